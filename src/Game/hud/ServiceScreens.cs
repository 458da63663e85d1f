/*
 * Polls the service hub each frame and shows the screen it names, with one root object per screen.
 * Show runs only when that screen changes: it switches the roots, then starts the video or fills
 * the leaderboard or achievement rows once. Only the video needs work on every frame, and
 * PlayVideo moves its hero, title and coins from a single clock. The parallel arrays are matched
 * by index, so row i of names, scores, bars and ticks must describe the same entry.
 */
using System.Numerics;
using Vorlix.Engine;
using Vorlix.Services;
using static Vorlix.Game.Defs;

namespace Vorlix.Game;

/// <summary>
/// Draws what the services show over the game: the rewarded video's interlude, the leaderboard and the achievements.
/// The services decide when a screen is up and take the input meanwhile; this only shows it. It runs on the wall
/// clock, since the game stands still under the video.
/// </summary>
public class ServiceScreens : Component
{
    const float HERO_BOB_HEIGHT = 0.18f, HERO_BOB_SPEED = 3f;
    const float COIN_ORBIT_RADIUS = 2.2f, COIN_ORBIT_SPEED = 0.9f, COIN_FPS = 12f;
    const int COIN_FRAMES = 8;
    const string COIN_FRAME_FORMAT = "Coin_{0}";
    const float TITLE_PULSE = 0.05f, TITLE_PULSE_SPEED = 4f;
    static readonly Color ROW_SHOWN = Color.FromBytes(255, 211, 74);
    static readonly Color ROW_OTHER = Color.White;
    static readonly Color BAR_DONE = Color.FromBytes(255, 190, 40);
    static readonly Color BAR_PART = Color.FromBytes(110, 200, 255);

    public SceneObject? m_oVideoRoot, m_oLeaderboardRoot, m_oAchievementsRoot;

    public TextMesh? m_oVideoCaption, m_oVideoCountdown;
    public SceneObject? m_oVideoTitle, m_oVideoHero;
    public Rig? m_oVideoHeroRig;
    public SpriteRenderer[] m_oVideoCoins = [];

    public TextMesh? m_oLeaderboardTitle, m_oLeaderboardFooter;
    public TextMesh[] m_oLeaderboardNames = [], m_oLeaderboardHeights = [];

    public TextMesh? m_oAchievementsTitle, m_oAchievementsFooter;
    public TextMesh[] m_oAchievementNames = [], m_oAchievementPercents = [];
    /// <summary>
    /// Bars, pivots, ticks and percents are read with the index of the names, so each array needs
    /// at least as many entries as m_oAchievementNames.
    /// </summary>
    public SpriteRenderer[] m_oAchievementBars = [];
    /// <summary>Each gauge's left end: scaling it along x fills the gauge from the left.</summary>
    public SceneObject[] m_oAchievementBarPivots = [];
    public SceneObject[] m_oAchievementTicks = [];
    /// <summary>The full width of an achievement's gauge, in the bar's local units.</summary>
    public float m_fBarWidth = 1f;

    ServiceScreen m_eShown = ServiceScreen.None;
    /// <summary>
    /// Unscaled seconds since the video screen opened; every movement in PlayVideo is computed from
    /// it.
    /// </summary>
    float m_fClock;
    int m_iCountdownShown = -1;
    /// <summary>
    /// The hero's place and draw order as the scene sets them, read once at the start. Each frame
    /// offsets from this rest place and not from the last position, so the bob cannot drift.
    /// </summary>
    Vector3 m_vHeroRest;
    int m_iHeroOrder;

    protected override void OnStart()
    {
        if (m_oVideoHero != null) m_vHeroRest = m_oVideoHero.LocalPosition;
        if (m_oVideoHeroRig != null) m_iHeroOrder = m_oVideoHeroRig.OrderInLayer;
        // OnFrame acts only on a change, and m_eShown already starts as None, so the roots have to
        // be hidden here explicitly.
        Show(ServiceScreen.None);
    }

    protected override void OnFrame()
    {
        var eScreen = ServiceHub.Current?.Screen ?? ServiceScreen.None;
        if (eScreen != m_eShown) Show(eScreen);
        if (eScreen == ServiceScreen.Video) PlayVideo(Time.UnscaledDeltaTime);
    }

    void Show(ServiceScreen _eScreen)
    {
        // Recorded first, so the next frame sees no change and does not restart the video or
        // refill the rows.
        m_eShown = _eScreen;
        m_oVideoRoot?.SetActive(_eScreen == ServiceScreen.Video);
        m_oLeaderboardRoot?.SetActive(_eScreen == ServiceScreen.Leaderboard);
        m_oAchievementsRoot?.SetActive(_eScreen == ServiceScreen.Achievements);
        switch (_eScreen)
        {
            case ServiceScreen.Video: StartVideo(); break;
            case ServiceScreen.Leaderboard: FillLeaderboard(); break;
            case ServiceScreen.Achievements: FillAchievements(); break;
        }
    }

    void StartVideo()
    {
        m_fClock = 0f;
        // No countdown of zero or more equals -1, so the first frame of each video writes its
        // text.
        m_iCountdownShown = -1;
        if (m_oVideoCaption != null) m_oVideoCaption.Text = ServiceScreensText.VideoCaption;
        m_oVideoHeroRig?.SetAnimation(0, "Idle", true);
    }

    void PlayVideo(float _fDt)
    {
        m_fClock += _fDt;
        var oHub = ServiceHub.Current;
        // Rounded up, so 4.2 seconds left shows 5, and 0 appears only when the time has run out.
        // Without a hub it counts as 0.
        int iSeconds = (int)MathF.Ceiling(oHub?.Interlude.SecondsLeft ?? 0f);
        if (iSeconds != m_iCountdownShown && m_oVideoCountdown != null)
        {
            m_iCountdownShown = iSeconds;
            m_oVideoCountdown.Text = ServiceScreensText.VideoCountdown(iSeconds);
        }
        // The rig runs on game time, which stands still under the video: it is stepped here instead.
        if (Time.TimeScale <= 0f) (m_oVideoHeroRig as IAnimated)?.Animate(_fDt);
        // The absolute value turns the wave into hops: the hero rises up to 0.18 above its rest
        // place, never sinks below it, and lands about once a second.
        if (m_oVideoHero != null)
            m_oVideoHero.LocalPosition = m_vHeroRest + new Vector3(0f, MathF.Abs(MathF.Sin(m_fClock * HERO_BOB_SPEED)) * HERO_BOB_HEIGHT, 0f);
        // The size swings between 0.95 and 1.05 on all axes.
        if (m_oVideoTitle != null)
            m_oVideoTitle.LocalScale = new Vector3(1f + MathF.Sin(m_fClock * TITLE_PULSE_SPEED) * TITLE_PULSE);
        for (int i = 0; i < m_oVideoCoins.Length; i++)
        {
            // The coins are spread evenly round the circle: with four of them, each is a quarter
            // turn ahead of the one before. An empty array skips the loop, so the division never
            // meets a zero length.
            float fAngle = m_fClock * COIN_ORBIT_SPEED + i * MathF.Tau / m_oVideoCoins.Length;
            var oCoin = m_oVideoCoins[i];
            // The factor 0.35 flattens the circle into an ellipse, 2.2 to each side but only 0.77
            // up and down, around a point 1.2 above the hero's rest place. The coins do not follow
            // the bob.
            oCoin.Owner.LocalPosition = m_vHeroRest + new Vector3(MathF.Cos(fAngle) * COIN_ORBIT_RADIUS, 1.2f + MathF.Sin(fAngle) * COIN_ORBIT_RADIUS * 0.35f, 0f);
            // Each coin is two frames ahead of its neighbour, so they do not spin in step. At 0.5
            // seconds coin 0 shows frame 6, and coin 1 wraps from 8 to frame 0.
            int iFrame = ((int)(m_fClock * COIN_FPS) + i * 2) % COIN_FRAMES;
            oCoin.SpriteName = string.Format(COIN_FRAME_FORMAT, iFrame);
            // The far half of the orbit passes behind the hero.
            oCoin.OrderInLayer = m_iHeroOrder + (MathF.Sin(fAngle) > 0f ? -1 : 1);
        }
    }

    void FillLeaderboard()
    {
        var oGames = ServiceHub.Current?.LocalGames;
        if (m_oLeaderboardTitle != null) m_oLeaderboardTitle.Text = ServiceScreensText.LeaderboardTitle;
        if (m_oLeaderboardFooter != null) m_oLeaderboardFooter.Text = ServiceScreensText.TapToClose;
        for (int i = 0; i < m_oLeaderboardNames.Length; i++)
        {
            // The row number is the SKIN value, so rows must stand in the enum's order and not
            // outnumber the heroes.
            string sBoard = HUDGameOver.GetLeaderboard((SKIN)i);
            long? lBest = oGames?.GetBestScore(sBoard);
            var oColor = sBoard == oGames?.ShownLeaderboard ? ROW_SHOWN : ROW_OTHER;
            m_oLeaderboardNames[i].Text = Player.GetSkinName(i).ToUpperInvariant();
            m_oLeaderboardNames[i].Color = oColor;
            // Only a missing score, or a missing service, gives the NO_SCORE text; a stored 0 is
            // still shown as a height.
            m_oLeaderboardHeights[i].Text = lBest is { } l ? ServiceScreensText.Height(l) : ServiceScreensText.NO_SCORE;
            m_oLeaderboardHeights[i].Color = oColor;
        }
    }

    void FillAchievements()
    {
        var oGames = ServiceHub.Current?.LocalGames;
        if (m_oAchievementsTitle != null) m_oAchievementsTitle.Text = ServiceScreensText.AchievementsTitle;
        if (m_oAchievementsFooter != null) m_oAchievementsFooter.Text = ServiceScreensText.TapToClose;
        for (int i = 0; i < m_oAchievementNames.Length; i++)
        {
            // Missing progress counts as 0, and the clamp keeps the gauge from running past its
            // full width.
            double dProgress = Math.Clamp(oGames?.GetProgress(GamesServiceIds.ACHIEVEMENTS[i]) ?? 0, 0, 100);
            // Only the full 100 counts as done: at 99.9 the bar keeps its partial colour and the
            // tick stays hidden.
            bool bDone = dProgress >= 100;
            m_oAchievementNames[i].Text = ServiceScreensText.Achievement(i);
            m_oAchievementPercents[i].Text = ServiceScreensText.Percent(dProgress);
            m_oAchievementBars[i].Color = bDone ? BAR_DONE : BAR_PART;
            var oPivot = m_oAchievementBarPivots[i];
            // The x scale is the full width times the progress: a width of 2 at 40 percent gives
            // 0.8. The y scale is kept as the scene set it.
            oPivot.LocalScale = new Vector3(m_fBarWidth * (float)(dProgress / 100), oPivot.LocalScale.Y, 1f);
            m_oAchievementTicks[i].SetActive(bDone);
        }
    }
}
