using System.Numerics;
using Vorlix.Engine;
using Vorlix.Services;
using static Vorlix.Game.Defs;

namespace Vorlix.Game;

/// <summary>
/// The run controller of the game scene: it owns one climb from scene start to scene reload. Its start-up runs
/// when its object is created, last of the scene's; then each frame it glides the camera's offset, raises the
/// ladders with height, counts metres and keeps the background and the platforms ahead of the camera, and each
/// physics step it brings the side walls to the hero's height and lets the hero read the touches.
/// </summary>
public partial class GameSceneController
{
    /// <summary>Creation order of the run controller: after every other object of the scene.</summary>
    public const int CREATION_ORDER = 1000;

    const int BOSS_DISTANCE_BASE = 550;
    const int BOSS_DISTANCE_STEP = 100;
    const int BOSS_DISTANCE_DRAW_MIN = 1;
    const int BOSS_DISTANCE_DRAW_MAX = 4;
    const int TARGET_FRAME_RATE = 60;
    const float MAIN_CAMERA_ZOOM = 0.5f;
    static readonly Vector3 FLOOR_START_POSITION = new(0f, -9.5f, 0f);
    const float FIRST_PLATFORM_Y = 16f;
    const int PRISONER_FIRST_HEIGHT = 250;
    const int PRISONER_HEIGHT_STEP = 200;
    const float TIME_LAUNCH_ITEM = 4.0f;
    const int ITEM_LEVEL_MIN = 2;
    /// <summary>The curtain stays over the new scene this long before it sinks away.</summary>
    const float CURTAIN_LIFT_DELAY = 1.5f;
    /// <summary>The logo follows the tilt only once they differ by more than this, this far per frame, and leans at most this far.</summary>
    const float LOGO_SWAY_DEAD_ZONE = 0.05f, LOGO_SWAY_STEP = 0.02f, LOGO_SWAY_MAX = 0.2f;

    /// <summary>The height achievements, smallest goal first.</summary>
    static readonly (string sId, int iGoal)[] HEIGHT_ACHIEVEMENTS =
    [
        (GamesServiceIds.achievement_100_m, 100),
        (GamesServiceIds.achievement_1000_m, 1000),
        (GamesServiceIds.achievement_10000_m, 10000),
    ];

    /// <summary>Difficulty by the run's highest metres: the first bound not passed gives its level; past the last, it stays.</summary>
    static readonly (int iMaxMeters, int iDifficulty)[] DIFFICULTY_LADDER =
        [(69, 1), (89, 2), (109, 3), (129, 4), (149, 5), (169, 6), (189, 7), (209, 8)];

    /// <summary>Generator level by the last platform's height: below each bound its level; from the last on, it stays.</summary>
    static readonly (float fBelowY, int iLevel)[] GENERATOR_LADDER =
        [(100f, 1), (140f, 2), (190f, 3), (230f, 4), (270f, 5), (330f, 6), (390f, 7), (450f, 8)];

    public bool m_bBackgroundEnable;
    public Tween m_oTweenBlackBackground;
    public Player? m_oPlayer;
    public SceneObject? m_oBorderLeft, m_oBorderRight;
    public int m_iCurrentMeters;
    public int m_iMaxMeters;
    public int m_iLastMettersTouchWall;
    public int m_iCoins;
    public int m_iEnemiesDead;
    public SKIN m_eNextSkinUnlock = SKIN.COUNT;
    public int m_iDistanceToUnlockPlayer = -1;
    public float m_fXBackgroundScenarioPartAccelerometerPos;
    public bool m_bCameraUpdate;
    public float m_YCameraDistance;
    public float m_fTimeLaunchItem;
    public float m_fVelCameraDistance = 0.01f;
    public bool m_bLaunchedRecordHUD;
    /// <summary>The caged prisoner's marker on the height bar.</summary>
    public HUDMettersIcon? m_oHUDMettersIconJail;

    /// <summary>The background's stack of parts, kept ahead of the camera in every state.</summary>
    public readonly ScenarioPartStack m_oScenarioParts = new();

    /// <summary>Height of the last background part.</summary>
    public float m_fLastScenarioPartY => m_oScenarioParts.m_fLastScenarioPartY;

    GameSceneManager Manager => GameSceneManager.Instance ?? throw new InvalidOperationException("the game scene has no manager");

    // --- start-up --------------------------------------------------------------------------------------

    protected override void OnCreate()
    {
        I_BOSS_DISTANCE = BOSS_DISTANCE_BASE + BOSS_DISTANCE_STEP * Rand.Range(BOSS_DISTANCE_DRAW_MIN, BOSS_DISTANCE_DRAW_MAX);
        PlayerData.Initialize(false);
        B_SHOW_TRANSITION = true;
        bool bStoryFirst = PlayerData.GetData(PlayerData.DATA.INTRO) == 0;
        Log.Info(bStoryFirst ? "game scene: the story first" : "game scene");
        // A new player is briefed first; this scene is left before anything in it starts.
        if (bStoryFirst)
        {
            GameSceneManager.Instance?.hudManager?.m_oLavaTransition?.ShowInstantDecoBack();
            Scenes.Load(IntroScene.NAME);
            return;
        }

        var oManager = Manager;
        if (oManager.m_oAudioController is { } oAudio)
        {
            oAudio.Initialize();
            oAudio.StopAllSounds();
            oAudio.EnableMainSceneMusic();
        }
        oManager.hudManager?.HideLavaTransition(CURTAIN_LIFT_DELAY);

        Time.TargetFrameRate = TARGET_FRAME_RATE;
        Time.TimeScale = 1f;
        DataCache.DIFFICULTY = 1;
        DataCache.DIFFICULTY_GENERATOR = 0;
        DataCache.GAME_STATE = GAME_STATE.START;
        DataCache.ResetBaseObjectId();
        RandomClass.Initialize();
        oManager.Reset();

        // Each run builds its own spawn lists, with the modifiers it was started with.
        Item.ResetSpawnLists();
        ObjectFactory.m_bInitialized = false;
        ObjectFactory.Initialize();
        ObjectFactory.ResetAllObjects();
        oManager.Initialize();

        m_oMainCamera = oManager.mainCamera;
        if (m_oMainCamera != null) m_oMainCamera.Zoom = MAIN_CAMERA_ZOOM;

        m_oPlayer = oManager.m_oPlayer;
        if (m_oPlayer != null)
        {
            m_oPlayer.Position = Vector3.Zero;
            m_oPlayer.Reset();
        }

        oManager.floorStart?.LaunchFloorStart(FLOOR_START_POSITION);
        m_oBorderLeft = oManager.borderLeft;
        m_oBorderRight = oManager.borderRight;

        m_bLaunchedRecordPlatform = m_bLaunchedRecordHUD = false;
        m_fLastPlatformY = FIRST_PLATFORM_Y;
        m_oScenarioParts.Start();

        AddPlayerToCam();
        m_iEnemiesDead = m_iCurrentMeters = m_iMaxMeters = m_iLastMettersTouchWall = 0;
        SetCoins(PlayerData.GetData(PlayerData.DATA.COINS));
        ChoosePrisoner();
        Manager.hudManager?.HideAll();
        StartBossIntroOrSkip();
        if (PlayerData.GetData(PlayerData.DATA.TIMES_PLAYED) == 0 && m_oPlayer != null) m_oPlayer.m_btutorialEnable = true;
        Manager.hudManager?.m_oHudBossLife?.Init();
        HUDStore.ShowNotification();
        HUDSkin.ShowNotification();
    }

    /// <summary>The first hero not owned, not for sale and not kept for the daily reward waits in a cage on the way up.</summary>
    void ChoosePrisoner()
    {
        m_iDistanceToUnlockPlayer = -1;
        for (var eSkin = (SKIN)1; eSkin <= (SKIN)9; eSkin++)
        {
            if (PlayerData.IsSkinUnlocked(eSkin) || PlayerData.IsSkinAvailableToBuy(eSkin) || PlayerData.IsSkinSpecialBlock(eSkin)) continue;
            m_eNextSkinUnlock = eSkin;
            m_iDistanceToUnlockPlayer = PRISONER_FIRST_HEIGHT + PRISONER_HEIGHT_STEP * ((int)eSkin - 1);
            m_oHUDMettersIconJail = Manager.hudManager?.m_oHUDMetters?.LaunchIcon(HUDMettersIcon.ICON_TYPE.JAIL, m_iDistanceToUnlockPlayer);
            if (I_BOSS_DISTANCE == m_iDistanceToUnlockPlayer) I_BOSS_DISTANCE += BOSS_DISTANCE_STEP;
            return;
        }
    }

    // --- frame and physics steps ----------------------------------------------------------------------

    protected override void OnFrame()
    {
        UpdateCameraDistance();
        UpdateLogoSway();
        ScenarioPart.m_fBackgroundSway = m_fXBackgroundScenarioPartAccelerometerPos;
        if (DataCache.GAME_STATE == GAME_STATE.RUNNING) UpdateLadders();
        UpdateMeters();
        m_oScenarioParts.TopUp();

        if (DataCache.GAME_STATE != GAME_STATE.RUNNING) return;
        while (CheckToAddMorePlatforms2d()) { }
        UpdateTimedItem();
    }

    protected override void OnPhysicsStep()
    {
        if (m_oPlayer == null) return;
        float fY = m_oPlayer.Position.Y;
        if (m_oBorderLeft != null) m_oBorderLeft.Position = new Vector3(m_oBorderLeft.Position.X, fY, 0f);
        if (m_oBorderRight != null) m_oBorderRight.Position = new Vector3(m_oBorderRight.Position.X, fY, 0f);
        m_oPlayer.CheckInput();
    }

    /// <summary>
    /// While the menu logo is up it leans with the device's tilt, eased toward it a little each frame; the
    /// background sways by the same amount.
    /// </summary>
    void UpdateLogoSway()
    {
        var oLogo = Manager.hudManager?.m_oLogo?.Owner;
        if (oLogo == null || oLogo.IsDestroyed) return;
        float fPos = m_fXBackgroundScenarioPartAccelerometerPos;
        float fTilt = Input.Acceleration.X;
        if (MathF.Abs(fPos - fTilt) > LOGO_SWAY_DEAD_ZONE)
        {
            float fTarget = fTilt < fPos
                ? Math.Clamp(fPos - LOGO_SWAY_STEP, fTilt, fPos)
                : Math.Clamp(fPos + LOGO_SWAY_STEP, fPos, fTilt);
            fPos = MathUtil.Lerp(oLogo.LocalPosition.X, fTarget, MathUtil.Clamp01(Time.DeltaTime));
            m_fXBackgroundScenarioPartAccelerometerPos = fPos;
        }
        oLogo.LocalPosition = new Vector3(Math.Clamp(fPos, -LOGO_SWAY_MAX, LOGO_SWAY_MAX), oLogo.LocalPosition.Y, 0f);
    }

    void UpdateLadders()
    {
        foreach (var (iMaxMeters, iDifficulty) in DIFFICULTY_LADDER)
        {
            if (m_iMaxMeters > iMaxMeters) continue;
            DataCache.DIFFICULTY = iDifficulty;
            break;
        }
        foreach (var (fBelowY, iLevel) in GENERATOR_LADDER)
        {
            if (m_fLastPlatformY >= fBelowY) continue;
            DataCache.DIFFICULTY_GENERATOR = iLevel;
            break;
        }
    }

    void UpdateMeters()
    {
        if (m_oPlayer == null) return;
        m_iCurrentMeters = (int)m_oPlayer.Position.Y;
        if (m_iCurrentMeters > m_iMaxMeters)
        {
            ReportHeightAchievements(m_iMaxMeters, m_iCurrentMeters);
            m_iMaxMeters = m_iCurrentMeters;
            Manager.hudManager?.SetMeters(m_iCurrentMeters);
            HudMissionManager.Current?.Compare(MISSION_TYPE.X_METTERS, m_iMaxMeters);
            HudMissionManager.Current?.Compare(MISSION_TYPE.X_METTERS_WITHOUT_TOUCH_WALL, m_iMaxMeters - m_iLastMettersTouchWall);
        }

        // The record banner comes once a run, past a record worth showing.
        if (!m_bLaunchedRecordHUD && Player.m_iDistanceRecord > RECORD_MIN && m_iCurrentMeters > Player.m_iDistanceRecord)
        {
            Manager.hudManager?.m_oHudNewRecord?.Launch(m_iCurrentMeters);
            m_bLaunchedRecordHUD = true;
        }
    }

    /// <summary>Each height goal passed in this frame is reported as it is passed, in whole steps of the goal.</summary>
    static void ReportHeightAchievements(int _iOldMax, int _iCurrent)
    {
        var oGames = ServiceHub.Current?.Games;
        if (oGames == null) return;
        foreach (var (sId, iGoal) in HEIGHT_ACHIEVEMENTS)
        {
            if (_iCurrent < iGoal) return;
            if (_iOldMax < iGoal) oGames.ReportProgress(sId, _iCurrent / iGoal * 100, _ => { });
        }
    }

    // --- run totals -----------------------------------------------------------------------------------

    public int GetTotalDistance() => m_iMaxMeters;

    public int GetTotalEnemiesDead() => m_iEnemiesDead;

    public void AddStatisticWallTouches() => m_iLastMettersTouchWall = m_iCurrentMeters;
}
