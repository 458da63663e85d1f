namespace Vorlix.Game;

/// <summary>What the hub and the end of a run ask of the missions; the missions' own code replaces it.</summary>
public partial class HudMissionManager
{
    /// <summary>The mission rows into their saved slots, then the save itself.</summary>
    public void SaveMissionsData() => PlayerData.SaveData();

    /// <summary>The run's mission rows come in.</summary>
    public void ShowAllMissions(bool _bOnlyShow, bool _bShowTitle, bool _bEnableButtons) { }
}
