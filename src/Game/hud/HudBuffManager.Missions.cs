namespace Vorlix.Game;

/// <summary>What the missions window asks of the modifier offer; the offer's own code replaces it.</summary>
public partial class HudBuffManager
{
    /// <summary>Puts the offer away while a window is open.</summary>
    public void Hide(bool _bDestroy, bool _bEnableWait) { }

    /// <summary>Brings the offer back when a window closes to the menu.</summary>
    public void Show() { }
}
