using System.Globalization;
using System.Numerics;
using Vorlix.Engine;
using static Vorlix.Game.Defs;

namespace Vorlix.Game;

/// <summary>What each day's tile shows: waiting with its coins, today's, or received; and the seventh day's special.</summary>
public partial class HUDDailyReward
{
    // Special rewards, as saved in DAILY_REWARD_SPECIAL.
    public const int SPECIAL_HERO_BROX = 1, SPECIAL_HERO_UNKNOWN = 2, SPECIAL_GATLING = 3, SPECIAL_BAZOOKA = 4, SPECIAL_COINS = 5;
    const int SPECIAL_DRAW_MIN = SPECIAL_HERO_BROX, SPECIAL_DRAW_MAX = SPECIAL_BAZOOKA;

    /// <summary>Coins by day index; the seventh day's pays only with the coin special.</summary>
    static readonly int[] COINS_BY_DAY = [50, 50, 100, 100, 200, 200, 500];
    const int COINS_STEP_PAST_TABLE = 50;

    public const string SPRITE_RECEIVED = "HUDDailyRewardsReceivedIcon";
    static readonly string[] COIN_ICONS = ["HUDDailyRewardsCoinIcon01", "HUDDailyRewardsCoinIcon02", "HUDDailyRewardsCoinIcon03"];
    public const string SPRITE_GATLING = "WeaponBoxGatling", SPRITE_BAZOOKA = "WeaponBoxBazooka";
    public const string ANIMATION_IDLE = "Idle";

    /// <summary>Today's halo stands this much wider and taller than its tile.</summary>
    static readonly Vector2 TODAY_GLOW_MARGIN = new(0.8f, 0.8f);

    static readonly Color TILE = Color.FromBytes(45, 52, 40);
    static readonly Color TILE_LAST_DAY = Color.FromBytes(20, 128, 67);
    static readonly Color TILE_TODAY = Color.FromBytes(180, 128, 7);
    static readonly Color LABEL_RECEIVED = Color.FromBytes(128, 188, 86);
    static readonly Color LABEL_COINS = Color.FromBytes(246, 204, 0);
    static readonly Color LABEL_TODAY = Color.White;

    /// <summary>The coin value of each day as its label shows it, made once.</summary>
    static readonly string[] COIN_LABELS = [.. COINS_BY_DAY.Select(i => i.ToString(CultureInfo.InvariantCulture))];

    /// <summary>Each label's own text size and the width it may fill, set by the scene; longer words shrink to fit.</summary>
    public readonly float[] m_fLabelSize = new float[DAYS];
    public readonly float[] m_fLabelWidth = new float[DAYS];
    /// <summary>The burst of light behind the seventh day's prize, while the prize waits.</summary>
    public SceneObject? m_oSpecialRays;

    public static int GetcoinValue(int _iIndex) =>
        (uint)_iIndex < (uint)COINS_BY_DAY.Length ? COINS_BY_DAY[_iIndex] : COINS_STEP_PAST_TABLE * _iIndex + COINS_STEP_PAST_TABLE;

    /// <summary>A hero or a weapon still kept for the calendar, or else 500 coins.</summary>
    public static int GetNewSpecialReward()
    {
        int k = Rand.Range(SPECIAL_DRAW_MIN, SPECIAL_DRAW_MAX + 1);
        bool bStillReserved = k switch
        {
            SPECIAL_HERO_BROX => PlayerData.IsSkinSpecialBlock(SKIN.Brox),
            SPECIAL_HERO_UNKNOWN => PlayerData.IsSkinSpecialBlock(SKIN.UNKNOWN),
            SPECIAL_GATLING => PlayerData.IsWeaponSpecialBlock(WEAPON.GATLING),
            _ => PlayerData.IsWeaponSpecialBlock(WEAPON.BAZOOKA),
        };
        return bStillReserved ? k : SPECIAL_COINS;
    }

    /// <summary>The hero a special gives, or none.</summary>
    public static SKIN? SpecialHero(int _iSpecial) => _iSpecial switch
    {
        SPECIAL_HERO_BROX => SKIN.Brox,
        SPECIAL_HERO_UNKNOWN => SKIN.UNKNOWN,
        _ => null,
    };

    /// <summary>The weapon a special gives, or none.</summary>
    public static WEAPON? SpecialWeapon(int _iSpecial) => _iSpecial switch
    {
        SPECIAL_GATLING => WEAPON.GATLING,
        SPECIAL_BAZOOKA => WEAPON.BAZOOKA,
        _ => null,
    };

    public void SetComplete(int _iIndex)
    {
        m_bMarkedComplete[_iIndex] = true;
        m_oBaseDay[_iIndex].Color = TILE;
        var oIcon = m_oIconDay[_iIndex];
        oIcon.SpriteName = SPRITE_RECEIVED;
        SetLabel(_iIndex, Helpers.Spanish() ? "RECIBIDO" : "RECEIVED");
        m_oTextDay[_iIndex].Color = LABEL_RECEIVED;
        if (_iIndex != LAST_DAY) return;
        oIcon.Owner.SetActive(true);
        ShowSpecialPicture(null);
    }

    public void SetIncomplete(int _iIndex)
    {
        m_bMarkedComplete[_iIndex] = false;
        m_oBaseDay[_iIndex].Color = _iIndex == LAST_DAY ? TILE_LAST_DAY : TILE;
        SetLabel(_iIndex, COIN_LABELS[_iIndex]);
        m_oTextDay[_iIndex].Color = LABEL_COINS;
        m_oIconDay[_iIndex].SpriteName = COIN_ICONS[Math.Min(_iIndex / 2, COIN_ICONS.Length - 1)];
    }

    /// <summary>The seventh day shows the cycle's prize: the hero, the weapon's box, or the pig with its 500 coins.</summary>
    public void SetSpecial(int _iSpecial)
    {
        m_oIconDay[LAST_DAY].Owner.SetActive(false);
        bool bSpanish = Helpers.Spanish();
        if (SpecialHero(_iSpecial) is { } eHero)
        {
            ShowSpecialPicture(m_oHeroSpecial);
            m_oHeroSpecial?.SetSkin(Player.GetSkinNameFile(eHero));
            SetLabel(LAST_DAY, bSpanish ? "NUEVO\nHEROE!" : "NEW\nHERO!");
        }
        else if (SpecialWeapon(_iSpecial) is { } eWeapon)
        {
            ShowSpecialPicture(m_oIconWeaponSpecial);
            if (m_oIconWeaponSpecial != null) m_oIconWeaponSpecial.SpriteName = eWeapon == WEAPON.GATLING ? SPRITE_GATLING : SPRITE_BAZOOKA;
            SetLabel(LAST_DAY, bSpanish ? "NUEVA\nARMA!" : "NEW\nWEAPON!");
        }
        // The pig keeps the label's 500.
        else ShowSpecialPicture(m_oPigSpecial);
    }

    /// <summary>Today's tile glows gold with a white label, waiting for the tap.</summary>
    public void PrepareNowComplete(int _iIndex)
    {
        m_bNeedComplete = true;
        m_oBaseDay[_iIndex].Color = TILE_TODAY;
        m_oTextDay[_iIndex].Color = LABEL_TODAY;
        if (m_oTodayGlow == null) return;
        m_oTodayGlow.Owner.SetActive(true);
        var oTile = m_oBaseDay[_iIndex];
        m_oTodayGlow.Owner.LocalPosition = oTile.Owner.LocalPosition;
        m_oTodayGlow.Size = oTile.DrawSize + TODAY_GLOW_MARGIN;
    }

    /// <summary>One picture on the seventh day (or none), the burst of light behind it while it waits.</summary>
    void ShowSpecialPicture(Renderer? _oShown)
    {
        foreach (Renderer? oPicture in (Renderer?[])[m_oHeroSpecial, m_oPigSpecial, m_oIconWeaponSpecial])
        {
            if (oPicture == null) continue;
            oPicture.Owner.SetActive(oPicture == _oShown);
            if (oPicture == _oShown && oPicture is Rig oRig) oRig.SetAnimation(0, ANIMATION_IDLE, true);
        }
        m_oSpecialRays?.SetActive(_oShown != null);
    }

    void SetLabel(int _iIndex, string _sText)
    {
        var oLabel = m_oTextDay[_iIndex];
        oLabel.Text = _sText;
        if (m_fLabelSize[_iIndex] <= 0f) return;
        oLabel.Size = m_fLabelSize[_iIndex];
        float fWidth = oLabel.TextBounds.Width;
        if (fWidth > m_fLabelWidth[_iIndex]) oLabel.Size *= m_fLabelWidth[_iIndex] / fWidth;
    }
}
