using System.Numerics;
using Vorlix.Engine;
using static Vorlix.Game.AudioDefs;

namespace Vorlix.Game;

/// <summary>
/// A short blast clip whose damage area hurts whatever enters it while it plays: enemies, items, the boss and the
/// hero alike, whoever set it off. It gives itself back when the clip ends.
/// </summary>
public sealed partial class Explosion : BaseObject
{
    public const string CLIP = "Explosion01";

    // --- set by the template ---------------------------------------------------------------------------

    public Rig? m_oSkeletonAnimation;
    public Bullet? m_oBullet;

    bool m_bHandlerAttached;

    public Explosion Launch(Vector3 _vPosition, float _fScale, bool _bSound)
    {
        Owner.LocalScale = new Vector3(_fScale);
        if (_bSound) AudioController.PlayFX(FX_SOUND.SFX_EXPLOSION);
        m_oBullet?.SetExplosion();

        m_bIsAlive = m_bIsActive = true;
        Owner.Position = _vPosition;
        Owner.LocalEulerAngles = new Vector3(0f, 0f, RandomClass.GetRandom0_360());
        Owner.SetActive(true);

        if (m_oSkeletonAnimation != null)
        {
            if (!m_bHandlerAttached)
            {
                m_oSkeletonAnimation.Complete += OnClipComplete;
                m_bHandlerAttached = true;
            }
            m_oSkeletonAnimation.SetAnimation(0, CLIP, false);
        }
        return this;
    }

    /// <summary>A blast whose clip could not start (its art missing) goes at once rather than holding its slot.</summary>
    protected override void OnFrame()
    {
        if (m_bIsActive && m_oSkeletonAnimation?.GetCurrent(0) == null) KillAndDisable();
    }

    void OnClipComplete(TrackEntry _oEntry)
    {
        if (m_bIsActive) KillAndDisable();
    }
}
