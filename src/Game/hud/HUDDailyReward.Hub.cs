namespace Vorlix.Game;

/// <summary>What the menu's intro asks of the daily calendar; the calendar's own code replaces it.</summary>
public partial class HUDDailyReward
{
    /// <summary>Opens the calendar when a reward is due; false when none is, and the logo drops instead.</summary>
    public bool Launch() => false;
}
