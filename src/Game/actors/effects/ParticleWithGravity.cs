using System.Numerics;
using Vorlix.Engine;
using static Vorlix.Game.Defs;

namespace Vorlix.Game;

/// <summary>
/// A piece of debris thrown by the physics: wall chips, cartridge cases, sparks, and the pieces of broken coins,
/// traps, boxes and rocks. It falls, may fade with its life, and gives itself back when its life is spent or when
/// it leaves the view, whichever comes first.
/// </summary>
public sealed partial class ParticleWithGravity : BaseObject
{
    /// <summary>The speed limit on each axis while the piece bounces off the level.</summary>
    public const float X_VEL = 5f, Y_VEL = 5f;
    public const string LAYER_PARTICLE_GRAVITY = "ParticleGravity";
    const string SORTING_LAYER = "Effects01";
    const float SPRITE_SCALE = 0.5f;

    public SpriteRenderer? m_oSprite;
    public PhysicsBody? m_oRigidBody;
    public BoxCollider? m_oBoxCollider;
    public float m_fLifeTime;
    public float m_fMaxLifeTime;
    public bool m_bOpacity;
    /// <summary>Whether a camera has seen the piece since its launch: one that never was goes once it is below the view.</summary>
    public bool m_bSeen;

    protected override void OnCreate()
    {
        m_oSprite ??= Owner.GetComponent<SpriteRenderer>();
        m_oRigidBody ??= Owner.GetComponent<PhysicsBody>();
        m_oBoxCollider ??= Owner.GetComponent<BoxCollider>();
    }

    public ParticleWithGravity Launch(PARTICLE_WITH_GRAVITY_TYPE _eType, Vector3 _vPosition, Vector2 _vForce, float _fLifeTime) =>
        Launch(_eType, 0, _vPosition, _vForce, _fLifeTime);

    public ParticleWithGravity Launch(PARTICLE_WITH_GRAVITY_TYPE _eType, int _iValue, Vector3 _vPosition, Vector2 _vForce, float _fLifeTime)
    {
        m_bIsAlive = true;
        m_bIsActive = true;
        m_bSeen = false;
        if (m_oSprite != null)
        {
            m_oSprite.Color = Color.White;
            m_oSprite.Scale = new Vector2(SPRITE_SCALE);
            m_oSprite.SortingLayerName = SORTING_LAYER;
            m_oSprite.OrderInLayer = 0;
        }
        m_fLifeTime = m_fMaxLifeTime = _fLifeTime;
        m_bOpacity = false;
        // The kind comes first: its collider and mass decide how the throw and the spin take.
        bool bCollides = SetUpKind(_eType, _iValue);

        Owner.Position = _vPosition;
        Owner.SetActive(true);
        if (m_oRigidBody != null)
        {
            m_oRigidBody.Velocity = Vector2.Zero;
            m_oRigidBody.AngularVelocity = 0f;
            m_oRigidBody.AddForce(_vForce, ForceMode.Impulse);
            float fSpin = RandomClass.GetRandomFloat0_360();
            // A loose piece has no shape to turn by a torque: it takes the same number as its turn speed.
            if (bCollides) m_oRigidBody.AddTorque(fSpin);
            else m_oRigidBody.AngularVelocity = fSpin;
        }
        return this;
    }

    protected override void OnFrame()
    {
        bool bCollides = m_oBoxCollider?.Enabled == true;
        if (bCollides && m_oRigidBody != null)
        {
            var vVelocity = m_oRigidBody.Velocity;
            var vClamped = new Vector2(Math.Clamp(vVelocity.X, -X_VEL, X_VEL), Math.Clamp(vVelocity.Y, -Y_VEL, Y_VEL));
            if (vClamped != vVelocity) m_oRigidBody.Velocity = vClamped;
        }
        if (!m_bSeen && IsBelowView())
        {
            KillAndDisable();
            return;
        }
        // A piece that bounces about the level lasts in a run until it leaves the view; on the menu it ages.
        if (bCollides && DataCache.GAME_STATE != GAME_STATE.START) return;

        m_fLifeTime -= Time.DeltaTime;
        if (m_bOpacity && m_oSprite != null) m_oSprite.Color = Color.White.WithAlpha(Math.Clamp(m_fLifeTime / m_fMaxLifeTime, 0f, 1f));
        if (m_fLifeTime <= 0f) KillAndDisable();
    }

    protected override void OnBecameVisible() => m_bSeen = true;

    protected override void OnBecameInvisible()
    {
        if (m_bIsActive) KillAndDisable();
    }

    /// <summary>Whether the whole piece is under the bottom edge of the game camera's view.</summary>
    bool IsBelowView()
    {
        var oCamera = GameSceneManager.Instance?.mainCamera;
        if (oCamera == null) return false;
        float fTop = m_oSprite != null && m_oSprite.TryGetWorldBounds(out var oBounds) ? oBounds.Max.Y : Owner.Position.Y;
        return fTop < oCamera.EyePosition.Y - oCamera.HalfHeightAt(0f);
    }
}
