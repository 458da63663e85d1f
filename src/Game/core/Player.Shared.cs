namespace Vorlix.Game;

/// <summary>The hero's flags that the foundations read.</summary>
public partial class Player
{
    /// <summary>True while the run's first push is carrying the hero up; the generator keeps its easiest gaps meanwhile.</summary>
    public bool m_bInitialPush;
}
