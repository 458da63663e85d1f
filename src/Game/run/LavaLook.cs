using System.Numerics;
using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>
/// Keeps the lava alive to the eye: bubbles that swell and pop at random spots, embers drifting up and fading,
/// and a glow over the shaft that breathes. Everything hangs from the lava, so it rides with the surface.
/// </summary>
public sealed class LavaLook : Component
{
    const string BUBBLE_CLIP = "LavaBubble";
    /// <summary>Bubbles and embers rise inside the shaft's walls.</summary>
    const float SHAFT_HALF_WIDTH = 3.3f;
    const float BUBBLE_WAIT_MIN = 0.3f;
    const float BUBBLE_WAIT_MAX = 2.2f;
    const float BUBBLE_SCALE_MIN = 0.6f;
    const float BUBBLE_SCALE_MAX = 1.1f;
    const float EMBER_LIFE_MIN = 1.6f;
    const float EMBER_LIFE_MAX = 3.2f;
    const float EMBER_SPEED_MIN = 0.5f;
    const float EMBER_SPEED_MAX = 1.3f;
    const float EMBER_SWAY = 0.25f;
    const float EMBER_SCALE_MIN = 0.8f;
    const float EMBER_SCALE_MAX = 1.5f;
    const float EMBER_START_Y = 0.15f;
    const float GLOW_PERIOD = 2.6f;
    const float GLOW_ALPHA_MIN = 0.8f;
    const float GLOW_HEIGHT_SWELL = 0.06f;
    /// <summary>Its own draws, so the look of the lava never shifts the run's random sequence.</summary>
    const int LOOK_SEED = 7331;

    public ClipAnimator[] m_oBubbles = [];
    public SpriteRenderer[] m_oEmbers = [];
    /// <summary>The glows over the shaft, each with its resting size: a tall wash and a hot band at the surface.</summary>
    public SpriteRenderer[] m_oGlows = [];
    public Vector2[] m_vGlowSizes = [];

    readonly Random m_oRandom = new(LOOK_SEED);
    float[] m_fBubbleWait = [];
    float[] m_fEmberAge = [];
    float[] m_fEmberLife = [];
    float[] m_fEmberSpeed = [];
    float[] m_fEmberPhase = [];
    float m_fTime;

    protected override void OnCreate()
    {
        m_fBubbleWait = new float[m_oBubbles.Length];
        for (int i = 0; i < m_fBubbleWait.Length; i++) m_fBubbleWait[i] = Range(0f, BUBBLE_WAIT_MAX);
        m_fEmberAge = new float[m_oEmbers.Length];
        m_fEmberLife = new float[m_oEmbers.Length];
        m_fEmberSpeed = new float[m_oEmbers.Length];
        m_fEmberPhase = new float[m_oEmbers.Length];
        for (int i = 0; i < m_oEmbers.Length; i++)
        {
            StartEmber(i);
            // Scattered through their lives, so they don't all leave the surface together.
            m_fEmberAge[i] = Range(0f, m_fEmberLife[i]);
        }
    }

    protected override void OnFrame()
    {
        float fDeltaTime = Time.DeltaTime;
        m_fTime += fDeltaTime;
        UpdateBubbles(fDeltaTime);
        UpdateEmbers(fDeltaTime);
        UpdateGlow();
    }

    void UpdateBubbles(float _fDeltaTime)
    {
        for (int i = 0; i < m_oBubbles.Length; i++)
        {
            var oBubble = m_oBubbles[i];
            if (oBubble.IsPlaying) continue;
            m_fBubbleWait[i] -= _fDeltaTime;
            var oSprite = oBubble.Target;
            if (m_fBubbleWait[i] > 0f)
            {
                if (oSprite != null) oSprite.Enabled = false;
                continue;
            }
            m_fBubbleWait[i] = Range(BUBBLE_WAIT_MIN, BUBBLE_WAIT_MAX);
            var oObject = oBubble.Owner;
            oObject.LocalPosition = new Vector3(Range(-SHAFT_HALF_WIDTH, SHAFT_HALF_WIDTH), 0f, oObject.LocalPosition.Z);
            if (oSprite != null)
            {
                float fScale = Range(BUBBLE_SCALE_MIN, BUBBLE_SCALE_MAX);
                oSprite.Scale = new Vector2(fScale, fScale);
                oSprite.Enabled = true;
            }
            oBubble.Play(BUBBLE_CLIP);
        }
    }

    void UpdateEmbers(float _fDeltaTime)
    {
        for (int i = 0; i < m_oEmbers.Length; i++)
        {
            m_fEmberAge[i] += _fDeltaTime;
            if (m_fEmberAge[i] >= m_fEmberLife[i]) StartEmber(i);
            float fAge = m_fEmberAge[i], t = fAge / m_fEmberLife[i];
            var oEmber = m_oEmbers[i];
            var oObject = oEmber.Owner;
            var vPosition = oObject.LocalPosition;
            vPosition.X += MathF.Sin(m_fEmberPhase[i] + fAge * 2.1f) * EMBER_SWAY * _fDeltaTime;
            vPosition.Y = EMBER_START_Y + m_fEmberSpeed[i] * fAge;
            oObject.LocalPosition = vPosition;
            // Flares up off the surface, then cools away.
            float fAlpha = t < 0.15f ? t / 0.15f : 1f - (t - 0.15f) / 0.85f;
            oEmber.Color = Color.White.WithAlpha(fAlpha);
        }
    }

    void StartEmber(int _iEmber)
    {
        m_fEmberAge[_iEmber] = 0f;
        m_fEmberLife[_iEmber] = Range(EMBER_LIFE_MIN, EMBER_LIFE_MAX);
        m_fEmberSpeed[_iEmber] = Range(EMBER_SPEED_MIN, EMBER_SPEED_MAX);
        m_fEmberPhase[_iEmber] = Range(0f, MathF.Tau);
        var oEmber = m_oEmbers[_iEmber];
        float fScale = Range(EMBER_SCALE_MIN, EMBER_SCALE_MAX);
        oEmber.Scale = new Vector2(fScale, fScale);
        var oObject = oEmber.Owner;
        oObject.LocalPosition = new Vector3(Range(-SHAFT_HALF_WIDTH, SHAFT_HALF_WIDTH), EMBER_START_Y, oObject.LocalPosition.Z);
    }

    void UpdateGlow()
    {
        float fPulse = 0.5f + 0.5f * MathF.Sin(m_fTime * MathF.Tau / GLOW_PERIOD);
        var oColor = Color.White.WithAlpha(GLOW_ALPHA_MIN + (1f - GLOW_ALPHA_MIN) * fPulse);
        for (int i = 0; i < m_oGlows.Length; i++)
        {
            var vSize = m_vGlowSizes[i];
            m_oGlows[i].Color = oColor;
            m_oGlows[i].Size = new Vector2(vSize.X, vSize.Y * (1f + GLOW_HEIGHT_SWELL * fPulse));
        }
    }

    float Range(float _fMin, float _fMax) => _fMin + (_fMax - _fMin) * (float)m_oRandom.NextDouble();
}
