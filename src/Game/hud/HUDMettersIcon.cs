/*
 * Places one marker on the height bar and keeps it in step with the bar's moving window. Launch
 * attaches it to the bar and picks its sprite; from then on Step runs each frame, turning a height
 * into a distance from the window's start and that into position and alpha. The marker also claims
 * the bar part that covers its height and tints it through SetColor, which is how a boss marker
 * colours its segment.
 */
using System.Numerics;
using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>A marker on the height bar at a followed object's height or a fixed one; it fades at the window's ends.</summary>
public class HUDMettersIcon : Component
{
    public enum ICON_TYPE
    {
        NONE = 0,
        PLAYER = 1,
        RECORD = 2,
        BOSS = 3,
        LAVA = 4,
        JAIL = 5,
    }

    const float PLAYER_X = -0.25f;
    const int FADE_METTERS = 30;
    const int DESTROY_BELOW = -201;
    const string HERO_FORMAT = "HUDHeightBarHero{0}Indicator";
    const string HERO_EXTRA_LIFE_FORMAT = "HUDHeightBarExtraLifeHero{0}Indicator";

    public ICON_TYPE m_eIconType;
    public SpriteRenderer? m_oSprite;
    /// <summary>
    /// When set, its height is followed and m_iDistance is ignored.
    /// </summary>
    public SceneObject? m_oParent;
    public HUDMetters? m_oHUDMettersParent;
    /// <summary>
    /// The part this marker has tinted. While it is set, Step looks for no other.
    /// </summary>
    public HUDMettersPart? m_oPartParentIcon;
    public int m_iDistance;

    public void Launch(HUDMetters oHUDMetters, ICON_TYPE _eIconType, SceneObject? _oParent, int _iDistance)
    {
        m_oHUDMettersParent = oHUDMetters;
        m_eIconType = _eIconType;
        m_oParent = _oParent;
        m_iDistance = _iDistance;
        Owner.SetParent(oHUDMetters.Owner, false);
        m_oPartParentIcon = null;
        Owner.LocalPosition = Vector3.Zero;
        if (m_oSprite == null) return;
        switch (_eIconType)
        {
            case ICON_TYPE.PLAYER:
                Owner.LocalPosition = new Vector3(PLAYER_X, 0f, 0f);
                m_oSprite.SpriteName = string.Format(HERO_FORMAT, HeroArtName());
                break;
            case ICON_TYPE.RECORD: m_oSprite.SpriteName = "HUDHeightBarRecordIndicator"; break;
            case ICON_TYPE.BOSS: m_oSprite.SpriteName = "HUDHeightBarBossIndicator"; break;
            case ICON_TYPE.LAVA: m_oSprite.SpriteName = "HUDHeightBarLavaIndicator"; break;
            case ICON_TYPE.JAIL: m_oSprite.SpriteName = "HUDHeightBarPrisonerIndicator"; break;
        }
    }

    /// <summary>
    /// Falls back to the BARRY skin when there is no followed object or it carries no Player.
    /// </summary>
    string HeroArtName()
    {
        var oHero = m_oParent?.GetComponent<Player>();
        return Player.GetSkinNameFile(oHero?.m_eActualSkin ?? Defs.SKIN.BARRY);
    }

    /// <summary>The hero's marker shows whether a checkpoint holds a second life.</summary>
    public void UpdatePlayerSprite()
    {
        if (m_eIconType != ICON_TYPE.PLAYER || m_oSprite == null) return;
        bool bCheckpoint = m_oParent?.GetComponent<Player>()?.m_bCheckpoint == true;
        m_oSprite.SpriteName = string.Format(bCheckpoint ? HERO_EXTRA_LIFE_FORMAT : HERO_FORMAT, HeroArtName());
    }

    /// <summary>
    /// Moves a fixed marker. The old part is first given the PLAYER colour, which clears its
    /// special flag so that it returns to distance colouring; with the link emptied, Step can then
    /// claim the part at the new height.
    /// </summary>
    public void SetMetters(int _iDistance)
    {
        if (m_oPartParentIcon != null)
        {
            m_oPartParentIcon.SetColor(ICON_TYPE.PLAYER);
            m_oPartParentIcon = null;
        }
        m_iDistance = _iDistance;
        Step();
    }

    /// <summary>Takes the whole marker out of the scene, not just this component.</summary>
    public new void Destroy() => Owner.Destroy();

    protected override void OnFrame() => Step();

    void Step()
    {
        if (m_oHUDMettersParent == null || m_oSprite == null) return;
        int iHeight = m_oParent != null ? (int)m_oParent.Position.Y : m_iDistance;
        int iStart = m_oHUDMettersParent.m_iInitialMetters;
        int iTotal = HUDMetters.TOTAL_DISTANCE;
        // The search repeats each frame until a part in use covers the height, since the bar hands
        // out its parts gradually.
        if (m_oPartParentIcon == null && m_oHUDMettersParent.GetPartWithMetters(iHeight) is { } oPart)
        {
            m_oPartParentIcon = oPart;
            oPart.SetColor(m_eIconType);
        }
        int iDistance = iHeight - iStart;
        float fX = Owner.LocalPosition.X;
        // Above the window the marker turns invisible but stays alive, ready for the window to
        // climb to it. Below, it is hidden at the bar's foot, and from 201 m under the start it is
        // destroyed, whatever its type.
        if (iDistance > iTotal)
        {
            m_oSprite.Color = m_oSprite.Color.WithAlpha(0f);
        }
        else if (iDistance <= DESTROY_BELOW)
        {
            Destroy();
        }
        else if (iDistance < 0)
        {
            m_oSprite.Color = m_oSprite.Color.WithAlpha(0f);
            Owner.LocalPosition = new Vector3(fX, 0f, 0f);
        }
        else
        {
            // Alpha ramps over 30 m at both ends. With a 900 m window, a distance of 15 gives
            // 15/30 = 0.5, 450 gives 1, and 885 gives (900 - 885)/30 = 0.5.
            float fAlpha = iDistance <= FADE_METTERS - 1 ? iDistance / (float)FADE_METTERS
                : iDistance > iTotal - FADE_METTERS ? (iTotal - iDistance) / (float)FADE_METTERS : 1f;
            m_oSprite.Color = m_oSprite.Color.WithAlpha(Math.Clamp(fAlpha, 0f, 1f));
            Owner.LocalPosition = new Vector3(fX, iDistance / 100f * HUDMetters.DISTANCE_100_M, 0f);
        }
    }
}
