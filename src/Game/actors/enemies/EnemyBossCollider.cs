using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>The ship's hit and touch box, on a child of the boss: it passes the hero's touch on to the boss.</summary>
public sealed class EnemyBossCollider : Component
{
    public EnemyBoss m_oBoss = null!;

    protected override void OnTriggerEnter(Collider _oOther)
    {
        var oPlayer = _oOther.Owner.GetComponent<Player>();
        if (oPlayer != null) m_oBoss.TouchPlayer(oPlayer);
    }
}
