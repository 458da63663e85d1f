using System.Collections;
using System.Numerics;
using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>Hits through three damage stages, and the death: the ship sinks in a chain of explosions.</summary>
public sealed partial class EnemyBoss
{
    static readonly Vector3 SINK = new(0f, -15f, 0f);
    const float SINK_TIME = 4f;
    const float EXPLOSION_INTERVAL = 0.05f;
    const int EXPLOSION_SOUND_EVERY = 5;
    const int FINAL_EXPLOSIONS = 6;
    const float EXPLOSION_X = 2.5f;
    const float EXPLOSION_Y_MIN = -1f, EXPLOSION_Y_MAX = 2f;
    const float EXPLOSION_SCALE = 1f;

    /// <summary>A hit of <paramref name="_iHurt"/> life points; the last one starts the death.</summary>
    public void Hurt(int _iDamage)
    {
        if (m_bDead) return;
        m_iLife -= _iDamage;
        var oDamage = m_oAnimation.SetAnimation(0, StageAnimation(GetStage(), "Damage"), false);
        if (oDamage != null) oDamage.Complete += _ => PlayIdle();
        if (m_iLife <= 0)
        {
            HudMissionManager.Current?.AddValue(Defs.MISSION_TYPE.KILL_BOSS, 1);
            m_oCollider.SetActive(false);
            m_iLife = 0;
            foreach (var oLaser in m_oLaser) oLaser?.Disable();
            KillAndDisable();
        }
        LifeBar?.UpdateLife(m_iLife, m_iMaxLife, GetStage());
    }

    /// <summary>
    /// The death: the boss's marker leaves the height bar and its life bar slides out; the ship sinks 15 units over
    /// 4 s in a chain of explosions, then gives its slot back.
    /// </summary>
    public override void KillAndDisable()
    {
        m_bDead = true;
        GameSceneManager.Instance?.m_oPlayer?.m_oHudBossIcon?.Owner.SetActive(false);
        LifeBar?.Hide();
        m_oPlatformBossParent = null;
        bool bSunk = false;
        Tweens.PositionTo(Owner, SINK, SINK_TIME, _ => bSunk = true, _bLocalPosition: true, _bRelative: true);
        StartRoutine(Explode(() => bSunk));
    }

    IEnumerator Explode(Func<bool> _bSunk)
    {
        int iCount = 0;
        while (!_bSunk())
        {
            ObjectFactory.LaunchExplosion(RandomAround(), EXPLOSION_SCALE, iCount % EXPLOSION_SOUND_EVERY == 0);
            iCount++;
            yield return Helpers.WaitForSeconds(EXPLOSION_INTERVAL);
        }
        for (int i = 0; i < FINAL_EXPLOSIONS; i++) ObjectFactory.LaunchExplosion(RandomAround(), EXPLOSION_SCALE, i == 0);
        base.KillAndDisable();
    }

    /// <summary>Around the drawn hull, which hangs below the boss's point.</summary>
    Vector3 RandomAround() =>
        m_oAnimation.Owner.Position + new Vector3(Rand.Range(-EXPLOSION_X, EXPLOSION_X), Rand.Range(EXPLOSION_Y_MIN, EXPLOSION_Y_MAX), 0f);
}
