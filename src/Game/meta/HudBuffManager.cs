using Vorlix.Engine;
using static Vorlix.Game.Defs;

namespace Vorlix.Game;

/// <summary>
/// The pre-run modifiers of this run: the list the run asks, in order of purchase, and what a modifier does the
/// moment it is bought. The offer that sells them is in HudBuffManager.Offer.cs; the list outlives the offer's
/// objects, so the run keeps asking it after the launch has put the cards away.
/// </summary>
public partial class HudBuffManager : Component
{
    public const string SPRITE_FX_SHIELD = "FXShield", SPRITE_FX_MAGNET = "FXMagnet";
    /// <summary>What WIN_100_COINS gives and LOSE_100_COINS takes.</summary>
    const int COINS_AT_PURCHASE = 100;
    /// <summary>The number of heroes RANDOM_HERO draws from, owned or not.</summary>
    const int RANDOM_HERO_COUNT = (int)SKIN.COUNT;

    public readonly List<BUFF_TYPE> m_eListBuffEnabled = [];
    public int m_iModidifiersSelected;
    /// <summary>The hero the one-time effects act on; the scene's hero when none is given.</summary>
    public Player? m_oPlayer;

    /// <summary>Whether this run has the modifier on.</summary>
    public bool GetBuffEnabled(BUFF_TYPE _eBuffType) => m_eListBuffEnabled.Count > 0 && m_eListBuffEnabled.Contains(_eBuffType);

    /// <summary>The scene's offer asked, for run code anywhere: false while the scene has none.</summary>
    public static bool BuffEnabled(BUFF_TYPE _eBuffType) =>
        GameSceneManager.Instance?.hudManager?.m_oHudBuffManager?.GetBuffEnabled(_eBuffType) == true;

    /// <summary>Takes one occurrence out; the shield leaves this way when it runs down.</summary>
    public void RemoveBuff(BUFF_TYPE _eBuffType) => m_eListBuffEnabled.Remove(_eBuffType);

    /// <summary>Switches the modifier on for this run, with whatever it does once, right away.</summary>
    public void SetBuffEnabled(BUFF_TYPE _eBuffType)
    {
        m_eListBuffEnabled.Add(_eBuffType);
        var oPlayer = m_oPlayer ?? GameSceneManager.Instance?.m_oPlayer;
        var oController = GameSceneManager.Instance?.gameSceneController;
        switch (_eBuffType)
        {
            case BUFF_TYPE.COIN_MAGNET or BUFF_TYPE.COIN_REPULSER:
                ShowEffect(oPlayer, SPRITE_FX_MAGNET);
                break;
            case BUFF_TYPE.WIN_100_COINS:
                oController?.AddCoinsWithoutAchieve(COINS_AT_PURCHASE);
                break;
            case BUFF_TYPE.LOSE_100_COINS:
                oController?.RemoveCoins(COINS_AT_PURCHASE);
                break;
            case BUFF_TYPE.TEMPORAL_SHIELD:
                ShowEffect(oPlayer, SPRITE_FX_SHIELD);
                break;
            case BUFF_TYPE.RANDOM_HERO:
                // For this run only: the saved choice of hero stays as it was.
                oPlayer?.SetCurrentSkin((SKIN)Rand.Range(0, RANDOM_HERO_COUNT));
                break;
            case BUFF_TYPE.SHOTGUN_DAY:
                if (oPlayer == null) break;
                oPlayer.m_eInitialWeapon = WEAPON.SHOTGUN;
                oPlayer.SetCurrentWeapon(oPlayer.m_eInitialWeapon, true);
                break;
        }
    }

    static void ShowEffect(Player? _oPlayer, string _sSprite)
    {
        if (_oPlayer?.m_oFXAdd is not { } oFX) return;
        oFX.Enabled = true;
        oFX.SpriteName = _sSprite;
    }
}
