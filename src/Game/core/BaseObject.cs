using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>
/// Base of every pooled object, of the hero and of the lava. <see cref="m_bIsActive"/> is true while the pool slot
/// is taken, <see cref="m_bIsAlive"/> while the object lives; each kind's Launch sets both.
/// </summary>
public abstract class BaseObject : Component
{
    /// <summary>How far below the lava surface an object may fall before it gives itself back.</summary>
    public const float LAVA_DISABLE_DISTANCE = 10f;

    public bool m_bIsAlive = true;
    public bool m_bIsActive = true;

    public bool isAlive { get => m_bIsAlive; set => m_bIsAlive = value; }
    public bool isActive { get => m_bIsActive; set => m_bIsActive = value; }

    /// <summary>Dead, but still shown and still holding its slot.</summary>
    public virtual void Kill() => m_bIsAlive = false;

    /// <summary>Frees the slot and hides the object.</summary>
    public virtual void Disable()
    {
        m_bIsActive = false;
        Owner.SetActive(false);
    }

    /// <summary>The release of a pooled object: dead, hidden, its slot free for the next launch.</summary>
    public virtual void KillAndDisable()
    {
        m_bIsAlive = false;
        m_bIsActive = false;
        Owner.SetActive(false);
    }

    /// <summary>Releases the object when it has fallen more than 10 units below the lava surface.</summary>
    public bool DisableDistance()
    {
        var oLava = GameSceneManager.Instance?.lava;
        if (oLava == null || Owner.Position.Y >= oLava.Position.Y - LAVA_DISABLE_DISTANCE) return false;
        KillAndDisable();
        return true;
    }
}
