namespace Vorlix.Game;

/// <summary>What the menu's intro asks of the tutorials; the tutorials' own code replaces it.</summary>
public partial class HUDTutorial
{
    public void LaunchPlayerTutoMission() { }

    public void LaunchPlayerTutoShop() { }
}
