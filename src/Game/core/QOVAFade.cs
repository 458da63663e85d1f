using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>Swings a sprite's alpha between two values, one step per rendered frame.</summary>
public class QOVAFade : Component
{
    public float m_fMinOpacity = 0.9f;
    public float m_fMaxOpacity = 1f;
    public bool m_bAdd = true;
    public float m_fAddValue = 0.01f;
    /// <summary>The object's own sprite unless the scene sets another.</summary>
    public SpriteRenderer? m_oSprite;

    protected override void OnCreate() => m_oSprite ??= Owner.GetComponent<SpriteRenderer>();

    protected override void OnFrame()
    {
        if (m_oSprite == null) return;
        float fAlpha = PingPong.Step(m_oSprite.Color.A, ref m_bAdd, m_fAddValue, m_fMinOpacity, m_fMaxOpacity);
        m_oSprite.Color = m_oSprite.Color.WithAlpha(fAlpha);
    }
}
