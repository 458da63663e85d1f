using System.Collections;
using System.Numerics;
using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>
/// The laser trap: a ray across the shaft between two emitters, steady or blinking. Touched or shot it breaks,
/// and stays in place smoking until the lava takes it.
/// </summary>
public partial class Item
{
    const string SPRITE_LASER_ON = "LaserOn";
    const string SPRITE_LASER_OFF = "LaserOff";
    const string SPRITE_LASER_BROKEN = "LaserBroken";
    /// <summary>The sparks come this long before the ray lights again.</summary>
    const float LASER_WARNING_TIME = 0.1f;
    const int LASER_SMOKE_BURST = 5;
    const float LASER_SMOKE_WAIT_MIN = 0.1f, LASER_SMOKE_WAIT_MAX = 0.3f;
    static readonly Vector3 LASER_SMOKE_OFFSET = new(0.5f, 0f, 0f);

    /// <summary>The blasts of the trap's last break, where they went off: they reach the emitters' hit boxes, but must not break the trap again.</summary>
    /// <summary>The smoke of a broken trap, rising until the trap is released.</summary>
    public Routine? m_oSmokeRoutine;

    readonly (Explosion? oBlast, Vector3 vAt)[] m_oOwnBlasts = new (Explosion?, Vector3)[2];

    /// <summary>Lights the ray, unless a bullet broke the trap.</summary>
    public void EnableLaser()
    {
        if (!m_bEnable) return;
        m_bSparkEnable = true;
        m_oSprite.Scale = new Vector2(SPRITE_SCALE);
        m_oBoxCollider.Enabled = true;
        m_oSpriteDecoration01.SetSprite(SPRITE_LASER_ON);
        m_oSpriteDecoration02.SetSprite(SPRITE_LASER_ON);
    }

    /// <summary>Puts the ray out: for a while, or for good when the trap breaks.</summary>
    public void DisableLaser(bool _bBreak)
    {
        m_bSparkEnable = false;
        m_oSprite.Scale = new Vector2(SPRITE_SCALE, 0f);
        m_oBoxCollider.Enabled = false;
        string sEmitter = _bBreak ? SPRITE_LASER_BROKEN : SPRITE_LASER_OFF;
        m_oSpriteDecoration01.SetSprite(sEmitter);
        m_oSpriteDecoration02.SetSprite(sEmitter);
        if (!_bBreak) return;
        m_iLife = 0;
        HideWarning();
        // A second break starts the smoke afresh, in place of the first.
        StopRoutine(m_oSmokeRoutine);
        m_oSmokeRoutine = StartRoutine(SmokeLaser());
    }

    /// <summary>Whether a hit comes from one of the trap's own blasts, still going off where the trap set them.</summary>
    public bool IsOwnBlast(Bullet _oBullet)
    {
        foreach (var (oBlast, vAt) in m_oOwnBlasts)
            if (oBlast is { m_bIsActive: true } && oBlast.m_oBullet == _oBullet && oBlast.Owner.Position == vAt) return true;
        return false;
    }

    /// <summary>On, off, a moment of sparks, and on again, while the trap is whole.</summary>
    IEnumerator BlinkLaser(float _fOnTime, float _fOffTime)
    {
        while (true)
        {
            if (m_iLife > 0) EnableLaser();
            yield return Helpers.WaitForSeconds(_fOnTime);
            if (m_iLife > 0) DisableLaser(false);
            yield return Helpers.WaitForSeconds(_fOffTime - LASER_WARNING_TIME);
            if (m_iLife > 0) m_bSparkEnable = true;
            yield return Helpers.WaitForSeconds(LASER_WARNING_TIME);
        }
    }

    /// <summary>A blast at each emitter, a puff of dust, then smoke rising until the trap is released.</summary>
    IEnumerator SmokeLaser()
    {
        var vLeft = m_oSpriteDecoration01.Owner.Position - LASER_SMOKE_OFFSET;
        var vRight = m_oSpriteDecoration02.Owner.Position + LASER_SMOKE_OFFSET;
        m_oOwnBlasts[0] = (ObjectFactory.LaunchExplosion(vLeft, 1f, true), vLeft);
        m_oOwnBlasts[1] = (ObjectFactory.LaunchExplosion(vRight, 1f, true), vRight);
        for (int i = 0; i < LASER_SMOKE_BURST; i++)
        {
            ObjectFactory.LaunchFXSprite(vLeft, FXSprite.FX_TYPE.DUST, 0, 0f);
            ObjectFactory.LaunchFXSprite(vRight, FXSprite.FX_TYPE.DUST, 0, 0f);
        }
        while (true)
        {
            ObjectFactory.LaunchFXSprite(vLeft, FXSprite.FX_TYPE.DUST_UP, 0, 0f);
            ObjectFactory.LaunchFXSprite(vRight, FXSprite.FX_TYPE.DUST_UP, 0, 0f);
            yield return Helpers.WaitForSeconds(Rand.Range(LASER_SMOKE_WAIT_MIN, LASER_SMOKE_WAIT_MAX));
        }
    }
}
