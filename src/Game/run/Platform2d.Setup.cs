/*
 * Finishes a launch by turning the freshly reset platform into one kind. Launch calls SetupKind
 * after ResetParts and ModifiedKind, so the code here states only what differs from the reset
 * state and reads the kind from m_ePlatformType, not from the request. SetupKind applies the
 * shared collider and look from KIND_SETUPS, then a switch adds the kind's parts, moves it to its
 * fixed place and launches what it carries. FadeForInvisible runs after all this and relies on the
 * alpha values left here.
 */
using System.Numerics;
using Vorlix.Engine;
using static Vorlix.Game.Defs;

namespace Vorlix.Game;

/// <summary>The set-up of each kind after the reset: its collider, its look, its parts and the rules that vary it.</summary>
public partial class Platform2d
{
    const float GRAVITY_MASS = 5.75f;
    const float SOLID_SNAP_EDGE = 1.5f;
    const float SOLID_SNAP_X = 3f;
    /// <summary>
    /// These fixed places replace the X that Launch clamped: only its sign survives, to pick the
    /// side, and exactly 0 counts as the right.
    /// </summary>
    const float DOOR_X = 4.2f;
    const float BUMPER_X = 3.4f;
    const float BUMPER_VERTICAL_X = 2f;
    const float TILT_ANGLE = 30f;
    const int TILT_MIN_LEVEL = 6;
    const int TILT_CHANCE = 10;
    const float HALF_SPRITE_SCALE = 0.5f;
    static readonly Color HEIGHT_COLOR = Color.FromBytes(19, 122, 212);
    static readonly Color RECORD_COLOR = Color.FromBytes(255, 215, 1);
    /// <summary>
    /// Alpha 0 keeps a part active but unseen. FadeForInvisible touches only parts with alpha 1, so
    /// a clear part is not made faintly visible by it.
    /// </summary>
    static readonly Color CLEAR = new(1f, 1f, 1f, 0f);
    static readonly Vector3 MIRRORED = new(-1f, 1f, 1f);
    const int GOLDEN_CHANCE = 2;
    const string SPRITE_GOLDEN_ON = "PlatformGoldenOn", SPRITE_GOLDEN_SMALL_ON = "PlatformGoldenSmallOn";
    const string SPRITE_GOLDEN_GLOW = "PlatformGoldenGlow", SPRITE_GOLDEN_SMALL_GLOW = "PlatformGoldenSmallGlow";

    /// <summary>What every kind sets first: its collider's size and offset and its look (or the prefix of its numbered looks).</summary>
    readonly record struct KindSetup(Vector2 vSize, Vector2 vOffset, string sLook);

    /// <summary>
    /// A look ending in 0 is a prefix that SetupKind completes with a drawn number, such as
    /// PlatformBasic02; the other looks are whole sprite names. A kind without an entry gets no
    /// set-up at all.
    /// </summary>
    static readonly Dictionary<PLATFORM_TYPE, KindSetup> KIND_SETUPS = new()
    {
        [PLATFORM_TYPE.NORMAL] = new(new(2.7f, 0.25f), new(0f, 0.12f), "PlatformBasic0"),
        [PLATFORM_TYPE.SMALL] = new(new(1.5f, 0.25f), new(0f, 0.12f), "PlatformBasicSmall0"),
        [PLATFORM_TYPE.GRAVITY] = new(new(2.9f, 0.25f), new(0f, 0.05f), "PlatformGravitational"),
        [PLATFORM_TYPE.SOLID] = new(new(2.9f, 0.4f), Vector2.Zero, "PlatformSolid"),
        [PLATFORM_TYPE.MOVABLE_HORIZONTAL] = new(MOVER_SIZE, MOVER_OFFSET, "PlatformElevatorSmallLeft"),
        [PLATFORM_TYPE.MOVABLE_VERTICAL] = new(MOVER_SIZE, MOVER_OFFSET, "PlatformElevatorSmallDown"),
        [PLATFORM_TYPE.MOVABLE_V_H] = new(MOVER_SIZE, MOVER_OFFSET, "PlatformElevatorSmallDown"),
        [PLATFORM_TYPE.DESTROYABLE] = new(new(2.9f, 0.45f), Vector2.Zero, "PlatformDestroyable0"),
        [PLATFORM_TYPE.ELEVATOR] = new(new(15f, 0.25f), new(0f, 0.05f), "PlatformElevatorCenter01"),
        [PLATFORM_TYPE.DOOR_SPIKES] = new(new(4.1f, 0.45f), new(-1.6f, 0.04f), "PlatformSpikesButton01"),
        [PLATFORM_TYPE.ELECTRIC] = new(new(2.7f, 0.25f), new(0f, 0.12f), "PlatformTurnElectric01"),
        [PLATFORM_TYPE.BUMPER] = new(new(0.5f, 2.1f), new(0f, -0.1f), "PlatformBumper"),
        [PLATFORM_TYPE.BUMPER_VERTICAL] = new(new(2.1f, 0.5f), new(0f, -0.1f), "PlatformBumper"),
        [PLATFORM_TYPE.INITIAL] = new(new(7.3f, 0.25f), new(0f, 0.12f), "PlatformBasicBig"),
        [PLATFORM_TYPE.METTERS] = new(new(7.3f, 0.25f), new(0f, 0.12f), "PlatformHeight"),
        [PLATFORM_TYPE.RECORD] = new(new(7.3f, 0.25f), new(0f, 0.12f), "PlatformHeightRecord"),
    };

    /// <summary>Under GOLDEN_PLATFORMS one plain platform in two is golden: it pays at its first landing.</summary>
    void GoldenRule(bool _bSmall)
    {
        // The modifier is tested first, so no random number is drawn while it is off. The draw
        // gives 0 or 1, and only 0 makes gold.
        if (!HudBuffManager.BuffEnabled(BUFF_TYPE.GOLDEN_PLATFORMS) || Rand.Range(0, GOLDEN_CHANCE) != 0) return;
        m_oBumper.Owner.SetActive(true);
        m_oBumper.Owner.LocalPosition = Vector3.Zero;
        m_oBumper.Owner.LocalRotation = Quaternion.Identity;
        m_oBumper.Color = CLEAR;
        m_oGlowBumper.Owner.SetActive(true);
        m_oGlowBumper.Color = CLEAR;
        m_oGlowBumper.SetSprite(_bSmall ? SPRITE_GOLDEN_SMALL_GLOW : SPRITE_GOLDEN_GLOW);
        // Replaces the numbered look, so the caller must have set that one before.
        m_oSpritePlatform.SetSprite(_bSmall ? SPRITE_GOLDEN_SMALL_ON : SPRITE_GOLDEN_ON);
        m_bGoldenPlatform = true;
    }

    void SetupKind(bool _bSpecial)
    {
        // A kind missing from the table keeps the collider of the reset and whatever sprite the
        // object last had.
        if (!KIND_SETUPS.TryGetValue(m_ePlatformType, out var oSetup)) return;
        m_oBoxCollider2D.Size = oSetup.vSize;
        m_oBoxCollider2D.Offset = oSetup.vOffset;
        m_oSpritePlatform.SetSprite(oSetup.sLook);
        var vPosition = Owner.Position;

        switch (m_ePlatformType)
        {
            case PLATFORM_TYPE.NORMAL:
                // The upper bound is exclusive: 1, 2 or 3.
                m_iType = Rand.Range(1, 4);
                m_oSpritePlatform.SetSprite(oSetup.sLook + m_iType);
                GoldenRule(false);
                // A leaning floor carries neither item nor prisoner. The prisoner is not used up
                // by it, because the controller's distance is cleared only in
                // LaunchObjectPlatform, so a later floor can still get the cage.
                if (!TiltRule()) LaunchObjectPlatform();
                break;
            case PLATFORM_TYPE.SMALL:
                // Two small looks only: 1 or 2.
                m_iType = Rand.Range(1, 3);
                m_oSpritePlatform.SetSprite(oSetup.sLook + m_iType);
                GoldenRule(true);
                break;
            case PLATFORM_TYPE.GRAVITY:
                m_oEngines.SetActive(true);
                m_oBody.Kind = BodyKind.Kinematic;
                m_oBody.Mass = GRAVITY_MASS;
                m_oBody.StartAsleep = true;
                m_oBody.Sleep();
                // Leaves only vertical movement free.
                m_oBody.Constraints = BodyFreeze.PositionX | BodyFreeze.Rotation;
                break;
            case PLATFORM_TYPE.SOLID:
                m_oPlatformEffector2D.SurfaceArc = OneWaySurface.Solid;
                // Must come before LaunchObjectPlatform, which reads Owner.Position to place the
                // item or cage; the other way round they would stand at the unsnapped X.
                Owner.Position = vPosition with { X = SnapSolidX(vPosition.X) };
                LaunchObjectPlatform();
                break;
            case PLATFORM_TYPE.MOVABLE_HORIZONTAL:
                SetupMover();
                // The angle only turns the drawn guide. SetGuideAngle adds 90 for the horizontal
                // and vertical kinds, giving 180 and 90, and 180 for the diagonal one, giving 225.
                SetGuideAngle(90f, _bSpecial);
                break;
            case PLATFORM_TYPE.MOVABLE_VERTICAL:
                SetupMover();
                SetGuideAngle(0f, _bSpecial);
                break;
            case PLATFORM_TYPE.MOVABLE_V_H:
                SetupMover();
                SetGuideAngle(45f, _bSpecial);
                break;
            case PLATFORM_TYPE.DESTROYABLE:
                m_iType = Rand.Range(1, 4);
                m_oSpritePlatform.SetSprite(oSetup.sLook + m_iType);
                break;
            case PLATFORM_TYPE.ELEVATOR:
                SetupElevator();
                LaunchRider(_bSpecial);
                break;
            case PLATFORM_TYPE.DOOR_SPIKES:
                SetupDoorSpikes(vPosition);
                break;
            case PLATFORM_TYPE.ELECTRIC:
                m_oSpritePlatform.Scale = new Vector2(HALF_SPRITE_SCALE);
                m_oPlatformEffector2D.SurfaceArc = OneWaySurface.Solid;
                m_oElectric.SetActive(true);
                ArmElectric();
                PlayClip(CLIP_ELECTRIC);
                break;
            case PLATFORM_TYPE.BUMPER:
                // Met from the side: a one-way surface would let the hero through without a kick.
                m_oPlatformEffector2D.SurfaceArc = OneWaySurface.Solid;
                SetupBumper(0f, true);
                if (vPosition.X < 0f) Owner.LocalScale = MIRRORED;
                Owner.Position = vPosition with { X = vPosition.X < 0f ? -BUMPER_X : BUMPER_X };
                break;
            case PLATFORM_TYPE.BUMPER_VERTICAL:
                // The bumper is turned to match its wide, flat collider (2.1 by 0.5), and the
                // surface keeps the one-way arc of the reset.
                SetupBumper(-90f, false);
                Owner.Position = vPosition with { X = vPosition.X < 0f ? -BUMPER_VERTICAL_X : BUMPER_VERTICAL_X };
                break;
            case PLATFORM_TYPE.METTERS:
                SetupHeightMark(HEIGHT_COLOR, "PlatformSupport");
                break;
            case PLATFORM_TYPE.RECORD:
                SetupHeightMark(RECORD_COLOR, "PlatformGoldSupport");
                break;
        }
    }

    /// <summary>
    /// Three places: -1.6 goes to -3, -1.5 and 1.4 go to 0, and 1.5 goes to 3. Launch has clamped
    /// the input to 2.4 either way, so the outer places lie beyond that limit.
    /// </summary>
    static float SnapSolidX(float _fX) =>
        _fX < -SOLID_SNAP_EDGE ? -SOLID_SNAP_X : _fX < SOLID_SNAP_EDGE ? 0f : SOLID_SNAP_X;

    /// <summary>At the higher levels one plain platform in ten leans towards the middle; true when this one does.</summary>
    bool TiltRule()
    {
        if (DataCache.GetLevelGenerator() < TILT_MIN_LEVEL || Rand.Range(0, TILT_CHANCE) != 0) return false;
        // On the right the angle is +30, which raises the outer end; on the left, and at exactly
        // 0, it is -30.
        float fAngle = Owner.Position.X > 0f ? TILT_ANGLE : -TILT_ANGLE;
        Owner.LocalEulerAngles = new Vector3(0f, 0f, fAngle);
        return true;
    }

    /// <summary>
    /// The collider sits 1.6 to the inner side of the door: at X 4.2 its centre is 2.6 and it spans
    /// 0.55 to 4.65. Mirroring the owner gives the left door the opposite reach. The nested launch
    /// ends there, since INITIAL has no case in SetupKind and launches nothing itself.
    /// </summary>
    void SetupDoorSpikes(Vector3 _vPosition)
    {
        m_oSpritePlatform.OrderInLayer = 1;
        m_oPlatformEffector2D.SurfaceArc = OneWaySurface.Solid;
        m_oSpike.SetActive(true);
        m_oInterruptor.SetSprite("InterruptorOn");
        m_oInterruptor.Owner.SetActive(true);
        ArmDoorSpikes();
        if (_vPosition.X < 0f)
        {
            Owner.LocalScale = MIRRORED;
            Owner.Position = _vPosition with { X = -DOOR_X };
            // The left door of a pair stands on the floor between the two doors.
            ObjectFactory.LaunchPlatform2d(new Vector3(0f, _vPosition.Y, 0f), PLATFORM_TYPE.INITIAL, false);
        }
        else
        {
            Owner.Position = _vPosition with { X = DOOR_X };
        }
    }

    void SetupBumper(float _fAngle, bool _bShowBase)
    {
        // The bumper part draws this kind, so the platform's own sprite is hidden.
        m_oSpritePlatform.Color = CLEAR;
        m_oBumper.Owner.LocalPosition = Vector3.Zero;
        m_oBumper.Owner.LocalEulerAngles = new Vector3(0f, 0f, _fAngle);
        m_oBumper.Color = Color.White;
        m_oBumper.Owner.SetActive(true);
        m_oDecoBumper.Owner.SetActive(_bShowBase);
        // GoldenRule puts its own sprites on this same glow part, so the bumper's must be set
        // again on each launch.
        m_oGlowBumper.SetSprite("PlatformBumperGlow");
        m_oGlowBumper.Color = CLEAR;
        m_oGlowBumper.Owner.SetActive(true);
    }

    /// <summary>
    /// Reads the height from Owner.Position, so the platform must already be in place. Under
    /// INVISIBLE_PLATFORMS the sprite and both supports fade, but the text is not among the faded
    /// parts and stays readable.
    /// </summary>
    void SetupHeightMark(Color _oColor, string _sSupport)
    {
        m_oSpritePlatform.Scale = new Vector2(HALF_SPRITE_SCALE);
        m_oText.Owner.SetActive(true);
        m_oText.Text = GetHeightText(Owner.Position.Y);
        m_oText.Color = _oColor;
        m_oDeco01.SetSprite(_sSupport);
        m_oDeco02.SetSprite(_sSupport);
        m_oDeco01.Owner.SetActive(true);
        m_oDeco02.Owner.SetActive(true);
    }

    /// <summary>The height in whole units, labelled by the region: the number is never converted.</summary>
    public static string GetHeightText(float _fHeight) => ((int)_fHeight).ToString(System.Globalization.CultureInfo.InvariantCulture) + (Device.UsesMetric ? "M" : "FT");

    const string CLIP_ELEVATOR = "PlatformElevator";
    const string CLIP_ELECTRIC = "PlatformElectric";

    /// <summary>
    /// ResetParts leaves the animation stopped and disabled, so a kind with a clip has to enable it
    /// again before playing.
    /// </summary>
    void PlayClip(string _sClip)
    {
        m_oSpritePlatformAnimation.Stop();
        m_oSpritePlatformAnimation.Enabled = true;
        m_oSpritePlatformAnimation.Play(_sClip);
    }
}
