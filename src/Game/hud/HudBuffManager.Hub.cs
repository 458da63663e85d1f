namespace Vorlix.Game;

/// <summary>What the menu windows ask of the modifier offer; the offer's own code replaces it.</summary>
public partial class HudBuffManager
{
    /// <summary>Puts the offer away while a window is open (or for good, with <paramref name="_bDestroy"/>).</summary>
    public void Hide(bool _bDestroy, bool _bEnableWait)
    {
        if (_bDestroy) Owner.Destroy();
    }

    /// <summary>Brings the offer back when a window closes to the menu.</summary>
    public void Show() { }
}
