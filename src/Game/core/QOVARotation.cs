using System.Numerics;
using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>
/// An endless spin about the view axis. The angle builds up every frame, paused or not, but is shown scaled by
/// the time scale of the moment, so a paused game shows the unturned pose.
/// </summary>
public class QOVARotation : Component
{
    /// <summary>Degrees per frame.</summary>
    public float m_fVelocity = 1f;
    public float m_fRotation;

    protected override void OnFrame()
    {
        m_fRotation += m_fVelocity;
        Owner.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, m_fRotation * Time.TimeScale * MathUtil.Deg2Rad);
    }
}
