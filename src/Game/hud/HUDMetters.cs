using System.Numerics;
using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>
/// The height bar at the side of the screen: a window of the climb around the hero, built from pooled 100-metre
/// parts coloured by their distance from the hero and by the lava, with markers for the hero, the lava, the
/// record, the boss and the caged prisoner.
/// </summary>
public class HUDMetters : Component
{
    public const float DISTANCE_100_M = 1.17f;
    public const int DISTANCE_BAR = 100;
    public const string PART_TEMPLATE = "Prefabs/HUDMettersPart";
    public const string ICON_TEMPLATE = "Prefabs/HUDMettersIcon";
    /// <summary>The HUD camera's height in its forced resolution: with the HUD's 6.4-unit half height it fixes the window.</summary>
    public const float HUD_FORCED_RESOLUTION_HEIGHT = 901.5f;
    const float TOTAL_DISTANCE_DIVISOR = 6.41f;
    const float SMALL_FACTOR = 0.76f;
    static readonly Vector3 POSITION_OUT = new(2f, 0.4f, 10f);
    static readonly Vector3 POSITION_SHOWN = new(-0.2f, 0.4f, 10f);
    static readonly Vector3 POSITION_HIDDEN = new(0.8f, 0.4f, 10f);
    const float SLIDE_TIME = 0.3f;
    const int FAR_END_DISTANCE = 100000;
    const int MAX_INITIAL_METTERS = 10000000;
    const float NO_LAVA_HEIGHT = -1000000f;

    /// <summary>Metres the whole bar shows; kept across scene loads until the next <see cref="Init"/>.</summary>
    public static int TOTAL_DISTANCE = 900;

    public int m_iNumParts = 15;
    public HUDMettersPart[] m_oHUDMettersPart = [];
    public int m_iInitialMetters;
    public int m_iCreatedBar;
    public Player? m_oPlayer;
    public SpriteRenderer? m_oInitSprite;
    public SpriteRenderer? m_oEndSprite;

    Tween m_oTweenMove;

    public void Init()
    {
        var oManager = GameSceneManager.Instance;
        m_oPlayer = oManager?.m_oPlayer;
        m_oHUDMettersPart = new HUDMettersPart[m_iNumParts];
        for (int i = 0; i < m_iNumParts; i++)
        {
            var oPart = Templates.Instantiate(PART_TEMPLATE, Owner).RequireComponent<HUDMettersPart>();
            oPart.Init(this);
            m_oHUDMettersPart[i] = oPart;
        }
        Owner.LocalPosition = POSITION_OUT;
        if (m_oEndSprite != null) m_oEndSprite.Color = HUDMettersPart.GetColorPerDistance(FAR_END_DISTANCE);
        Big();
    }

    public void Show() => Slide(POSITION_SHOWN);

    public void Hide() => Slide(POSITION_HIDDEN);

    void Slide(Vector3 _vTo)
    {
        m_oTweenMove.Stop();
        m_oTweenMove = Tweens.PositionTo(Owner, _vTo, SLIDE_TIME, null, EASE_TYPE.BackEaseIn, _bLocalPosition: true);
    }

    public void SetTotalDistance(float _fMult)
    {
        float fTop = CameraSetups.HudHalfHeight;
        TOTAL_DISTANCE = (int)((int)(HUD_FORCED_RESOLUTION_HEIGHT / (TOTAL_DISTANCE_DIVISOR / fTop)) * _fMult);
    }

    public void Small() => Resize(SMALL_FACTOR);

    public void Big() => Resize(1f);

    void Resize(float _fMult)
    {
        SetTotalDistance(_fMult);
        if (m_oEndSprite == null) return;
        var vEnd = m_oEndSprite.Owner.LocalPosition;
        m_oEndSprite.Owner.LocalPosition = new Vector3(vEnd.X, TOTAL_DISTANCE / 100f * DISTANCE_100_M, vEnd.Z);
    }

    public HUDMettersIcon LaunchIcon(HUDMettersIcon.ICON_TYPE _eIconType, SceneObject _oParent) => NewIcon(_eIconType, _oParent, 0);

    public HUDMettersIcon LaunchIcon(HUDMettersIcon.ICON_TYPE _eIconType, int _iDistance) => NewIcon(_eIconType, null, _iDistance);

    HUDMettersIcon NewIcon(HUDMettersIcon.ICON_TYPE _eIconType, SceneObject? _oParent, int _iDistance)
    {
        var oIcon = Templates.Instantiate(ICON_TEMPLATE, Owner).RequireComponent<HUDMettersIcon>();
        oIcon.Launch(this, _eIconType, _oParent, _iDistance);
        return oIcon;
    }

    public HUDMettersPart? GetPart()
    {
        foreach (var oPart in m_oHUDMettersPart)
            if (oPart.m_bAvailable) return oPart;
        return null;
    }

    public HUDMettersPart? GetPartWithMetters(int _iMetters)
    {
        foreach (var oPart in m_oHUDMettersPart)
            if (!oPart.m_bAvailable && oPart.m_iInitialMetters <= _iMetters && _iMetters < oPart.m_iInitialMetters + DISTANCE_BAR)
                return oPart;
        return null;
    }

    /// <summary>The lava surface's height, or far below when there is no lava.</summary>
    public static float LavaHeight() => GameSceneManager.Instance?.lava?.Position.Y ?? NO_LAVA_HEIGHT;

    protected override void OnFrame()
    {
        var oController = GameSceneManager.Instance?.gameSceneController;
        int iCurrent = oController?.m_iCurrentMeters ?? 0;
        m_iInitialMetters = Math.Clamp(iCurrent - TOTAL_DISTANCE / 2, 0, MAX_INITIAL_METTERS);
        if (m_oInitSprite != null) m_oInitSprite.Color = HUDMettersPart.GetLavaColorPerDistance((int)LavaHeight() - m_iInitialMetters);
        if (m_iCreatedBar < m_iInitialMetters + TOTAL_DISTANCE && GetPart() is { } oFree)
        {
            oFree.Show(m_iCreatedBar);
            m_iCreatedBar += DISTANCE_BAR;
        }
    }
}
