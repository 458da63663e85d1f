using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>A badge whose colour follows its parent's pulse: red when swollen, yellow when shrunk.</summary>
public class NotificationBack : Component
{
    const float SCALE_RED = 1.02f;
    const float SCALE_RANGE = 0.04f;
    static readonly Color YELLOW = new(1f, 0.92f, 0.016f, 1f);

    public SceneObject? m_oParent;
    public SpriteRenderer? m_oSprite;

    protected override void OnFrame()
    {
        if (m_oParent == null || m_oSprite == null) return;
        float t = MathUtil.Clamp01((SCALE_RED - m_oParent.LocalScale.X) / SCALE_RANGE);
        m_oSprite.Color = Color.Lerp(Color.Red, YELLOW, t);
    }
}
