/*
 * Lays out and colours a vertical bar of life segments. Init comes first with the maximum life,
 * showing and placing that many segments, then hands over to UpdateLife, which later calls use
 * alone to recolour them.
 */
using System.Numerics;
using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>The hero's life bar: one segment per point of maximum life, lit or spent, flashing white as it changes.</summary>
public class HudLife : Component
{
    public const int MAX_SEGMENTS = 8;
    const string SPRITE_FORMAT = "LifeBar0{0}";
    const float BAR_HALF_HEIGHT = 0.8f;
    const float FLASH_TIME = 0.1f;
    static readonly Color LIT = Color.FromBytes(131, 15, 29), SPENT = Color.FromBytes(69, 21, 26);

    public SpriteRenderer[] m_oLifePart = [];
    public TextMesh? m_oLifeText;

    public void Init(int _iLife)
    {
        for (int i = 0; i < m_oLifePart.Length; i++)
        {
            var oPart = m_oLifePart[i];
            if (i >= _iLife)
            {
                oPart.Owner.SetActive(false);
                continue;
            }
            oPart.Owner.SetActive(true);
            oPart.SpriteName = string.Format(SPRITE_FORMAT, _iLife);
            // Centres equal slices between 0.8 and -0.8, top first: a life of 4 gives 0.6, 0.2,
            // -0.2 and -0.6. A life of zero never divides, as every segment is hidden above.
            oPart.Owner.LocalPosition = new Vector3(0f, BAR_HALF_HEIGHT - BAR_HALF_HEIGHT / _iLife * (2 * i + 1), 0f);
        }
        UpdateLife(_iLife);
    }

    public void UpdateLife(int _iLife)
    {
        for (int i = 0; i < m_oLifePart.Length; i++)
        {
            var oPart = m_oLifePart[i];
            var oTarget = i < _iLife ? LIT : SPENT;
            // Only segments whose colour must change flash.
            if (oPart.Color == oTarget) continue;
            Tweens.TintTo(oPart, Color.White, FLASH_TIME, _ => Tweens.TintTo(oPart, oTarget, FLASH_TIME));
        }
    }
}
