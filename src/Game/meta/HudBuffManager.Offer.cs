using System.Numerics;
using Vorlix.Engine;
using static Vorlix.Game.AudioDefs;
using static Vorlix.Game.Defs;

namespace Vorlix.Game;

/// <summary>
/// The offer over the hero's head before a run: the GO bubble and, from the second run on, three face-down cards,
/// one from each group of modifiers. The launch puts it away for good; a menu window only hides it a while.
/// </summary>
public partial class HudBuffManager
{
    public const string SPRITE_BACK = "HUDModifierUnknown01", BACK_CLIP = "HUDModifierUnknown";
    public const string SPRITE_GO = "HUDSpeechBubblePlay";
    public const string SPRITE_BONUS = "HUDModifierBonus", SPRITE_PRICE = "HUDModifierPrice", SPRITE_VIDEO = "HUDModifierVideo";
    public const string BONUS_NONE = "+0%";
    public const string NAME_GO = "ButtonGo", NAME_CARD = "Card";
    static readonly string[] BONUS_LABELS = [BONUS_NONE, "+25%", "+50%", "+100%"];

    /// <summary>What each card draws from, upper bound excluded: card 0 the level's, card 1 the run's, card 2 the hero's.</summary>
    static readonly (int iMin, int iMax)[] CARD_DRAWS = [(1, 9), (9, 22), (22, 31)];

    static readonly Dictionary<BUFF_TYPE, string> FACE_SPRITES = new()
    {
        [BUFF_TYPE.BUMPERS_BUMPERS] = "HUDModifier01BumpersBumpers",
        [BUFF_TYPE.INVISIBLE_PLATFORMS] = "HUDModifier01InvisiblePlatforms",
        [BUFF_TYPE.GOLDEN_PLATFORMS] = "HUDModifier01GoldenPlatforms",
        [BUFF_TYPE.WOODEN_PLATFORMS] = "HUDModifier01WoodenPlatforms",
        [BUFF_TYPE.SMALL_PLATFORMS] = "HUDModifier01SmallPlatforms",
        [BUFF_TYPE.BIG_PLATFORMS] = "HUDModifier01BigPlatforms",
        [BUFF_TYPE.QUICK_LAVA] = "HUDModifier01QuickLava",
        [BUFF_TYPE.DANGEORUS_WALLS] = "HUDModifier01DangerousWalls",
        [BUFF_TYPE.SAW_MADNESS] = "HUDModifier02SawMadness",
        [BUFF_TYPE.COIN_MAGNET] = "HUDModifier02CoinMagnet",
        [BUFF_TYPE.COIN_REPULSER] = "HUDModifier02CoinRepulser",
        [BUFF_TYPE.TONS_OF_COINS] = "HUDModifier02TonsOfCoins",
        [BUFF_TYPE.EXPLODING_COINS] = "HUDModifier02ExplodingCoins",
        [BUFF_TYPE.EXTRA_HOT_PEPPERS] = "HUDModifier02ExtraHotPeppers",
        [BUFF_TYPE.NO_PEPPERS] = "HUDModifier02NoHotPeppers",
        [BUFF_TYPE.PACEFULL_RIDE] = "HUDModifier02PacefullRide",
        [BUFF_TYPE.OCTO_REVENGE] = "HUDModifier02OctoRevenge",
        [BUFF_TYPE.ECONOMIC_DAMAGE] = "HUDModifier02EconomicDamage",
        [BUFF_TYPE.WIN_100_COINS] = "HUDModifier02Win100Coins",
        [BUFF_TYPE.LOSE_100_COINS] = "HUDModifier02Lose100Coins",
        [BUFF_TYPE.ENEMIES_DROP_COINS] = "HUDModifier02EnemiesDropCoins",
        [BUFF_TYPE.TEMPORAL_SHIELD] = "HUDModifier03TemporalShield",
        [BUFF_TYPE.STRONG_WEAPONS] = "HUDModifier03StrongWeapons",
        [BUFF_TYPE.RANDOM_WEAPONS] = "HUDModifier03RandomWeapons",
        [BUFF_TYPE.RANDOM_HERO] = "HUDModifier03RandomHero",
        [BUFF_TYPE.DOUBLE_JUMP] = "HUDModifier03DoubleJump",
        [BUFF_TYPE.TEMPORAL_WEAPONS] = "HUDModifier03TemporalWeapons",
        [BUFF_TYPE.NO_HUD] = "HUDModifier03NoHud",
        [BUFF_TYPE.SUPER_JUMP] = "HUDModifier03SuperJump",
        [BUFF_TYPE.SHOTGUN_DAY] = "HUDModifier03ShotgunDay",
    };

    /// <summary>The offer floats this far over the hero's feet.</summary>
    static readonly Vector3 ABOVE_HERO = new(0f, 2.5f, 0f);
    /// <summary>The offer's size when shown.</summary>
    public static readonly Vector3 SHOWN_SCALE = new(1.5f);
    const float OFFER_TIME = 0.3f;
    /// <summary>Up to this many runs played the launch hint shows after GO.</summary>
    const int LAUNCH_TUTORIAL_MAX_PLAYED = 5;

    public int m_iNumBuff = 3;
    public HudBuffButton[] m_oHudBuffButton = [];
    public HudBuffButton? m_oHudNoBuffButton;
    public bool m_bEnable = true;
    public SceneObject? m_oTitle;
    public SceneObject? m_oBox;
    public TextMesh? m_oText;
    public HudBuffButton? m_oBuffVideo;

    // The last draw of each card, for the whole process: no card draws the same modifier twice in a row.
    public static BUFF_TYPE m_eBuuf0, m_eBuuf1, m_eBuuf2;

    /// <summary>True until the launch lets the offer stay where it was while the hero flies off.</summary>
    bool m_bFollowHero = true;

    static HudManager? Hub => GameSceneManager.Instance?.hudManager;

    public static string FaceSprite(BUFF_TYPE _eBuffType) => FACE_SPRITES.GetValueOrDefault(_eBuffType, SPRITE_BACK);

    protected override void OnStart()
    {
        m_oHudBuffButton = new HudBuffButton[m_iNumBuff];
        for (int i = 0; i < m_iNumBuff; i++)
        {
            var oCard = NewButton(NAME_CARD + i);
            oCard.Init(i, DrawCard(i));
            m_oHudBuffButton[i] = oCard;
        }
        for (int j = 0; j < m_iNumBuff; j++)
        {
            var oCardJ = m_oHudBuffButton[j].Owner;
            var oCardK = m_oHudBuffButton[Rand.Range(0, m_iNumBuff)].Owner;
            (oCardJ.LocalPosition, oCardK.LocalPosition) = (oCardK.LocalPosition, oCardJ.LocalPosition);
        }
        m_oHudNoBuffButton = NewButton(NAME_GO);
        m_oHudNoBuffButton.InitNoBuff();

        if (Hub?.hudMetersText is { } oMeters) oMeters.Color = oMeters.Color.WithAlpha(0f);
        if (m_oTitle != null) m_oTitle.LocalScale = Vector3.Zero;
        if (m_oBox != null) m_oBox.LocalScale = Vector3.Zero;
        if (m_oText != null) m_oText.Text = BONUS_NONE;
        FollowHero();
    }

    protected override void OnLateFrame() => FollowHero();

    /// <summary>
    /// Keeps the offer's anchor on the HUD over the point above the hero's feet, where the game camera shows it;
    /// it rides the hero without joining its body, whose collider must stay the hero's own.
    /// </summary>
    void FollowHero()
    {
        if (!m_bFollowHero) return;
        var oManager = GameSceneManager.Instance;
        var oPlayer = m_oPlayer ?? oManager?.m_oPlayer;
        if (oPlayer == null || Owner.Parent is not { } oAnchor) return;
        var vAbove = oPlayer.Position + ABOVE_HERO;
        if (oManager?.mainCamera is not { } oGame || oManager.hudCamera is not { } oHud) return;
        var vScreen = oGame.WorldToScreen(vAbove);
        if (oHud.TryScreenToPlane(new Vector2(vScreen.X, vScreen.Y), 0f, out var vHud)) oAnchor.Position = vHud;
    }

    HudBuffButton NewButton(string _sName)
    {
        var oButton = Templates.Instantiate(GameSceneBuffs.TEMPLATE, Owner).RequireComponent<HudBuffButton>();
        oButton.Owner.Name = _sName;
        oButton.m_oManager = this;
        return oButton;
    }

    /// <summary>A modifier of the card's own group, never the one this card drew last.</summary>
    static BUFF_TYPE DrawCard(int _iCard)
    {
        var (iMin, iMax) = CARD_DRAWS[_iCard];
        ref BUFF_TYPE eLast = ref LastDraw(_iCard);
        BUFF_TYPE eDraw;
        do eDraw = (BUFF_TYPE)Rand.Range(iMin, iMax);
        while (eDraw == eLast);
        eLast = eDraw;
        return eDraw;
    }

    static ref BUFF_TYPE LastDraw(int _iCard)
    {
        switch (_iCard)
        {
            case 0: return ref m_eBuuf0;
            case 1: return ref m_eBuuf1;
            default: return ref m_eBuuf2;
        }
    }

    /// <summary>GO: the menu leaves and the cards are dealt, or, on the very first run, the offer goes at once.</summary>
    public void OnGo(HudBuffButton _oGo)
    {
        var oHub = Hub;
        AudioController.PlayFX(FX_SOUND.SFX_CLICK);
        oHub?.HideButtons(true);
        int iPlayed = PlayerData.GetData(PlayerData.DATA.TIMES_PLAYED);
        bool bBuffTutorial = false;
        if (iPlayed <= 0) Hide(true, true);
        else
        {
            ShowButtons();
            oHub?.m_oHudCoinsManager?.Show(false);
            if (PlayerData.GetData(PlayerData.DATA.TUTORIAL_BUFFS) == 0 && oHub?.m_oHudTutorial is { } oTutorial)
            {
                oTutorial.LaunchPlayerTutoBuff();
                bBuffTutorial = true;
            }
        }
        oHub?.HideLogo();
        if (!bBuffTutorial && iPlayed <= LAUNCH_TUTORIAL_MAX_PLAYED) oHub?.m_oHudTutorial?.LaunchPlayerTuto();
        _oGo.m_bActiveButton = false;
    }

    /// <summary>The GO bubble gives way to the cards; once it has gone the launch gesture is taken.</summary>
    public void ShowButtons()
    {
        if (m_oHudNoBuffButton is { } oGo)
        {
            if (oGo.m_oQOVAScale != null) oGo.m_oQOVAScale.Enabled = false;
            Tween.StopAll(oGo.Owner);
            Tweens.ScaleTo(oGo.Owner, Vector3.Zero, OFFER_TIME, _ =>
            {
                oGo.Owner.SetActive(false);
                EnterStartWait();
            }, EASE_TYPE.BackEaseIn);
        }
        if (m_oTitle != null) Tweens.ScaleTo(m_oTitle, Vector3.One, OFFER_TIME, null, EASE_TYPE.Bounce);
        for (int i = 0; i < m_oHudBuffButton.Length; i++) m_oHudBuffButton[i].Show(i);
    }

    public void HideButtons()
    {
        m_oHudNoBuffButton?.Hide();
        foreach (var oCard in m_oHudBuffButton) oCard.Hide();
    }

    /// <summary>Every price follows the coins the run has now.</summary>
    public void RefreshTexts()
    {
        foreach (var oCard in m_oHudBuffButton) oCard.SetText();
    }

    /// <summary>Counts a bought card and shows the coin bonus it earns the run's award.</summary>
    public void AddBuff()
    {
        if (m_iModidifiersSelected == 0 && m_oBox != null) Tweens.ScaleTo(m_oBox, Vector3.One, OFFER_TIME, null, EASE_TYPE.Bounce);
        m_iModidifiersSelected++;
        if (m_oText != null) m_oText.Text = BONUS_LABELS[Math.Min(m_iModidifiersSelected, BONUS_LABELS.Length - 1)];
    }

    /// <summary>A menu window has closed: the offer comes back, unless the run has put it away for good.</summary>
    public void Show()
    {
        if (m_bEnable || !IsAttached || IsDestroyed) return;
        m_bEnable = true;
        Owner.SetActive(true);
        Tween.StopAll(Owner);
        Tweens.ScaleTo(Owner, SHOWN_SCALE, OFFER_TIME, null, EASE_TYPE.BackEaseIn);
    }

    /// <summary>
    /// Puts the offer away: for a while when a window opens, or for good at the launch (<paramref name="_bDestroy"/>),
    /// when it stays where it was as the hero flies off and then goes. Its list of modifiers stays for the run.
    /// </summary>
    public void Hide(bool _bDestroy, bool _bEnableWait)
    {
        if (!m_bEnable || !IsAttached || IsDestroyed) return;
        m_bEnable = false;
        Tween.StopAll(Owner);
        if (!_bDestroy)
        {
            Tweens.ScaleTo(Owner, Vector3.Zero, OFFER_TIME, _ =>
            {
                Owner.SetActive(false);
                if (_bEnableWait) EnterStartWait();
            }, EASE_TYPE.BackEaseOut);
            return;
        }
        m_bFollowHero = false;
        HideButtons();
        if (m_oTitle != null) Tweens.ScaleTo(m_oTitle, Vector3.Zero, OFFER_TIME);
        if (m_oBox != null) Tweens.ScaleTo(m_oBox, Vector3.Zero, OFFER_TIME);
        Tweens.ScaleTo(Owner, Vector3.Zero, OFFER_TIME, _ =>
        {
            Owner.SetActive(false);
            if (_bEnableWait) EnterStartWait();
            DestroyHUD();
        }, EASE_TYPE.BackEaseOut);
    }

    /// <summary>The offer's objects go; the manager's list and count stay readable for the rest of the run.</summary>
    public void DestroyHUD() => Owner.Destroy();

    /// <summary>Whether the offer's objects are still in the scene.</summary>
    public bool Exists => IsAttached && !IsDestroyed;

    /// <summary>
    /// The launch gesture is taken from now on, but only by a run that has not started: a delayed arrival never
    /// ends a tutorial page or a run. A finger still down from the GO tap has to come up and press again.
    /// </summary>
    static void EnterStartWait()
    {
        if (DataCache.GAME_STATE != GAME_STATE.START) return;
        DataCache.GAME_STATE = Input.TouchCount > 0 ? GAME_STATE.START_BUFF : GAME_STATE.START_WAIT;
    }

    /// <summary>A press on the offer is the offer's: the next press only gets the launch gesture ready again.</summary>
    public static void SwallowNextPress()
    {
        if (DataCache.GAME_STATE is GAME_STATE.START or GAME_STATE.START_WAIT or GAME_STATE.START_BUFF)
            DataCache.GAME_STATE = GAME_STATE.START_BUFF;
    }
}
