using System.Numerics;
using Vorlix.Engine;
using static Vorlix.Game.AudioDefs;
using static Vorlix.Game.Defs;

namespace Vorlix.Game;

/// <summary>
/// One button of the modifier offer: the GO bubble, or a card that hides a modifier until it is bought for coins
/// or by a video, and then turns face up.
/// </summary>
public partial class HudBuffButton : Component
{
    public const int COST = 50;
    const float CARD_SPACING = 1.5f, CARD_Y_SIDE = 2.2f, CARD_Y_MIDDLE = 2.5f, CARD_Z = 2f;
    static readonly Vector3 BACKGROUND_SCALE = new(0.25f, 0.25f, 1f);
    static readonly Vector3 GO_BACKGROUND_SCALE = new(0.3f, 0.3f, 1f);
    const int BACK_CLIP_FRAMES = 20;
    static readonly Vector3 GO_POSITION = new(0f, 0f, CARD_Z);
    const float GO_TEXT_SIZE = 0.8f;
    static readonly Vector3 GO_TEXT_POSITION = new(-0.05f, 0.05f, -0.02f);
    static readonly Color GO_TEXT_COLOR = Color.FromBytes(163, 178, 186);
    static readonly Vector2 GO_TAP_SIZE = new(3f, 3f);
    const float GO_PULSE_MIN = 0.97f, GO_PULSE_MAX = 1.03f, GO_PULSE_STEP = 0.001f;
    const float GROW_TIME = 0.3f, TURN_TIME = 0.2f, SQUASH_TIME = 0.2f;
    static readonly Vector3 EDGE_ON = new(0f, 1f, 1f);
    static readonly Vector3 SQUASHED = new(0.9f, 1f, 1f);
    const float REFUSE_SHAKE_TIME = 0.1f, REFUSE_SHAKE_RANDOMNESS = 10f;
    static readonly Vector2 REFUSE_SHAKE_STRENGTH = new(0.2f, 1f);
    const int REFUSE_SHAKE_VIBRATO = 1;
    static readonly Color PRICE_AFFORDABLE = Color.White, PRICE_SHORT = new(1f, 0f, 0f, 1f);
    static readonly Color HIDDEN_TEXT = new(0f, 0f, 0f, 0f);

    public TextMesh? m_oTextBuff;
    public TextMesh? m_oTextCoin;
    public SpriteRenderer? m_oBackground;
    public ClipAnimator? m_oBackgroundClip;
    public BUFF_TYPE m_eBuffType;
    public int m_iCost = COST;
    public QOVAScale? m_oQOVAScale;
    public bool m_bActiveButton = true;
    public SceneObject? m_oVideoButton;
    public bool m_bVideoActive;
    /// <summary>The offer this button belongs to.</summary>
    public HudBuffManager? m_oManager;

    /// <summary>The cost as shown, written when the card is dealt: the price is set every frame.</summary>
    string m_sCost = "";

    protected override void OnCreate()
    {
        if (Owner.GetComponent<TouchButton>() is { } oTouch) oTouch.Down += _ => OnClickButtonBuff();
    }

    protected override void OnFrame()
    {
        if (m_eBuffType != BUFF_TYPE.NONE) SetText();
    }

    /// <summary>A card, face down, at its place in the row: the middle one stands a little higher.</summary>
    public void Init(int _iId, BUFF_TYPE _eBuffType)
    {
        m_eBuffType = _eBuffType;
        m_sCost = m_iCost.ToString();
        Owner.LocalPosition = new Vector3((_iId - 1) * CARD_SPACING, _iId == 1 ? CARD_Y_MIDDLE : CARD_Y_SIDE, CARD_Z);
        SetPulse(false);
        Owner.LocalScale = Vector3.Zero;
        if (m_oBackground != null)
        {
            m_oBackground.Owner.LocalScale = BACKGROUND_SCALE;
            m_oBackground.SpriteName = HudBuffManager.SPRITE_BACK;
        }
        PlayBackClip();
        if (m_oTextBuff != null) m_oTextBuff.Color = HIDDEN_TEXT;
        SetText();
        m_bActiveButton = true;
    }

    /// <summary>The GO bubble over the hero's head: it pulses until it is tapped.</summary>
    public void InitNoBuff()
    {
        Owner.LocalPosition = GO_POSITION;
        m_eBuffType = BUFF_TYPE.NONE;
        if (m_oTextBuff != null)
        {
            m_oTextBuff.Text = "GO";
            m_oTextBuff.Size = GO_TEXT_SIZE;
            m_oTextBuff.Color = GO_TEXT_COLOR;
            m_oTextBuff.Owner.LocalPosition = GO_TEXT_POSITION;
        }
        m_oTextCoin?.Owner.Parent?.SetActive(false);
        m_iCost = 0;
        Owner.LocalScale = Vector3.One;
        if (m_oQOVAScale != null)
        {
            m_oQOVAScale.m_fMinScale = GO_PULSE_MIN;
            m_oQOVAScale.m_fMaxScale = GO_PULSE_MAX;
            m_oQOVAScale.m_fAddValue = GO_PULSE_STEP;
        }
        SetPulse(true);
        SetSprite();
        m_bActiveButton = true;
        if (Owner.GetComponent<BoxCollider>() is { } oBox) oBox.Size = GO_TAP_SIZE;
    }

    /// <summary>The face: the GO bubble's, or the modifier's once the card is bought.</summary>
    public void SetSprite()
    {
        m_oBackgroundClip?.Stop();
        if (m_oBackground == null) return;
        m_oBackground.Owner.LocalScale = BACKGROUND_SCALE;
        if (m_eBuffType == BUFF_TYPE.NONE)
        {
            if (m_oBackgroundClip != null) m_oBackgroundClip.Enabled = false;
            m_oBackground.SpriteName = HudBuffManager.SPRITE_GO;
            m_oBackground.Owner.LocalScale = GO_BACKGROUND_SCALE;
        }
        else m_oBackground.SpriteName = HudBuffManager.FaceSprite(m_eBuffType);
    }

    /// <summary>The price: white when the run's coins pay it, red when not, or the video icon when a video would.</summary>
    public void SetText()
    {
        if (!m_bActiveButton)
        {
            ShowPrice(false);
            m_oVideoButton?.SetActive(false);
            return;
        }
        m_bVideoActive = false;
        if (m_oTextBuff != null && m_oTextBuff.Text.Length == 0) m_oTextBuff.Text = m_eBuffType.ToString();
        if (m_oTextCoin != null) m_oTextCoin.Text = m_sCost;
        if (Coins < m_iCost)
        {
            if (m_oTextCoin != null) m_oTextCoin.Color = PRICE_SHORT;
            m_bVideoActive = GameSceneManager.Instance?.IsVideoLoaded() == true;
            ShowPrice(!m_bVideoActive);
            m_oVideoButton?.SetActive(m_bVideoActive);
            return;
        }
        if (m_oTextCoin != null) m_oTextCoin.Color = PRICE_AFFORDABLE;
        ShowPrice(true);
        m_oVideoButton?.SetActive(false);
    }

    /// <summary>Comes in with the offer's cards, then pulses.</summary>
    public void Show(int _iId)
    {
        SetText();
        Tween.StopAll(Owner);
        Tweens.ScaleTo(Owner, Vector3.One, GROW_TIME, _ => SetPulse(true), EASE_TYPE.Bounce);
    }

    public void Hide()
    {
        SetPulse(false);
        Tween.StopAll(Owner);
        Tweens.ScaleTo(Owner, Vector3.Zero, GROW_TIME);
    }

    /// <summary>The press on the GO bubble or on a card.</summary>
    public void OnClickButtonBuff()
    {
        var oManager = m_oManager;
        if (oManager == null) return;
        if (m_eBuffType == BUFF_TYPE.NONE)
        {
            if (oManager.m_bEnable && m_bActiveButton) oManager.OnGo(this);
            return;
        }
        if (!m_bActiveButton)
        {
            HudBuffManager.SwallowNextPress();
            return;
        }
        if (!oManager.m_bEnable) return;
        if (Coins < m_iCost && !m_bVideoActive) Refuse();
        else if (m_bVideoActive)
        {
            HudBuffManager.SwallowNextPress();
            oManager.m_oBuffVideo = this;
            GameSceneManager.Instance?.LaunchVideo(GameSceneManager.VIDEO_TYPE.BUFF);
        }
        else Purchase(false);
    }

    /// <summary>The payout of a video asked for by this card: the card is granted, free.</summary>
    public void ClickEnable() => Purchase(true);

    /// <summary>
    /// The card turns face up and its modifier is on. A card asked for by video is never charged, even when no video
    /// is loaded any more by the time it pays out.
    /// </summary>
    void Purchase(bool _bByVideo)
    {
        var oManager = m_oManager;
        if (oManager == null || !m_bActiveButton) return;
        if (oManager.m_oBuffVideo == this) oManager.m_oBuffVideo = null;
        HudBuffManager.SwallowNextPress();
        m_bActiveButton = false;
        SetPulse(false);
        Tween.StopAll(Owner);
        Tweens.ScaleTo(Owner, EDGE_ON, TURN_TIME, _ =>
        {
            SetSprite();
            Owner.LocalScale = EDGE_ON;
            ShowPrice(false);
            // Face up it holds still; the cards still on offer keep pulsing.
            Tweens.ScaleTo(Owner, Vector3.One, TURN_TIME);
            oManager.AddBuff();
        });
        AudioController.PlayFX(FX_SOUND.SFX_CONFIRM);
        if (!_bByVideo) Controller?.RemoveCoins(m_iCost);
        oManager.SetBuffEnabled(m_eBuffType);
        oManager.RefreshTexts();
    }

    /// <summary>Too few coins and no video: the camera jolts and the card shrugs.</summary>
    void Refuse()
    {
        GameSceneManager.Instance?.CameraShake(REFUSE_SHAKE_TIME, REFUSE_SHAKE_STRENGTH, REFUSE_SHAKE_VIBRATO, REFUSE_SHAKE_RANDOMNESS);
        HudBuffManager.SwallowNextPress();
        SetPulse(false);
        Tween.StopAll(Owner);
        Tweens.ScaleTo(Owner, SQUASHED, SQUASH_TIME, _ =>
        {
            Owner.LocalScale = SQUASHED;
            Tweens.ScaleTo(Owner, Vector3.One, SQUASH_TIME, _ => SetPulse(m_bActiveButton));
        });
        AudioController.PlayFX(FX_SOUND.SFX_CANCEL);
    }

    void PlayBackClip()
    {
        if (m_oBackgroundClip == null) return;
        m_oBackgroundClip.Enabled = true;
        if (HudBuffManager.BACK_CLIP.Length > 0) m_oBackgroundClip.Play(HudBuffManager.BACK_CLIP, Rand.Range(0, BACK_CLIP_FRAMES));
    }

    void SetPulse(bool _bOn)
    {
        if (m_oQOVAScale != null) m_oQOVAScale.Enabled = _bOn;
    }

    void ShowPrice(bool _bShow) => m_oTextCoin?.Owner.Parent?.SetActive(_bShow);

    static GameSceneController? Controller => GameSceneManager.Instance?.gameSceneController;

    static int Coins => Controller?.m_iCoins ?? 0;
}
