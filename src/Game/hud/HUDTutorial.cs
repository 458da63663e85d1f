using System.Collections;
using System.Numerics;
using Vorlix.Engine;
using static Vorlix.Game.Defs;

namespace Vorlix.Game;

/// <summary>
/// The tutorials: one overlay that runs five short sequences as a step machine. The instructor speaks each
/// sentence, typed out letter by letter; a tap completes the sentence, the next one moves on. Each sequence but
/// the launch hint ends by writing its flag in the saved data, which reaches the disk with the next save.
/// </summary>
public partial class HUDTutorial : Component
{
    /// <summary>The start step of each sequence: every step from there to its end belongs to it.</summary>
    public const int STEP_LAUNCH = -2, STEP_IN_GAME = 0, STEP_SHOP = 20, STEP_BUFFS = 30, STEP_MISSION = 40;
    public const int STEP_IN_GAME_END = 8, STEP_SHOP_END = 21, STEP_BUFFS_END = 32, STEP_MISSION_END = 41;
    /// <summary>The step with nothing to say that the in-game sequence passes through on its way to the rings.</summary>
    const int STEP_IN_GAME_HALVES_OFF = 4;

    public static readonly Vector3 GENERAL_POSITION = new(-1.3f, 0f, 0f);
    /// <summary>Lower, out of the way of the modifier cards.</summary>
    public static readonly Vector3 GENERAL_POSITION_BUFFS = new(-1.3f, -1f, 0f);
    static readonly Vector3 HIGHLIGHT_LEFT = Vector3.One, HIGHLIGHT_RIGHT = new(-1f, 1f, 1f);
    const float BUFFS_WAIT_TIME = 1f;
    static readonly Color TEXT_COLOR = Color.FromBytes(45, 52, 40);
    const float GENERAL_TIME_SCALE = 0.5f;
    const string SPEAK_ANIMATION = "TutorialSpeak0", IDLE_ANIMATION = "TutorialIdle";
    /// <summary>Two takes of speaking, drawn from [1, 3).</summary>
    const int TAKE_MIN = 1, TAKE_END = 3;
    const float BUBBLE_KICK_SCALE = 1.06f, BUBBLE_KICK_TIME = 0.08f;

    /// <summary>The in-game sequence runs: the hero ignores all input.</summary>
    public bool m_bEnable;
    public SceneObject? m_oParentBackground;
    public SpriteRenderer? m_oBack;
    public List<SpriteRenderer> m_oLineSprites = [];
    public SceneObject? m_oGeneral;
    public Rig? m_oGeneralRig;
    public TextMesh? m_oText;
    public Typewriter? m_oTypewriter;
    /// <summary>The speech bubble, which gives a little kick with each new sentence.</summary>
    public SceneObject? m_oBubble;
    public SceneObject? m_oCircle;
    public SpriteRenderer? m_oCircleSprite;
    public SceneObject? m_oCircleMission;
    public SpriteRenderer? m_oCircleMissionSprite;
    /// <summary>Where the ring sits around the pause button and around the weapon panel, in its parent's units.</summary>
    public Vector3 m_vCirclePortrait = new(0f, -0.12f, 0f), m_vCircleWeapon = new(0f, -2.5f, 0f);
    public SceneObject? m_oStickBack, m_oStick;
    public int m_iStep;

    Routine? m_oWaitRoutine;
    /// <summary>The frame a sequence began: the press that started it is not one of its taps.</summary>
    long m_lStartFrame = -1;

    /// <summary>The step has a sentence, so a tap on it moves on.</summary>
    public bool IsSentenceStep => Sentence(m_iStep).Length > 0;

    protected override void OnCreate()
    {
        if (m_oTypewriter != null) m_oTypewriter.m_eOnEnd = PlayIdle;
    }

    // --- the starts ------------------------------------------------------------------------------------

    /// <summary>The launch hint: the stick's knob shows the pull down that starts the run.</summary>
    public void LaunchPlayerTuto() => LaunchMenuSide(STEP_LAUNCH);

    /// <summary>The in-game tutorial, at the first landing of a new player's run: the run waits until it ends.</summary>
    public void LaunchInGame()
    {
        m_bEnable = true;
        Activate();
        m_oStickBack?.SetActive(false);
        if (DataCache.GAME_STATE == GAME_STATE.RUNNING) DataCache.GAME_STATE = GAME_STATE.TUTORIAL;
        m_iStep = STEP_IN_GAME - 1;
        NextStep();
    }

    public void LaunchPlayerTutoShop() => LaunchMenuSide(STEP_SHOP);

    public void LaunchPlayerTutoBuff() => LaunchMenuSide(STEP_BUFFS);

    public void LaunchPlayerTutoMission() => LaunchMenuSide(STEP_MISSION);

    /// <summary>The hero is launched: the launch hint, or what the modifier sequence left shown, goes.</summary>
    public void EndLaunchPlayerTuto()
    {
        m_iStep = -1;
        StopKnob();
        m_oStickBack?.SetActive(false);
        Deactivate();
    }

    void LaunchMenuSide(int _iStartStep)
    {
        Activate();
        SetAlpha(m_oBack, 0f);
        SetAlpha(m_oCircleSprite, 0f);
        SetAlpha(m_oCircleMissionSprite, 0f);
        foreach (var oLine in m_oLineSprites) SetAlpha(oLine, 0f);
        if (m_oParentBackground != null) m_oParentBackground.LocalScale = HIGHLIGHT_LEFT;
        m_iStep = _iStartStep - 1;
        m_bEnable = false;
        m_oCircle?.SetActive(false);
        m_oStickBack?.SetActive(false);
        if (_iStartStep != STEP_MISSION) m_oCircleMission?.SetActive(false);
        NextStep();
    }

    // --- the step machine ------------------------------------------------------------------------------

    /// <summary>The next step: what it shows, then its sentence, unless the step ends its sequence.</summary>
    public void NextStep()
    {
        m_iStep++;
        m_oTypewriter?.Stop();
        if (m_oText != null) m_oText.Text = "";

        switch (m_iStep)
        {
            case STEP_LAUNCH:
                PlaceGeneral(GENERAL_POSITION, false);
                ShowStick();
                MoveTop();
                break;
            case STEP_IN_GAME:
                PlaceGeneral(GENERAL_POSITION, true);
                break;
            case 1:
                ShowHighlight(HIGHLIGHT_LEFT);
                ShowStick();
                MoveLeft();
                break;
            case 2:
                if (m_oParentBackground != null) m_oParentBackground.LocalScale = HIGHLIGHT_RIGHT;
                break;
            case STEP_IN_GAME_HALVES_OFF:
                StopKnob();
                m_oStickBack?.SetActive(false);
                FadeHighlight(0f, 0f);
                NextStep();
                return;
            case 5:
                ShowCircle(m_oCircle, m_oCircleSprite, m_vCirclePortrait);
                break;
            case 6:
                if (m_oCircle != null) m_oCircle.LocalPosition = m_vCircleWeapon;
                break;
            case 7:
                HideCircle(m_oCircle, m_oCircleSprite);
                break;
            case STEP_IN_GAME_END:
                m_bEnable = false;
                Deactivate();
                // Only the pause this tutorial made is undone: a run that has ended meanwhile stays ended.
                if (DataCache.GAME_STATE == GAME_STATE.TUTORIAL) DataCache.GAME_STATE = GAME_STATE.RUNNING;
                PlayerData.SetData(PlayerData.DATA.TUTORIAL, 1);
                return;
            case STEP_SHOP:
                PlaceGeneral(GENERAL_POSITION, true);
                break;
            case STEP_SHOP_END:
                Deactivate();
                PlayerData.SetData(PlayerData.DATA.TUTORIAL_SHOP, 1);
                return;
            case STEP_BUFFS:
                HoldRunForBuffs();
                PlaceGeneral(GENERAL_POSITION_BUFFS, true);
                ShowStick();
                MoveTop();
                break;
            case STEP_BUFFS_END:
                m_oGeneral?.SetActive(false);
                PlayerData.SetData(PlayerData.DATA.TUTORIAL_BUFFS, 1);
                StopRoutine(m_oWaitRoutine);
                m_oWaitRoutine = StartRoutine(ReleaseRunAfterBuffs());
                return;
            case STEP_MISSION:
                PlaceGeneral(GENERAL_POSITION, true);
                ShowCircle(m_oCircleMission, m_oCircleMissionSprite, null);
                break;
            case STEP_MISSION_END:
                HideCircle(m_oCircleMission, m_oCircleMissionSprite);
                Deactivate();
                PlayerData.SetData(PlayerData.DATA.TUTORIAL_MISSION, 1);
                return;
        }

        string sSentence = Sentence(m_iStep);
        if (m_iStep >= 0 && sSentence.Length > 0) Speak(sSentence);
    }

    /// <summary>
    /// A press while a sentence types completes it; a press on a sentence shown whole moves on. Past a sequence's
    /// last sentence nothing answers: what stays on screen waits for the launch.
    /// </summary>
    protected override void OnFrame()
    {
        if (m_iStep >= STEP_BUFFS && m_iStep < STEP_BUFFS_END) HoldRunForBuffs();
        if (m_iStep < 0 || !Input.GetMouseButtonDown(0) || Time.Frame <= m_lStartFrame) return;
        if (m_oTypewriter is { IsTyping: true }) m_oTypewriter.Complete();
        else if (IsSentenceStep) NextStep();
    }

    void Speak(string _sSentence)
    {
        if (m_oText != null) m_oText.Color = TEXT_COLOR;
        if (m_oBubble != null) Helpers.ButtonAnim(m_oBubble, BUBBLE_KICK_SCALE, BUBBLE_KICK_TIME, 0f);
        if (m_oGeneralRig != null)
        {
            m_oGeneralRig.TimeScale = GENERAL_TIME_SCALE;
            m_oGeneralRig.SetAnimation(0, SPEAK_ANIMATION + Rand.Range(TAKE_MIN, TAKE_END), true);
        }
        m_oTypewriter?.ShowName(_sSentence);
    }

    void PlayIdle() => m_oGeneralRig?.SetAnimation(0, IDLE_ANIMATION, true);

    // --- the run while the modifiers are taught ----------------------------------------------------------

    /// <summary>The modifier pages own the touches: the run waits in TUTORIAL until a second after the last.</summary>
    static void HoldRunForBuffs()
    {
        if (DataCache.GAME_STATE is GAME_STATE.START or GAME_STATE.START_WAIT or GAME_STATE.START_BUFF)
            DataCache.GAME_STATE = GAME_STATE.TUTORIAL;
    }

    /// <summary>Lets the launch in; a run started meanwhile is left running.</summary>
    IEnumerator ReleaseRunAfterBuffs()
    {
        yield return Helpers.WaitForSeconds(BUFFS_WAIT_TIME);
        if (DataCache.GAME_STATE == GAME_STATE.TUTORIAL) DataCache.GAME_STATE = GAME_STATE.START_WAIT;
        m_oWaitRoutine = null;
    }

    // --- shown and hidden --------------------------------------------------------------------------------

    void Activate()
    {
        m_lStartFrame = Time.Frame;
        Owner.SetActive(true);
    }

    /// <summary>Hidden between sequences; the typing and the waits end with it.</summary>
    void Deactivate()
    {
        m_oTypewriter?.Stop();
        StopRoutine(m_oWaitRoutine);
        m_oWaitRoutine = null;
        Owner.SetActive(false);
    }
}
