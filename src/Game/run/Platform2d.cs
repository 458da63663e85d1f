using Vorlix.Engine;
using static Vorlix.Game.Defs;

namespace Vorlix.Game;

/// <summary>
/// Every platform of the level: one pooled object that <see cref="Launch"/> turns into any kind. The start floor
/// and the side walls are platforms too, never launched, carrying only their kind.
/// </summary>
public partial class Platform2d : BaseObject, ILavaElevator
{
    /// <summary>Seconds per leg of a moving platform.</summary>
    public const float M_FMOVE_TIME = 5.0f;

    // --- parts of the template, set when it is built -----------------------------------------------

    public BoxCollider m_oBoxCollider2D = null!;
    public PhysicsBody m_oBody = null!;
    public SpriteRenderer m_oSpritePlatform = null!;
    public ClipAnimator m_oSpritePlatformAnimation = null!;
    public OneWaySurface m_oPlatformEffector2D = null!;
    public WheelJoint m_oWheelJoint2D = null!;
    public SliderJoint m_oSliderJoint2D = null!;
    public SceneObject m_oJoint = null!;
    public SceneObject m_oWheelSprite = null!;
    public SceneObject m_oGuide = null!;
    public SceneObject m_oElevatorLeft = null!;
    public SceneObject m_oElevatorRight = null!;
    public SceneObject m_oEngines = null!;
    public SceneObject m_oSpike = null!;
    public SceneObject m_oElectric = null!;
    public SpriteRenderer m_oInterruptor = null!;
    public TextMesh m_oText = null!;
    public SpriteRenderer m_oDeco01 = null!;
    public SpriteRenderer m_oDeco02 = null!;
    public SpriteRenderer m_oBumper = null!;
    public SpriteRenderer m_oDecoBumper = null!;
    public SpriteRenderer m_oGlowBumper = null!;

    // --- state ----------------------------------------------------------------------------------------

    public PLATFORM_TYPE m_ePlatformType = PLATFORM_TYPE.NORMAL;
    public int m_iLife = 3;
    public int m_iType = 1;
    public int m_iDistanceElevator = 20;
    public float m_fInitialPositionElevatorY;
    public bool m_bActiveElevator;
    public bool m_bEndElevator;
    public bool m_bGoldenPlatform;
    public bool m_bDisableBackgroundDeco;

    protected override void OnFrame() => FrameStep();

    protected override void OnCollisionEnter(Collision _oCollider) => CollisionStep(_oCollider);

    protected override void OnTriggerEnter(Collider _oCollider) => TriggerStep(_oCollider);

    /// <summary>The release: the elevator's ride ends and its slot is refilled, then the base release.</summary>
    public override void KillAndDisable()
    {
        DisablePlatform();
        base.KillAndDisable();
    }
}
