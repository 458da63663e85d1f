using System.Numerics;
using Vorlix.Engine;
using static Vorlix.Game.Defs;

namespace Vorlix.Game;

/// <summary>
/// The seven-day calendar: it opens by itself in the menu the first time the game scene starts on a new calendar
/// day, moves one day along whatever the gap, and one tap collects the day's reward and closes it. Days 1 to 6 pay
/// coins; day 7 pays the cycle's special, drawn when the cycle starts.
/// </summary>
public partial class HUDDailyReward : Component
{
    public const string BLOCK_EXIT = "BlockExit", EXIT = "Exit";
    public const int DAYS = 7;
    public const int LAST_DAY = DAYS - 1;

    public static readonly Vector3 CLOSED_POSITION = new(-10f, 0f, 0f);
    static readonly Vector3 OPEN_POSITION = Vector3.Zero;
    static readonly Vector3 GONE_POSITION = new(-8f, 0f, 0f);
    const float REST_YAW = -14f;
    const float SLIDE_IN_TIME = 0.3f, SLIDE_IN_DELAY = 0.65f;
    const float TURN_TIME = 0.3f, TURN_DELAY = 0.3f;
    const float SLIDE_OUT_TIME = 0.15f;

    const float GLOW_ALPHA_MID = 0.7f, GLOW_ALPHA_SWING = 0.3f, GLOW_PULSE_SPEED = 4f;
    const float RAYS_DEGREES_PER_SECOND = 25f;

    public bool m_bActive;
    public bool m_bActiveEnd;
    public Camera? cam;
    public readonly WindowSway m_oSway = new(REST_YAW);

    public SpriteRenderer[] m_oBaseDay = new SpriteRenderer[DAYS];
    public SpriteRenderer[] m_oIconDay = new SpriteRenderer[DAYS];
    public TextMesh[] m_oTextDay = new TextMesh[DAYS];
    public readonly bool[] m_bMarkedComplete = new bool[DAYS];
    public Rig? m_oHeroSpecial;
    public Rig? m_oPigSpecial;
    public SpriteRenderer? m_oIconWeaponSpecial;
    /// <summary>The collect button, which bows out once the day is taken.</summary>
    public SceneObject? m_oButtonCollect;
    /// <summary>The halo that marks today's tile; it follows the tile that is today.</summary>
    public SpriteRenderer? m_oTodayGlow;

    public int m_iDayIndex;
    public int m_iDayIndexCoin;
    public int m_iSpecialReward;
    public bool m_bNeedComplete;
    float m_fShineTime;
    bool m_bLaunchHeld;

    static HudManager? Hub => GameSceneManager.Instance?.hudManager;
    static HudCoinsManager? CoinBox => Hub?.m_oHudCoinsManager;

    protected override void OnCreate()
    {
        Owner.LocalPosition = CLOSED_POSITION;
        Owner.SetActive(false);
    }

    /// <summary>Opens the calendar unless today's reward was already taken; true when it opened or was open.</summary>
    public bool Launch()
    {
        // Asked again while open, it neither moves the calendar on a day nor closes it.
        if (m_bActive) return true;
        int iToday = Device.Now.DayOfYear;
        int iLastOpened = PlayerData.GetData(PlayerData.DATA.DAILY_REWARD);
        if (iLastOpened != 0 && iLastOpened == iToday) return false;
        Owner.SetActive(true);

        m_iDayIndex = PlayerData.GetData(PlayerData.DATA.DAILY_REWARD_INDEX) + 1;
        if (m_iDayIndex >= DAYS)
        {
            m_iDayIndex = 0;
            m_iDayIndexCoin = 0;
            PlayerData.SetData(PlayerData.DATA.DAILY_REWARD_SPECIAL, GetNewSpecialReward());
        }
        else
        {
            m_iDayIndexCoin = m_iDayIndex;
            if (m_iDayIndex == 0) PlayerData.SetData(PlayerData.DATA.DAILY_REWARD_SPECIAL, GetNewSpecialReward());
        }
        // The day is used up now; the collection's save is what makes it stick.
        m_iSpecialReward = PlayerData.GetData(PlayerData.DATA.DAILY_REWARD_SPECIAL);
        PlayerData.SetData(PlayerData.DATA.DAILY_REWARD, iToday);
        PlayerData.SetData(PlayerData.DATA.DAILY_REWARD_INDEX, m_iDayIndex);

        for (int i = 0; i < DAYS; i++)
        {
            if (i < m_iDayIndex) SetComplete(i);
            else SetIncomplete(i);
        }
        SetSpecial(m_iSpecialReward);
        PrepareNowComplete(m_iDayIndex);

        HoldLaunch();
        if (m_oButtonCollect != null) m_oButtonCollect.LocalScale = Vector3.One;
        CoinBox?.Show(false);
        m_bActive = true;
        Tween.StopAll(Owner);
        Owner.LocalPosition = CLOSED_POSITION;
        Tweens.PositionTo(Owner, OPEN_POSITION, SLIDE_IN_TIME, _ => m_bActiveEnd = true, EASE_TYPE.Linear, true, false, SLIDE_IN_DELAY);
        Hub?.RaiseLogo(EASE_TYPE.BackEaseIn);

        Owner.LocalEulerAngles = Vector3.Zero;
        m_oSway.Reset();
        Tweens.RotateTo(Owner, new Vector3(0f, REST_YAW, 0f), TURN_TIME, _ => m_oSway.m_bActiveRotation = true, EASE_TYPE.Linear, TURN_DELAY);

        StartSparkles();
        return true;
    }

    /// <summary>Closes the calendar, then the menu's intro goes on without it.</summary>
    public void Hide()
    {
        if (!m_bActiveEnd) return;
        m_bActiveEnd = false;
        Tweens.PositionTo(Owner, GONE_POSITION, SLIDE_OUT_TIME, _ => Closed(), EASE_TYPE.BackEaseIn, true);
    }

    void Closed()
    {
        Owner.LocalPosition = GONE_POSITION;
        m_oSway.Reset();
        Owner.SetActive(false);
        m_bActive = false;
        CoinBox?.Hide(false);
        ReleaseLaunch();
        Hub?.ShowLogo(false);
    }

    /// <summary>
    /// A tap on the calendar is the calendar's: while it is up the launch gesture waits, and a finger that was on the
    /// hero's stick before it came is forgotten.
    /// </summary>
    void HoldLaunch()
    {
        m_bLaunchHeld = DataCache.GAME_STATE == GAME_STATE.START_WAIT;
        if (m_bLaunchHeld) DataCache.GAME_STATE = GAME_STATE.START;
        if (GameSceneManager.Instance?.m_oPlayer is { } oHero) oHero.m_iFingerIDStickLeft = -1;
    }

    void ReleaseLaunch()
    {
        if (m_bLaunchHeld && DataCache.GAME_STATE == GAME_STATE.START) DataCache.GAME_STATE = GAME_STATE.START_WAIT;
        m_bLaunchHeld = false;
    }

    protected override void OnFrame()
    {
        Shine(Time.DeltaTime);
        if (m_oSway.m_bActiveRotation)
        {
            m_oSway.Step(Owner, Time.DeltaTime);
            // The hero's information panel keeps the calendar's turn.
            if (Hub?.m_oHUDSkinInfo is { Owner.IsDestroyed: false } oInfo) oInfo.Owner.LocalEulerAngles = Owner.LocalEulerAngles;
        }
        if (!m_bActiveEnd) return;

        StepSparkles(Time.DeltaTime);
        // The back key takes the day's reward with it rather than throwing it away.
        if (Input.GetKeyDown(Key.Escape))
        {
            if (m_bNeedComplete) Collect();
            else Hide();
            return;
        }
        if (!WindowTap.TryGetRelease(out var vScreen)) return;
        string? sName = WindowTap.Pick(cam, vScreen);
        // Anywhere but another tap area collects: the board, the button, or off the calendar.
        if (m_bNeedComplete && sName is null or BLOCK_EXIT or EXIT) Collect();
    }

    /// <summary>Today's halo breathes and the light behind the seventh day's prize turns.</summary>
    void Shine(float _fDeltaTime)
    {
        m_fShineTime += _fDeltaTime;
        if (m_oTodayGlow != null)
            m_oTodayGlow.Color = Color.White.WithAlpha(GLOW_ALPHA_MID + GLOW_ALPHA_SWING * MathF.Sin(m_fShineTime * GLOW_PULSE_SPEED));
        if (m_oSpecialRays != null) m_oSpecialRays.LocalEulerAngles = new Vector3(0f, 0f, -m_fShineTime * RAYS_DEGREES_PER_SECOND);
    }

    void Collect()
    {
        m_bNeedComplete = false;
        NowComplete(m_iDayIndex);
    }
}
