using System.Numerics;
using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>Swings the local scale between two values, one step per rendered frame, reading the step from x.</summary>
public class QOVAScale : Component
{
    public float m_fMinScale = 0.9f;
    public float m_fMaxScale = 1.1f;
    public bool m_bAdd = true;
    public float m_fAddValue = 0.01f;
    /// <summary>That axis keeps its current value.</summary>
    public bool m_bDisableX;
    public bool m_bDisableY;

    protected override void OnFrame()
    {
        Vector3 vScale = Owner.LocalScale;
        float fScale = PingPong.Step(vScale.X, ref m_bAdd, m_fAddValue, m_fMinScale, m_fMaxScale);
        Owner.LocalScale = new Vector3(m_bDisableX ? vScale.X : fScale, m_bDisableY ? vScale.Y : fScale, vScale.Z);
    }
}
