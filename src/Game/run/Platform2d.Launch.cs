using System.Numerics;
using Vorlix.Engine;
using static Vorlix.Game.Defs;

namespace Vorlix.Game;

/// <summary>Launch: a full reset of the pooled object, then the set-up of the kind asked for.</summary>
public partial class Platform2d
{
    const float SURFACE_ONE_WAY = 160f;
    const float BODY_MASS = 1f;

    static readonly Vector2 RESET_SIZE = new(2.7f, 0.25f);
    static readonly Vector2 RESET_OFFSET = new(0f, 0.05f);

    const float MOVER_V_X_LIMIT = 2f;
    const float MOVER_H_X_LIMIT = 1.4f;
    const float X_LIMIT = 2.4f;
    const float INVISIBLE_ALPHA = 0.15f;

    /// <summary>Turns this free platform into a platform of the kind asked for, at (about) the place asked for.</summary>
    public Platform2d Launch(Vector3 _vPosition, PLATFORM_TYPE _ePlatformType, bool _bSpecial)
    {
        m_bDisableBackgroundDeco = true;
        m_ePlatformType = _ePlatformType;
        float fX = ClampX(_ePlatformType, _vPosition.X);

        m_bIsAlive = true;
        m_bIsActive = true;
        Owner.SetActive(true);
        Owner.Position = new Vector3(fX, _vPosition.Y, _vPosition.Z);

        DropRiders();
        ResetParts();
        m_ePlatformType = ModifiedKind(m_ePlatformType);
        SetupKind(_bSpecial);
        if (HudBuffManager.BuffEnabled(BUFF_TYPE.INVISIBLE_PLATFORMS)) FadeForInvisible();
        return this;
    }

    /// <summary>The start floor of the scene: shown and placed, keeping the look of its scene object.</summary>
    public void LaunchFloorStart(Vector3 _vPosition)
    {
        m_ePlatformType = PLATFORM_TYPE.START;
        m_bIsAlive = true;
        m_bIsActive = true;
        Owner.SetActive(true);
        Owner.Position = _vPosition;
    }

    /// <summary>The kind the run's modifiers make of the kind asked for, each on what the one before left.</summary>
    static PLATFORM_TYPE ModifiedKind(PLATFORM_TYPE _eType)
    {
        if (HudBuffManager.BuffEnabled(BUFF_TYPE.WOODEN_PLATFORMS) && _eType is PLATFORM_TYPE.NORMAL or PLATFORM_TYPE.SMALL)
            _eType = PLATFORM_TYPE.DESTROYABLE;
        if (HudBuffManager.BuffEnabled(BUFF_TYPE.SMALL_PLATFORMS) && _eType == PLATFORM_TYPE.NORMAL) _eType = PLATFORM_TYPE.SMALL;
        if (HudBuffManager.BuffEnabled(BUFF_TYPE.BIG_PLATFORMS) && _eType == PLATFORM_TYPE.SMALL) _eType = PLATFORM_TYPE.NORMAL;
        return _eType;
    }

    /// <summary>Under INVISIBLE_PLATFORMS what shows in full shows faintly; what the kind made clear stays clear.</summary>
    void FadeForInvisible()
    {
        foreach (var oSprite in (ReadOnlySpan<SpriteRenderer>)[m_oSpritePlatform, m_oBumper, m_oDecoBumper, m_oDeco01, m_oDeco02])
            if (oSprite.Color.A == 1f) oSprite.Color = oSprite.Color.WithAlpha(INVISIBLE_ALPHA);
    }

    static float ClampX(PLATFORM_TYPE _eType, float _fX) => _eType switch
    {
        PLATFORM_TYPE.ELEVATOR or PLATFORM_TYPE.INITIAL or PLATFORM_TYPE.METTERS or PLATFORM_TYPE.RECORD => 0f,
        PLATFORM_TYPE.MOVABLE_VERTICAL => Math.Clamp(_fX, -MOVER_V_X_LIMIT, MOVER_V_X_LIMIT),
        PLATFORM_TYPE.MOVABLE_HORIZONTAL or PLATFORM_TYPE.MOVABLE_V_H => Math.Clamp(_fX, -MOVER_H_X_LIMIT, MOVER_H_X_LIMIT),
        _ => Math.Clamp(_fX, -X_LIMIT, X_LIMIT),
    };

    /// <summary>Nothing of a former kind survives: every part back to its plain state.</summary>
    void ResetParts()
    {
        Owner.LocalScale = Vector3.One;
        StopElevator();
        m_bActiveElevator = false;
        m_bEndElevator = false;
        m_oBody.Constraints = BodyFreeze.None;
        Owner.LocalRotation = Quaternion.Identity;
        m_iLife = 3;
        m_oBody.Kind = BodyKind.Kinematic;
        m_oBody.Velocity = Vector2.Zero;
        m_oBody.StartAsleep = false;
        m_oBody.Sleep();
        m_oPlatformEffector2D.SurfaceArc = SURFACE_ONE_WAY;
        m_oBody.GravityScale = 0f;
        m_oBoxCollider2D.Size = RESET_SIZE;
        m_oBoxCollider2D.Offset = RESET_OFFSET;
        m_oWheelJoint2D.Enabled = false;
        m_oSliderJoint2D.Enabled = false;
        m_oSliderJoint2D.UseLimits = true;
        m_oJoint.SetActive(false);
        m_oWheelSprite.SetActive(false);
        m_oGuide.SetActive(false);
        m_oElevatorLeft.SetActive(false);
        m_oElevatorRight.SetActive(false);
        m_oEngines.SetActive(false);
        m_oSpike.SetActive(false);
        m_oElectric.SetActive(false);
        m_oInterruptor.Owner.SetActive(false);
        ResetShotParts();
        m_oSpritePlatformAnimation.Stop();
        m_oSpritePlatformAnimation.Enabled = false;
        m_oBody.Mass = BODY_MASS;
        m_oText.Owner.SetActive(false);
        m_oSpritePlatform.Scale = Vector2.One;
        m_oDeco01.Owner.SetActive(false);
        m_oDeco02.Owner.SetActive(false);
        m_oBumper.Owner.SetActive(false);
        m_oDecoBumper.Owner.SetActive(false);
        m_oGlowBumper.Owner.SetActive(false);
        m_oSpritePlatform.Color = Color.White;
        m_oBumper.Color = Color.White;
        m_oDecoBumper.Color = Color.White;
        m_oDeco01.Color = Color.White;
        m_oDeco02.Color = Color.White;
        m_bGoldenPlatform = false;
        m_oSpritePlatform.OrderInLayer = 0;
    }
}
