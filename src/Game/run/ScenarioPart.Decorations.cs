using System.Numerics;
using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>The decorations a background part can carry: which sprite, where it goes and the collider platforms find it by.</summary>
public partial class ScenarioPart
{
    public const int DECORATION_COUNT = 20;
    /// <summary>The start area keeps its wall bare.</summary>
    public const float UNDECORATED_BELOW_Y = 15f;
    const float LAMP_X = 3.15f;
    const float PIPE_SIDE_MIN_X = 1.3f;
    const float PIPE_SIDE_MAX_X = 4f;

    enum PLACE
    {
        NONE,
        CENTRE,
        /// <summary>Anywhere within the spread either side of the centre.</summary>
        SPREAD,
        /// <summary>Out of one side wall, drawn for the right and mirrored for the left.</summary>
        PIPE_SIDE,
        /// <summary>On one side wall, drawn for the left and mirrored for the right.</summary>
        LAMP_SIDE,
    }

    readonly record struct Decoration(string sSprite, PLACE ePlace, float fSpread = 0f, Vector2? vColliderSize = null,
        float fColliderOffsetY = 0f, bool bFan = false);

    static readonly Decoration NO_DECORATION = new("", PLACE.NONE);
    static readonly Vector2 FLAG_COLLIDER = new(2.5f, 4.25f);
    static readonly Vector2 POSTER_COLLIDER = new(1.5f, 2.2f);

    /// <summary>By decoration number.</summary>
    static readonly Decoration[] DECORATIONS =
    [
        NO_DECORATION,
        new("BackgroundDecorativeFlag02", PLACE.CENTRE, vColliderSize: FLAG_COLLIDER),
        new("BackgroundDecorativeGrid", PLACE.CENTRE, vColliderSize: new Vector2(1.5f, 1f), fColliderOffsetY: 0.5f),
        new("BackgroundDecorativeOctopus", PLACE.CENTRE),
        NO_DECORATION,
        NO_DECORATION,
        NO_DECORATION,
        NO_DECORATION,
        NO_DECORATION,
        new("BackgroundDecorativeFlag", PLACE.CENTRE, vColliderSize: FLAG_COLLIDER),
        new("BackgroundDecorativeQOVALogo", PLACE.CENTRE, vColliderSize: new Vector2(3.5f, 2.5f)),
        new("BackgroundDecorativeElectricalBox", PLACE.SPREAD, fSpread: 1f),
        new("BackgroundDecorativeFanBack", PLACE.CENTRE, vColliderSize: new Vector2(2f, 2f), bFan: true),
        new("BackgroundDecorativePipe01", PLACE.SPREAD, fSpread: 1f),
        new("BackgroundDecorativePipe02", PLACE.PIPE_SIDE),
        new("BackgroundDecorativePoster01", PLACE.SPREAD, fSpread: 2f, vColliderSize: POSTER_COLLIDER),
        new("BackgroundDecorativePoster02", PLACE.SPREAD, fSpread: 2f, vColliderSize: POSTER_COLLIDER),
        new("BackgroundDecorativePoster03", PLACE.SPREAD, fSpread: 2f, vColliderSize: POSTER_COLLIDER),
        new("BackgroundDecorativeTRexSkeleton", PLACE.CENTRE),
        new("DecorationLamp", PLACE.LAMP_SIDE, vColliderSize: new Vector2(0.8f, 0.8f)),
    ];

    /// <summary>The decoration number of the part set up last, for the whole process.</summary>
    public static int m_iLastDecorationID = -1;

    public SpriteRenderer? backgroundDecoration;
    /// <summary>The decoration's collider, named for the platforms that hide what they cover.</summary>
    public BoxCollider? m_oBoxCollider2D;
    public SpriteRenderer? m_oFanDecoration;
    public SpriteRenderer? m_oFanDecorationTop;
    public SpriteRenderer? m_oLampDecorationGlow;

    /// <summary>Shows decoration <paramref name="_iDeco"/>, or none when the part before showed the same one.</summary>
    public void SetupDecoration(int _iDeco)
    {
        if (_iDeco == m_iLastDecorationID) _iDeco = 0;
        m_iLastDecorationID = _iDeco;
        if (backgroundDecoration == null) return;

        var oDecoration = backgroundDecoration.Owner;
        oDecoration.SetActive(true);
        oDecoration.LocalScale = Vector3.One;
        oDecoration.LocalPosition = Vector3.Zero;
        m_oLampDecorationGlow?.Owner.SetActive(false);
        m_oFanDecoration?.Owner.SetActive(false);
        m_oFanDecorationTop?.Owner.SetActive(false);

        var oInfo = (uint)_iDeco < (uint)DECORATIONS.Length ? DECORATIONS[_iDeco] : NO_DECORATION;
        if (oInfo.ePlace == PLACE.NONE)
        {
            oDecoration.SetActive(false);
            return;
        }

        backgroundDecoration.SpriteName = oInfo.sSprite;
        switch (oInfo.ePlace)
        {
            case PLACE.SPREAD:
                oDecoration.LocalPosition = new Vector3(Rand.Range(-oInfo.fSpread, oInfo.fSpread), 0f, 0f);
                break;
            case PLACE.PIPE_SIDE:
                float fX = Rand.Range(PIPE_SIDE_MIN_X, PIPE_SIDE_MAX_X);
                if (Rand.Range(0, 2) != 0) oDecoration.LocalPosition = new Vector3(fX, 0f, 0f);
                else Mirror(oDecoration, -fX);
                break;
            case PLACE.LAMP_SIDE:
                m_oLampDecorationGlow?.Owner.SetActive(true);
                if (Rand.Range(0, 2) != 0) oDecoration.LocalPosition = new Vector3(-LAMP_X, 0f, 0f);
                else Mirror(oDecoration, LAMP_X);
                break;
        }
        if (oInfo.bFan)
        {
            m_oFanDecoration?.Owner.SetActive(true);
            m_oFanDecorationTop?.Owner.SetActive(true);
        }

        if (m_oBoxCollider2D == null) return;
        m_oBoxCollider2D.Enabled = oInfo.vColliderSize.HasValue;
        if (oInfo.vColliderSize is { } vSize)
        {
            m_oBoxCollider2D.Size = vSize;
            m_oBoxCollider2D.Offset = new Vector2(0f, oInfo.fColliderOffsetY);
        }
    }

    static void Mirror(SceneObject _oDecoration, float _fX)
    {
        _oDecoration.LocalPosition = new Vector3(_fX, 0f, 0f);
        _oDecoration.LocalScale = new Vector3(-1f, 1f, 1f);
    }
}
