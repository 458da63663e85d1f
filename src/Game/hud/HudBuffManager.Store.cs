namespace Vorlix.Game;

/// <summary>What the menu windows ask of the modifier offer; the offer itself fills these in.</summary>
public partial class HudBuffManager
{
    /// <summary>Put away while a window is open, or for good when a run starts.</summary>
    public void Hide(bool _bDestroy, bool _bEnableWait)
    {
        if (_bDestroy) Owner.Destroy();
        else Owner.SetActive(false);
    }

    /// <summary>Back when the window closes to the menu.</summary>
    public void Show() => Owner.SetActive(true);
}
