/*
 * Draws one pooled segment of the height bar. HUDMetters calls Init once, then Show with a
 * starting height whenever it needs a segment; OnFrame places, scales and colours it against the
 * bar's window until it has sunk far enough below to call Hide, which frees it for reuse. Two bars
 * share the segment, a normal one and a lava one, and rising lava is shown by shortening the
 * normal bar so the other appears beneath it. Markers can tint the segment through SetColor, and
 * m_bSpecialColor protects such a tint from the distance colouring.
 */
using System.Numerics;
using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>
/// One hundred metres of the height bar: a segment hanging down from a tick at its top, coloured by its distance
/// from the hero, turning to lava colours where the lava has risen over it.
/// </summary>
public class HUDMettersPart : Component
{
    public const float X_POS_MARK = -0.004f;
    public const string SPRITE_MARK = "HUDHeightBarMark";
    public const string SPRITE_END_MARK = "HUDHeightBarEndMark";
    const int SORT_BASE = 100;
    const float RAMP_DISTANCE = 500f;
    const int RELEASE_BELOW = -201;
    const int LAVA_COVERED = -101;
    static readonly Color NEAR = Color.FromBytes(190, 160, 242), FAR = Color.FromBytes(83, 59, 124);
    static readonly Color LAVA_NEAR = Color.FromBytes(255, 209, 5), LAVA_FAR = Color.FromBytes(255, 18, 5);
    public static readonly Color BOSS = Color.FromBytes(255, 5, 118);

    /// <summary>
    /// The Y scale that stands for a full 100 m, so one metre is 0.1545 of scale.
    /// </summary>
    public float MAX_BAR_SCALE = 15.45f;
    public HUDMetters? m_oHUDParent;
    /// <summary>
    /// True while the part waits in the pool. GetPart hands out parts by this flag, and
    /// GetPartWithMetters skips those that have it set.
    /// </summary>
    public bool m_bAvailable = true;
    public int m_iInitialMetters;
    public bool m_bSpecialColor;
    public SpriteRenderer? m_oSpriteEnd;
    public SceneObject? m_oGOBarParent, m_oGOBarParentLava;
    public SpriteRenderer? m_oSpriteBar, m_oSpriteBarLava;

    public void Init(HUDMetters _oHUDParent)
    {
        m_bAvailable = true;
        m_oHUDParent = _oHUDParent;
        Owner.SetActive(false);
    }

    public void Show(int iMetters)
    {
        m_iInitialMetters = iMetters;
        m_bAvailable = false;
        Owner.SetActive(true);
        if (m_oGOBarParent != null) m_oGOBarParent.LocalScale = Vector3.One;
        SetColor(Color.White);
        // Cleared so that a reused part does not keep the boss tint of its former stretch.
        m_bSpecialColor = false;
    }

    public void Hide()
    {
        m_bAvailable = true;
        Owner.SetActive(false);
    }

    public void SetColor(HUDMettersIcon.ICON_TYPE _eIconType)
    {
        m_bSpecialColor = false;
        // LAVA and JAIL match no case: they clear the special flag and leave the colour as it is.
        switch (_eIconType)
        {
            case HUDMettersIcon.ICON_TYPE.NONE:
            case HUDMettersIcon.ICON_TYPE.PLAYER:
            case HUDMettersIcon.ICON_TYPE.RECORD:
                SetColor(Color.White);
                break;
            case HUDMettersIcon.ICON_TYPE.BOSS:
                SetColor(BOSS);
                m_bSpecialColor = true;
                break;
        }
    }

    public void SetColor(Color _oColor)
    {
        if (m_oSpriteEnd != null) m_oSpriteEnd.Color = _oColor;
        if (m_oSpriteBarLava != null) m_oSpriteBarLava.Color = _oColor;
        if (m_oSpriteBar != null) m_oSpriteBar.Color = _oColor;
    }

    public void SetColorPerDistance(int _iDistance)
    {
        if (!m_bSpecialColor) SetColor(GetColorPerDistance(_iDistance));
    }

    public void SetLavaColorPerDistance(int _iDistance) => SetColor(GetLavaColorPerDistance(_iDistance));

    public static Color GetColorPerDistance(int _iDistance) => Ramp(NEAR, FAR, _iDistance);

    public static Color GetLavaColorPerDistance(int _iDistance) => Ramp(LAVA_NEAR, LAVA_FAR, _iDistance);

    /// <summary>
    /// The blend is complete at 500 m: a distance of 250 lies halfway, and negative distances count
    /// as 0.
    /// </summary>
    static Color Ramp(Color _oFrom, Color _oTo, int _iDistance) =>
        Color.Lerp(_oFrom, _oTo, Math.Clamp(_iDistance, 0, RAMP_DISTANCE) / RAMP_DISTANCE);

    protected override void OnFrame()
    {
        if (m_oHUDParent == null) return;
        int iTotal = HUDMetters.TOTAL_DISTANCE;
        // The height of the segment's top above the window's start. A part starting at 400 in a
        // window starting at 350 has its top at 150.
        int iTop = m_iInitialMetters + HUDMetters.DISTANCE_BAR - m_oHUDParent.m_iInitialMetters;
        // Lower segments get a higher order and so draw over the ones above: a top at 250 gives
        // 98, a top at 50 gives 100.
        int iOrder = SORT_BASE - iTop / HUDMetters.DISTANCE_BAR;
        if (m_oSpriteBar != null) m_oSpriteBar.OrderInLayer = iOrder;
        if (m_oSpriteBarLava != null) m_oSpriteBarLava.OrderInLayer = iOrder;
        if (iTop <= RELEASE_BELOW)
        {
            Hide();
            return;
        }
        Owner.LocalPosition = new Vector3(0f, Math.Clamp(iTop, 0, iTotal) / 100f * HUDMetters.DISTANCE_100_M, 0f);

        float fScale;
        if (m_oSpriteEnd != null) m_oSpriteEnd.Owner.LocalPosition = new Vector3(X_POS_MARK, 0f, 0f);
        if (iTop > iTotal)
        {
            if (m_oSpriteEnd != null) m_oSpriteEnd.SpriteName = SPRITE_END_MARK;
            // Only the metres below the window's top count. With a 900 m window and a top at 940,
            // 60 m remain, a scale of 9.27.
            fScale = Math.Clamp(MAX_BAR_SCALE / 100f * (iTotal - iTop + 100), 1f, MAX_BAR_SCALE);
        }
        else
        {
            if (m_oSpriteEnd != null) m_oSpriteEnd.SpriteName = SPRITE_MARK;
            // A segment leaving at the bottom shrinks to the metres still above the window's
            // start: a top at 40 gives 6.18. The scale does not drop under 1.
            fScale = iTop >= 100 ? MAX_BAR_SCALE : Math.Clamp(MAX_BAR_SCALE / 100f * iTop, 1f, MAX_BAR_SCALE);
        }
        var vScale = new Vector3(1f, fScale, 1f);
        if (m_oGOBarParent != null) m_oGOBarParent.LocalScale = vScale;
        if (m_oGOBarParentLava != null) m_oGOBarParentLava.LocalScale = vScale;

        float fHeroY = m_oHUDParent.m_oPlayer?.Owner.Position.Y ?? 0f;
        // Measured from the segment's middle. This must come before the lava step, because it
        // paints both bars and would wipe out the lava colour.
        SetColorPerDistance(Math.Abs((int)(m_iInitialMetters + 50 - fHeroY)));

        // Negative once the lava is above the segment's foot. Without lava the height is -1000000,
        // so the value is large and positive and neither branch runs.
        int iLava = (int)(m_iInitialMetters - HUDMetters.LavaHeight());
        // Lava over the whole segment paints everything by depth, even a part with a special
        // colour.
        if (iLava <= LAVA_COVERED) SetLavaColorPerDistance(Math.Abs(iLava));
        else if (iLava < 0)
        {
            // Partly covered: with lava 30 m above the foot, the normal bar is cut to 70 m, a
            // scale of about 10.8, and the full-length lava bar shows below it.
            if (m_oSpriteBarLava != null) m_oSpriteBarLava.Color = GetLavaColorPerDistance(0);
            if (m_oGOBarParent != null)
                m_oGOBarParent.LocalScale = new Vector3(1f, Math.Clamp(MAX_BAR_SCALE / 100f * (100 - Math.Abs(iLava)), 1f, MAX_BAR_SCALE), 1f);
        }
    }
}
