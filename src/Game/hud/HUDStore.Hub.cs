namespace Vorlix.Game;

/// <summary>What the run's start asks of this window; the window's own code replaces it.</summary>
public partial class HUDStore
{
    /// <summary>The window is gone for the run.</summary>
    public void DestroyHUD() => Owner.Destroy();
}
