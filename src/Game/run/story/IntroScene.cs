/*
 * Runs the briefing as a small state machine on a step index and a seconds count. OnStart clears
 * the screen and sends the curtain off; its landing sets the count so that OnFrame soon calls
 * NextStep. From then on either the count or a released press moves to the next caption, and the
 * typewriter's end callback returns the instructor to idle. Running out of captions and holding
 * the press both end in Transition, whose m_bLoad flag stops OnFrame for good. The light flickers
 * on its own tween chain.
 */
using System.Numerics;
using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>
/// The briefing a new player sees once: the instructor speaks nine typed captions while the projector changes
/// photos and its light flickers. A tap completes the caption being typed or brings the next; a press held for
/// 2 s skips it all. At the end the lava curtain rises and the game scene loads.
/// </summary>
public partial class IntroScene : Component
{
    /// <summary>The curtain's height off screen, above or below.</summary>
    public const float LAVA_TRANSITION_DISTANCE = 13f;
    const float CURTAIN_TIME = 0.3f;
    const float CURTAIN_DELAY = 1.2f;
    /// <summary>The count the curtain's departure sets: the first caption comes half a second later.</summary>
    const float TIME_AFTER_CURTAIN = 2f;
    /// <summary>
    /// Low enough that the count can't bring a caption while the curtain is leaving: from -100 it
    /// needs over 102 s to pass 2.5, and the curtain is gone after 1.5 s.
    /// </summary>
    const float TIME_WAITING = -100f;
    /// <summary>
    /// Counted from the end of typing, since the count stands still while a caption is typed.
    /// </summary>
    const float TIME_BETWEEN_CAPTIONS = 2.5f;

    const float SKIP_SHOW_TIME = 0.25f;
    const float SKIP_TIME = 2f;
    const float SKIP_FADE_TIME = 0.1f;

    /// <summary>
    /// Applied to the idle animation as well as the speaking one.
    /// </summary>
    const float SPEAK_TIME_SCALE = 0.5f;
    const float BUBBLE_FADE_TIME = 0.1f;
    const float PHOTO_OUT_TIME = 0.2f;
    const float PHOTO_IN_TIME = 0.1f;
    const float PHOTO_IN_DELAY = 0.2f;
    const string PHOTO_SPRITE = "IntroProyectorPhoto0";
    const string SPEAK_ANIMATION = "Speak0";
    const string IDLE_ANIMATION = "Idle0";
    /// <summary>The speaking and idle animations come in two takes, drawn from [1, 3).</summary>
    const int TAKE_MIN = 1, TAKE_END = 3;

    const float LIGHT_LOW_MIN = 0f, LIGHT_LOW_MAX = 0.2f;
    const float LIGHT_HIGH_MIN = 0.8f, LIGHT_HIGH_MAX = 1f;
    const float LIGHT_TIME_MIN = 0.05f, LIGHT_TIME_MAX = 0.1f;

    public float m_fTimeIntroUpdate;
    public bool m_bLoad;
    /// <summary>
    /// The index of the next caption to show, not of the one on screen; 9 means all have been
    /// shown.
    /// </summary>
    public int m_iStep;
    public float m_fClickTime;
    /// <summary>The lava curtain that covers the briefing's start and end.</summary>
    public LavaTransition? m_oLavaTransition;
    public SpriteRenderer? m_oScreen;
    public SpriteRenderer? m_oBubble;
    public SpriteRenderer? m_oLight;
    public TextMesh? m_oTextMEsh;
    public Typewriter? m_oTypewriter;
    public Rig? m_oBossSkeletonAnimation;
    public bool m_bShowSkip;
    public TextMesh? m_oSkip;
    public SpriteRenderer? m_oSpriteBarBackground, m_oSpriteBar;

    /// <summary>
    /// False without a typewriter, so a true result also proves that m_oTypewriter is not null,
    /// which OnFrame relies on.
    /// </summary>
    public bool IsTyping => m_oTypewriter is { IsTyping: true };

    protected override void OnStart()
    {
        // Recorded and saved before the first caption, so a briefing left halfway still counts as
        // shown.
        PlayerData.SetData(PlayerData.DATA.INTRO, 1);
        PlayerData.SaveData();

        m_bShowSkip = false;
        SetSkipOpacity(0f);

        if (m_oLavaTransition != null)
        {
            m_oLavaTransition.ShowInstantDecoBack();
            var oCurtain = m_oLavaTransition.Owner;
            oCurtain.LocalPosition = new Vector3(0f, LAVA_TRANSITION_DISTANCE, 0f);
            Tweens.PositionTo(oCurtain, new Vector3(0f, -LAVA_TRANSITION_DISTANCE, 0f), CURTAIN_TIME,
                _ => m_fTimeIntroUpdate = TIME_AFTER_CURTAIN, _bLocalPosition: true, _fDelay: CURTAIN_DELAY);
        }

        m_fTimeIntroUpdate = TIME_WAITING;
        m_iStep = 0;
        // Screen, bubble and text start transparent; the first NextStep fades them in.
        if (m_oScreen != null) m_oScreen.Color = new Color(1f, 1f, 1f, 0f);
        if (m_oBubble != null) m_oBubble.Color = new Color(1f, 1f, 1f, 0f);
        if (m_oTextMEsh != null) m_oTextMEsh.Color = new Color(1f, 1f, 1f, 0f);
        if (m_oTypewriter != null) m_oTypewriter.m_eOnEnd = OnCaptionTyped;

        FlickerLow();
        AudioController.PlayFX(AudioDefs.FX_SOUND.SFX_INTRO_VIDEO);
    }

    protected override void OnFrame()
    {
        if (m_bLoad) return;

        if (!IsTyping)
        {
            m_fTimeIntroUpdate += Time.DeltaTime;
            if (m_fTimeIntroUpdate > TIME_BETWEEN_CAPTIONS) NextStep();
        }

        // A release ends any hold, however long it was, so letting go before the 2 s are up also
        // acts as a tap.
        if (PressReleased())
        {
            HideSkip();
            if (!IsTyping) NextStep();
            else m_oTypewriter!.Complete();
        }

        if (PressHeld())
        {
            // Adds up only over unbroken frames of holding; one frame without a held touch puts it
            // back to 0. The bar fills in step: at 0.25 s, when the indicator starts to show, it
            // is at 0.125, and it is full at 2 s, just as the skip fires.
            m_fClickTime += Time.DeltaTime;
            if (m_fClickTime > SKIP_SHOW_TIME) ShowSkip();
            if (m_oSpriteBar != null)
            {
                var vScale = m_oSpriteBar.Owner.LocalScale;
                m_oSpriteBar.Owner.LocalScale = vScale with { X = MathUtil.Clamp01(m_fClickTime / SKIP_TIME) };
            }
            if (m_fClickTime > SKIP_TIME) Transition();
        }
        else m_fClickTime = 0f;
    }

    /// <summary>The next caption, or past the last one the way out.</summary>
    public void NextStep()
    {
        // Restarts the wait whether the count or a tap led here, so a tap never shortens the next
        // caption's pause.
        m_fTimeIntroUpdate = 0f;
        if (m_iStep >= CAPTION_COUNT)
        {
            Transition();
            return;
        }

        PlayBoss(SPEAK_ANIMATION);
        if (m_iStep == 0)
        {
            if (m_oBubble != null) Tweens.FadeTo(m_oBubble, 1f, BUBBLE_FADE_TIME);
            if (m_oTextMEsh != null)
            {
                // Resets the tint only; the alpha is kept so that the fade starts from the current
                // opacity.
                m_oTextMEsh.Color = new Color(1f, 1f, 1f, m_oTextMEsh.Color.A);
                Tweens.FadeTo(m_oTextMEsh, 1f, BUBBLE_FADE_TIME);
            }
        }

        // Text and photo are both read with the same index, so the step may only be raised after
        // them.
        m_oTypewriter?.ShowName(GetCaption(m_iStep));
        int iPhoto = GetCaptionPhoto(m_iStep);
        if (iPhoto > 0) ChangePhoto(iPhoto);
        m_iStep++;
    }

    /// <summary>The curtain rises over the briefing and the game scene loads; only once.</summary>
    public void Transition()
    {
        // One frame can ask twice, once from NextStep past the last caption and once from a
        // completed hold.
        if (m_bLoad) return;
        m_bLoad = true;
        HideSkip();
        if (m_oLavaTransition == null)
        {
            Scenes.Load(GameScene.NAME);
            return;
        }
        var oTransition = m_oLavaTransition;
        var oCurtain = oTransition.Owner;
        oCurtain.SetActive(true);
        oCurtain.LocalPosition = new Vector3(0f, -LAVA_TRANSITION_DISTANCE, 0f);
        // With a curtain, Scenes.Load is not called here: control passes to HideDecoBack once the
        // 0.3 s move has ended.
        Tweens.PositionTo(oCurtain, new Vector3(0f, LAVA_TRANSITION_DISTANCE, 0f), CURTAIN_TIME, _ =>
        {
            Defs.B_SHOW_TRANSITION = true;
            oTransition.HideDecoBack(true, true);
        }, _bLocalPosition: true);
    }

    void OnCaptionTyped() => PlayBoss(IDLE_ANIMATION);

    void PlayBoss(string _sAnimation)
    {
        if (m_oBossSkeletonAnimation == null) return;
        m_oBossSkeletonAnimation.TimeScale = SPEAK_TIME_SCALE;
        // The range's end is excluded, so the take is 1 or 2 and the name becomes, for example,
        // Speak01 or Speak02. The last argument loops it until the next call.
        m_oBossSkeletonAnimation.SetAnimation(0, _sAnimation + Rand.Range(TAKE_MIN, TAKE_END), true);
    }

    /// <summary>
    /// Swaps the sprite only once the old photo has faded out, so the change itself is not seen. A
    /// change takes 0.2 s out, a 0.2 s pause and 0.1 s in, 0.5 s in all.
    /// </summary>
    void ChangePhoto(int _iPhoto)
    {
        if (m_oScreen == null) return;
        var oScreen = m_oScreen;
        Tweens.FadeTo(oScreen, 0f, PHOTO_OUT_TIME, _ =>
        {
            AudioController.PlayFX(AudioDefs.FX_SOUND.SFX_INTRO_VIDEO_CHANGE);
            oScreen.SpriteName = PHOTO_SPRITE + _iPhoto;
            Tweens.FadeTo(oScreen, 1f, PHOTO_IN_TIME, _fDelay: PHOTO_IN_DELAY);
        });
    }

    // --- the projector's light ---------------------------------------------------------------------------

    void FlickerLow() => Flicker(LIGHT_LOW_MIN, LIGHT_LOW_MAX, FlickerHigh);

    void FlickerHigh() => Flicker(LIGHT_HIGH_MIN, LIGHT_HIGH_MAX, FlickerLow);

    /// <summary>
    /// Each fade's end starts the opposite one, so low and high alternate without any work in
    /// OnFrame. Target and duration are drawn anew each time; without a light the chain never
    /// begins.
    /// </summary>
    void Flicker(float _fMin, float _fMax, Action _eNext)
    {
        if (m_oLight == null) return;
        Tweens.FadeTo(m_oLight, Rand.Range(_fMin, _fMax), Rand.Range(LIGHT_TIME_MIN, LIGHT_TIME_MAX), _ => _eNext());
    }

    // --- the press and the skip indicator ----------------------------------------------------------------

    static bool PressReleased()
    {
        foreach (var oTouch in Input.Touches)
            if (oTouch.Phase == TouchPhase.Ended) return true;
        return false;
    }

    /// <summary>
    /// Every phase but Ended counts as held. With two fingers, one lifting while the other stays
    /// down makes this and PressReleased true in the same frame.
    /// </summary>
    static bool PressHeld()
    {
        foreach (var oTouch in Input.Touches)
            if (oTouch.Phase != TouchPhase.Ended) return true;
        return false;
    }

    /// <summary>
    /// OnFrame calls this on every frame past 0.25 s; the flag lets only the first start a fade.
    /// </summary>
    void ShowSkip()
    {
        if (m_bShowSkip) return;
        m_bShowSkip = true;
        FadeSkip(1f);
    }

    /// <summary>
    /// Called on every release, so the flag keeps short taps from fading an indicator that was
    /// never shown.
    /// </summary>
    void HideSkip()
    {
        if (!m_bShowSkip) return;
        m_bShowSkip = false;
        FadeSkip(0f);
    }

    void FadeSkip(float _fOpacity)
    {
        if (m_oSkip != null) Tweens.FadeTo(m_oSkip, _fOpacity, SKIP_FADE_TIME);
        if (m_oSpriteBarBackground != null) Tweens.FadeTo(m_oSpriteBarBackground, _fOpacity, SKIP_FADE_TIME);
        if (m_oSpriteBar != null) Tweens.FadeTo(m_oSpriteBar, _fOpacity, SKIP_FADE_TIME);
    }

    /// <summary>
    /// Sets the opacity at once, where FadeSkip takes 0.1 s, so that nothing of the indicator shows
    /// as the scene opens.
    /// </summary>
    void SetSkipOpacity(float _fOpacity)
    {
        var oClear = new Color(1f, 1f, 1f, _fOpacity);
        if (m_oSkip != null) m_oSkip.Color = oClear;
        if (m_oSpriteBarBackground != null) m_oSpriteBarBackground.Color = oClear;
        if (m_oSpriteBar != null) m_oSpriteBar.Color = oClear;
    }
}
