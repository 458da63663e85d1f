using System.Numerics;
using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>
/// What shots meet on a platform: the spike door's spikes and switch and the seal that closes the gap between a
/// pair of doors, and the electric arc. The damage areas are fixed to the platform and never hit it.
/// </summary>
public partial class Platform2d
{
    // --- parts of the template, set when it is built -----------------------------------------------

    /// <summary>The spikes' damage area, under <see cref="m_oSpike"/> so that its release leaves the spikes drawn.</summary>
    public Bullet? m_oSpikeBullet;
    /// <summary>The electric arc's damage area, on <see cref="m_oElectric"/>.</summary>
    public Bullet? m_oElectricBullet;
    /// <summary>The switch's hit box, on <see cref="m_oInterruptor"/>'s object.</summary>
    public BulletDetector? m_oInterruptorDetector;
    /// <summary>
    /// A solid piece from the door's free end to the middle of the shaft: the two closed doors of a pair meet, so
    /// no hero slips between them.
    /// </summary>
    public SceneObject? m_oDoorSeal;

    /// <summary>
    /// The door's art stretched about its hinge to reach the middle of the shaft, over its seal: the pair is seen
    /// to close the way it does close.
    /// </summary>
    const float DOOR_ART_STRETCH = 1.112f;

    void ResetShotParts() => m_oDoorSeal?.SetActive(false);

    /// <summary>A spike door: its spikes hurt, its switch takes shots and it meets its pair in the middle.</summary>
    void ArmDoorSpikes()
    {
        m_oSpikeBullet?.SetSpikes();
        m_oDoorSeal?.SetActive(true);
        m_oSpritePlatform.Scale = new Vector2(DOOR_ART_STRETCH, 1f);
        if (m_oInterruptorDetector != null) m_oInterruptorDetector.m_oParentPlaftorm = this;
    }

    void ArmElectric() => m_oElectricBullet?.SetTrapLaser();

    /// <summary>The four pieces of a broken wooden platform, in its own look.</summary>
    void ShowBreak()
    {
        foreach (var eType in BREAK_PIECES) ObjectFactory.LaunchFXSprite(Owner.Position, eType, m_iType, 0f);
    }

    static readonly FXSprite.FX_TYPE[] BREAK_PIECES =
    [
        FXSprite.FX_TYPE.DESTROYABLE_01, FXSprite.FX_TYPE.DESTROYABLE_02, FXSprite.FX_TYPE.DESTROYABLE_03,
        FXSprite.FX_TYPE.DESTROYABLE_04,
    ];
}
