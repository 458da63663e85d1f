using System.Numerics;
using Vorlix.Engine;
using static Vorlix.Game.Defs;

namespace Vorlix.Game;

/// <summary>The platforms on rails: the sliding ones on their guide, and the lift with its shaft of rails.</summary>
public partial class Platform2d
{
    // The rails: the sliding platforms' speed and travel, and the lift's climb.
    public const float MOVER_MOTOR_SPEED = 0.6f;
    public const float MOVER_RAIL_LIMIT = 1.2f;
    public const float ELEVATOR_MOTOR_SPEED = 2f;
    const float MOVER_MASS = 100f;
    const float ELEVATOR_MASS = 100f;
    static readonly Vector2 MOVER_SIZE = new(2.9f, 0.3f);
    static readonly Vector2 MOVER_OFFSET = new(0f, 0.17f);
    const int ELEVATOR_RIDE_MIN = 30;
    const int ELEVATOR_RIDE_MAX = 40;
    static readonly float[] ELEVATOR_GUIDE_SIDES = [-2.28f, 2.28f];
    /// <summary>A length of shaft rail; lengths stack without a seam.</summary>
    const float ELEVATOR_GUIDE_STEP = 1.25f;
    const float ELEVATOR_GUIDE_END_OFFSET = 0.76f;
    const string SPRITE_ELEVATOR_GUIDE_END = "PlatformElevatorGuideEnd";
    const string SPRITE_ELEVATOR_GUIDE_MID = "PlatformElevatorGuideMid";
    const string ELEVATOR_GUIDE_LAYER = "Background02";
    const int ELEVATOR_GUIDE_ORDER = 0;
    static readonly Vector3 FLIPPED_UPSIDE_DOWN = new(1f, -1f, 1f);

    void SetupMover()
    {
        m_oBody.Sleep();
        m_oBody.Kind = BodyKind.Dynamic;
    }

    /// <summary>Puts a sliding platform on its rail, turns the drawn rail to match and starts the legs.</summary>
    void SetGuideAngle(float _fAngle, bool _bSpecial)
    {
        m_oBody.Mass = MOVER_MASS;
        m_oBoxCollider2D.Offset = MOVER_OFFSET;
        m_oBoxCollider2D.Size = MOVER_SIZE;
        m_oBody.Constraints = BodyFreeze.Rotation;
        Owner.LocalRotation = Quaternion.Identity;
        m_vRailOrigin = Owner.Position;
        m_oJoint.SetActive(true);
        m_oSliderJoint2D.MotorSpeed = MOVER_MOTOR_SPEED;
        m_oSliderJoint2D.LowerLimit = -MOVER_RAIL_LIMIT;
        m_oSliderJoint2D.UpperLimit = MOVER_RAIL_LIMIT;
        m_oSliderJoint2D.Enabled = true;
        m_oWheelSprite.SetActive(true);
        float fGuide = m_ePlatformType == PLATFORM_TYPE.MOVABLE_V_H ? _fAngle + 180f : _fAngle + 90f;
        m_oGuide.EulerAngles = new Vector3(0f, 0f, fGuide);
        m_oGuide.SetActive(true);
        StopRoutine(m_oMoveRoutine);
        m_oMoveRoutine = StartRoutine(MoveCoroutine(_bSpecial));
    }

    void SetupElevator()
    {
        m_bDisableBackgroundDeco = false;
        m_oElevatorLeft.SetActive(true);
        m_oElevatorRight.SetActive(true);
        m_oBody.Kind = BodyKind.Dynamic;
        m_vRailOrigin = Owner.Position;
        m_oJoint.SetActive(true);
        m_oSliderJoint2D.Enabled = true;
        m_oSliderJoint2D.UseMotor = false;
        m_oSliderJoint2D.UseLimits = false;
        m_oSliderJoint2D.MotorSpeed = ELEVATOR_MOTOR_SPEED;
        m_iDistanceElevator = Rand.Range(ELEVATOR_RIDE_MIN, ELEVATOR_RIDE_MAX);
        m_fInitialPositionElevatorY = Owner.Position.Y;
        m_oBody.Constraints = BodyFreeze.PositionX | BodyFreeze.Rotation;
        Owner.LocalRotation = Quaternion.Identity;
        PlayClip(CLIP_ELEVATOR);
        m_oBody.Mass = ELEVATOR_MASS;
        LaunchElevatorGuides(Owner.Position);
    }

    /// <summary>
    /// The rails of the lift's shaft on both sides, left first: a pulley end flipped under the start, lengths of rail
    /// all the way up the ride, and a pulley end on top. The lava takes them back like any decoration.
    /// </summary>
    void LaunchElevatorGuides(Vector3 _vPosition)
    {
        int iLengths = (int)(m_iDistanceElevator / ELEVATOR_GUIDE_STEP);
        foreach (float fX in ELEVATOR_GUIDE_SIDES)
        {
            var oBottom = ObjectFactory.LaunchDecoSprite(new Vector3(fX, _vPosition.Y - ELEVATOR_GUIDE_END_OFFSET, 0f),
                SPRITE_ELEVATOR_GUIDE_END, ELEVATOR_GUIDE_LAYER, ELEVATOR_GUIDE_ORDER);
            if (oBottom != null) oBottom.Owner.LocalScale = FLIPPED_UPSIDE_DOWN;
        }
        for (int i = 0; i < iLengths; i++)
            foreach (float fX in ELEVATOR_GUIDE_SIDES)
                ObjectFactory.LaunchDecoSprite(new Vector3(fX, _vPosition.Y + ELEVATOR_GUIDE_STEP * i, 0f),
                    SPRITE_ELEVATOR_GUIDE_MID, ELEVATOR_GUIDE_LAYER, ELEVATOR_GUIDE_ORDER);
        foreach (float fX in ELEVATOR_GUIDE_SIDES)
            ObjectFactory.LaunchDecoSprite(new Vector3(fX, _vPosition.Y + ELEVATOR_GUIDE_STEP * (iLengths - 1) + ELEVATOR_GUIDE_END_OFFSET, 0f),
                SPRITE_ELEVATOR_GUIDE_END, ELEVATOR_GUIDE_LAYER, ELEVATOR_GUIDE_ORDER);
    }
}
