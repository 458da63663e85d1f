using System.Numerics;
using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>An offset that swings on x and y independently; its owner adds it to its own position.</summary>
public class QOVAMovement : Component
{
    public float m_fXMin = -1f;
    public float m_fXMax = 1f;
    public bool m_bXAdd = true;
    public float m_fXAddValue = 0.01f;
    public float m_fYMin = -1f;
    public float m_fYMax = 1f;
    public bool m_bYAdd = true;
    public float m_fYAddValue = 0.01f;
    public float m_xPos;
    public float m_yPos;

    public Vector3 GetAddPosition() => new(m_xPos, m_yPos, 0f);

    protected override void OnFrame()
    {
        m_xPos = PingPong.Step(m_xPos, ref m_bXAdd, m_fXAddValue, m_fXMin, m_fXMax);
        m_yPos = PingPong.Step(m_yPos, ref m_bYAdd, m_fYAddValue, m_fYMin, m_fYMax);
    }
}
