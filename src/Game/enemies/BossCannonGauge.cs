using System.Numerics;
using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>
/// Turns a boss cannon by a percentage: 0 and 1 both leave it pointing straight down, and a growing value turns
/// it clockwise through a full turn. The cannon's barrel is at its bottom at rest, its laser lens at its top.
/// </summary>
public sealed class BossCannonGauge : Component
{
    const float FULL_TURN = 360f;
    float m_fPercent;

    public float Percent
    {
        get => m_fPercent;
        set
        {
            m_fPercent = value;
            Owner.LocalEulerAngles = new Vector3(0f, 0f, FULL_TURN * (1f - value));
        }
    }
}
