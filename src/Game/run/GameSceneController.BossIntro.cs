using System.Collections;
using System.Numerics;
using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>
/// The boss fly-by that opens the first start and every tenth: the ship comes down the shaft shaking the camera
/// and knocking chips off the walls, tells a joke, and goes back up before the menu comes in.
/// </summary>
public partial class GameSceneController
{
    const int BOSS_INTRO_EVERY = 10;
    const int BOSS_INTRO_TRACK_CAPTAIN = 0, BOSS_INTRO_TRACK_SHIP = 1, BOSS_INTRO_TRACK_WHEELS = 2;
    const string BOSS_INTRO_CAPTAIN = "Octopus01Idle", BOSS_INTRO_SHIP = "ShipIdle", BOSS_INTRO_WHEELS = "WheelsRotate";

    const float BOSS_INTRO_WAIT = 2f;
    const float BOSS_INTRO_DOOR_WAIT = 0.5f;
    const float BOSS_INTRO_MOVE_TIME = 2f;
    const float BOSS_INTRO_SPEECH_TIME = 2f;
    const float BOSS_INTRO_TICK = 0.1f;
    static readonly Vector3 BOSS_INTRO_STOP = new(0f, 6f, 0f);
    static readonly Vector3 BOSS_INTRO_EXIT = new(0f, 16f, 0f);

    const float BOSS_INTRO_SHAKE_TIME = 0.2f;
    static readonly Vector2 BOSS_INTRO_SHAKE = new(0.2f, 0.2f);
    const int BOSS_INTRO_SHAKE_VIBRATO = 1;
    const float BOSS_INTRO_SHAKE_RANDOMNESS = 10f;

    // The ship's sides scrape the walls: chips from level with its hull, thrown hard down on the way in.
    const float BOSS_INTRO_CHIP_X = 3.5f;
    const float BOSS_INTRO_CHIP_DROP_DOWN = -0.5f, BOSS_INTRO_CHIP_DROP_UP = 0f;
    const float BOSS_INTRO_CHIP_FORCE_X = 0.2f;
    const float BOSS_INTRO_CHIP_FORCE_MIN = 2f, BOSS_INTRO_CHIP_FORCE_MAX = 5f;
    const float BOSS_INTRO_CHIP_PUSH_DOWN = 15f, BOSS_INTRO_CHIP_PUSH_UP = 1f;
    const float BOSS_INTRO_CHIP_LIFE_MIN = 3f, BOSS_INTRO_CHIP_LIFE_MAX = 4f;

    /// <summary>The boss's jokes, English and Spanish, one drawn per fly-by.</summary>
    public static readonly (string sEnglish, string sSpanish)[] BOSS_INTRO_JOKES =
    [
        ("CAN'T TOUCH THIS!", "¡NO TOQUES ESO!"),
        ("YOUR PRINCESS IS IN ANOTHER VOLCANO!", "¡TU PRINCESA ESTÁ EN OTRO VOLCÁN!"),
        ("!DO NOT FORGETTO WARM UP BEFORE THE EXERCISE!", "¡NO TE OLVIDES DE CALENTAR ANTES DEL EJERCICIO!"),
        ("IT's HOT OR IT'S MY IMAGINATION?", "¿HACE CALOR O ES MI IMAGINACIÓN?"),
    ];

    /// <summary>The fly-by figure, a skeleton of the boss's ship; destroyed when the fly-by ends or does not play.</summary>
    public SceneObject? m_oBossIntro;
    public SceneObject? m_oBossIntroBubble;
    public TextMesh? m_oBossIntroText;

    /// <summary>The descent, the speech and the ascent each mark themselves done.</summary>
    public bool m_bBossIntroStep1, m_bBossIntroStep2, m_bBossIntroStep3;
    public Routine? m_oBossIntroRoutine;

    Rig? BossIntroRig => m_oBossIntro?.GetComponent<Rig>();

    /// <summary>The start-up's choice: the fly-by on the first start and every tenth, otherwise the figure goes at once.</summary>
    void StartBossIntroOrSkip()
    {
        if (PlayerData.GetData(PlayerData.DATA.TIMES_PLAYED) % BOSS_INTRO_EVERY != 0)
        {
            Manager.hudManager?.SetInitButtonPositions();
            Manager.hudManager?.ShowLogo(true);
            m_oBossIntro?.Destroy();
            m_oBossIntro = null;
            Manager.m_oDoorIntro?.Close();
            return;
        }
        if (m_oBossIntro == null) return;

        m_oBossIntroBubble?.SetActive(false);
        var oRig = BossIntroRig;
        oRig?.SetAnimation(BOSS_INTRO_TRACK_CAPTAIN, BOSS_INTRO_CAPTAIN, true);
        oRig?.SetAnimation(BOSS_INTRO_TRACK_SHIP, BOSS_INTRO_SHIP, true);
        oRig?.SetAnimation(BOSS_INTRO_TRACK_WHEELS, BOSS_INTRO_WHEELS, true);
        m_bBossIntroStep1 = m_bBossIntroStep2 = m_bBossIntroStep3 = false;
        m_oBossIntroRoutine = StartRoutine(BossIntro());
    }

    IEnumerator BossIntro()
    {
        yield return Wait.Seconds(BOSS_INTRO_WAIT);
        Manager.m_oDoorIntro?.Close();
        yield return Wait.Seconds(BOSS_INTRO_DOOR_WAIT);

        Tweens.PositionTo(m_oBossIntro!, BOSS_INTRO_STOP, BOSS_INTRO_MOVE_TIME, _ => OnBossIntroArrived(), _bLocalPosition: true);
        yield return Wait.Seconds(BOSS_INTRO_TICK);
        while (!m_bBossIntroStep1)
        {
            BossIntroRumble(BOSS_INTRO_CHIP_DROP_DOWN, BOSS_INTRO_CHIP_PUSH_DOWN);
            yield return Wait.Seconds(BOSS_INTRO_TICK);
        }

        while (!m_bBossIntroStep2) yield return null;

        yield return Wait.Seconds(BOSS_INTRO_TICK);
        while (!m_bBossIntroStep3)
        {
            BossIntroRumble(BOSS_INTRO_CHIP_DROP_UP, BOSS_INTRO_CHIP_PUSH_UP);
            yield return Wait.Seconds(BOSS_INTRO_TICK);
        }

        m_oBossIntro?.Destroy();
        m_oBossIntro = null;
        m_oBossIntroBubble = null;
        m_oBossIntroText = null;
    }

    /// <summary>One tick of the ship scraping the shaft: a short shake and a chip off each wall.</summary>
    void BossIntroRumble(float _fDrop, float _fPush)
    {
        Manager.CameraShake(BOSS_INTRO_SHAKE_TIME, BOSS_INTRO_SHAKE, BOSS_INTRO_SHAKE_VIBRATO, BOSS_INTRO_SHAKE_RANDOMNESS);
        var vPosition = m_oBossIntro!.Position;
        foreach (float fSide in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var vChip = vPosition + new Vector3(BOSS_INTRO_CHIP_X * fSide, _fDrop, 0f);
            var vForce = new Vector2(-BOSS_INTRO_CHIP_FORCE_X * fSide, -_fPush * Rand.Range(BOSS_INTRO_CHIP_FORCE_MIN, BOSS_INTRO_CHIP_FORCE_MAX));
            ObjectFactory.LaunchParticleWithGravity(Defs.PARTICLE_WITH_GRAVITY_TYPE.WALL_INTRO, vChip, vForce,
                Rand.Range(BOSS_INTRO_CHIP_LIFE_MIN, BOSS_INTRO_CHIP_LIFE_MAX));
        }
    }

    /// <summary>The ship stops: the wheels rest, the shaking ends and the boss tells a joke.</summary>
    void OnBossIntroArrived()
    {
        m_oBossIntroBubble?.SetActive(true);
        AudioController.PlayFX(AudioDefs.FX_SOUND.SFX_PAGE);
        var (sEnglish, sSpanish) = BOSS_INTRO_JOKES[Rand.Range(0, BOSS_INTRO_JOKES.Length)];
        if (m_oBossIntroText != null) m_oBossIntroText.Text = Helpers.Spanish() ? sSpanish : sEnglish;

        BossIntroRig?.ClearTrack(BOSS_INTRO_TRACK_WHEELS);
        m_bBossIntroStep1 = true;
        Manager.StopShake();
        Tweens.PositionTo(m_oBossIntro!, BOSS_INTRO_STOP, BOSS_INTRO_SPEECH_TIME, _ => OnBossIntroSpoken(), _bLocalPosition: true);
    }

    /// <summary>The joke told: the wheels turn again and the ship climbs out of sight.</summary>
    void OnBossIntroSpoken()
    {
        BossIntroRig?.SetAnimation(BOSS_INTRO_TRACK_WHEELS, BOSS_INTRO_WHEELS, true);
        m_oBossIntroBubble?.SetActive(false);
        m_bBossIntroStep2 = true;
        Tweens.PositionTo(m_oBossIntro!, BOSS_INTRO_EXIT, BOSS_INTRO_MOVE_TIME, _ => OnBossIntroLeft(), _bLocalPosition: true);
    }

    /// <summary>Gone: the menu logo comes in and the camera settles.</summary>
    void OnBossIntroLeft()
    {
        Manager.hudManager?.ShowLogo(true);
        m_bBossIntroStep3 = true;
        Manager.StopShake();
    }
}
