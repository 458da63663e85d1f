using System.Numerics;
using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>
/// The slow sway of a menu window once it has come in: a yaw of a few degrees either side of its resting turn,
/// the sway time running up to its end and back down again.
/// </summary>
public sealed class WindowSway
{
    public const float TIME_MAX_ROTATION = 4f;
    const float SWAY_DEGREES = 3f;
    const float START_TIME = TIME_MAX_ROTATION / 2f;

    /// <summary>The window's resting yaw in degrees.</summary>
    public readonly float m_fRestYaw;
    public float m_fTimeRotation = START_TIME;
    public bool m_bRotationUp = true;
    public bool m_bActiveRotation;

    public WindowSway(float _fRestYaw) => m_fRestYaw = _fRestYaw;

    /// <summary>Still, at the middle of its swing, until <see cref="m_bActiveRotation"/> is set.</summary>
    public void Reset()
    {
        m_fTimeRotation = START_TIME;
        m_bActiveRotation = false;
    }

    /// <summary>Moves the sway by the frame's time and turns the window to it.</summary>
    public void Step(SceneObject _oWindow, float _fDeltaTime)
    {
        if (!m_bActiveRotation) return;
        m_fTimeRotation += m_bRotationUp ? _fDeltaTime : -_fDeltaTime;
        if (m_fTimeRotation > TIME_MAX_ROTATION)
        {
            m_fTimeRotation = TIME_MAX_ROTATION;
            m_bRotationUp = false;
        }
        else if (m_fTimeRotation < 0f)
        {
            m_fTimeRotation = 0f;
            m_bRotationUp = true;
        }
        _oWindow.LocalEulerAngles = new Vector3(0f, Yaw(), 0f);
    }

    public float Yaw() => MathUtil.Lerp(-SWAY_DEGREES, SWAY_DEGREES, m_fTimeRotation / TIME_MAX_ROTATION) + m_fRestYaw;
}
