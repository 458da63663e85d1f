/*
 * Fades one sprite from a given colour to transparent: Launch wakes the owner and sets both end
 * colours, then OnFrame blends between them and puts the owner to sleep once progress passes 1.
 */
using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>The full-screen flash: a colour that fades out over a given time (a shot's white, a hit's red).</summary>
public class FlashManager : Component
{
    public SpriteRenderer? m_oSprite;
    public Color m_oColorInit = Color.White;
    public Color m_oColorEnd = Color.White.WithAlpha(0f);
    public float m_fInterpolation;
    public float m_fDurationInverse = 1f;

    public void Launch(float _fAlpha, float _fDuration) => Launch(Color.White, _fAlpha, _fDuration);

    public void Launch(Color _oColor, float _fAlpha, float _fDuration)
    {
        Owner.SetActive(true);
        m_oColorInit = _oColor.WithAlpha(_fAlpha);
        m_oColorEnd = _oColor.WithAlpha(0f);
        if (m_oSprite != null) m_oSprite.Color = m_oColorInit;
        m_fInterpolation = 0f;
        // Kept as a rate so a frame only multiplies: 0.5 seconds gives 2, and progress reaches 1
        // after half a second.
        m_fDurationInverse = 1f / _fDuration;
    }

    protected override void OnFrame()
    {
        m_fInterpolation += Time.DeltaTime * m_fDurationInverse;
        if (m_oSprite != null) m_oSprite.Color = Color.Lerp(m_oColorInit, m_oColorEnd, Math.Min(m_fInterpolation, 1f));
        if (m_fInterpolation > 1f) Owner.SetActive(false);
    }
}
