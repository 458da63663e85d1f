using System.Numerics;
using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>
/// The game camera's hold on the hero: it follows from where it is, and its height above the hero glides to a
/// target a step per frame.
/// </summary>
public partial class GameSceneController
{
    CameraTarget? GetPlayerCameraTarget() =>
        m_oPlayer != null ? Manager.mainCameraRig?.GetTarget(m_oPlayer.Owner) : null;

    /// <summary>The camera follows the hero from where it is, with no offset; the glide takes it from there.</summary>
    public void AddPlayerToCam()
    {
        var oRig = Manager.mainCameraRig;
        if (oRig == null || m_oPlayer == null) return;
        var oTarget = oRig.AddTarget(m_oPlayer.Owner, 1f, 1f, 0f);
        m_YCameraDistance = 0f;
        oTarget.TargetOffset = Vector2.Zero;
        oRig.FollowVertical = true;
        m_bCameraUpdate = true;
    }

    /// <summary>The camera stops where it is.</summary>
    public void RemovePlayerToCam()
    {
        var oRig = Manager.mainCameraRig;
        if (oRig != null && m_oPlayer != null) oRig.RemoveTarget(m_oPlayer.Owner);
        if (oRig != null) oRig.FollowVertical = false;
        m_bCameraUpdate = false;
    }

    /// <summary>Glides the camera's height above the hero to <paramref name="_fDistance"/>, <paramref name="_fVel"/> per frame.</summary>
    public void SetCameraDistance(float _fDistance, float _fVel)
    {
        if (_fDistance != m_YCameraDistance)
        {
            m_YCameraDistance = _fDistance;
            m_bCameraUpdate = true;
        }
        m_fVelCameraDistance = _fVel;
    }

    /// <summary>The offset glide: one step of <see cref="m_fVelCameraDistance"/> per rendered frame toward the target.</summary>
    void UpdateCameraDistance()
    {
        if (!m_bCameraUpdate) return;
        var oTarget = GetPlayerCameraTarget();
        if (oTarget == null)
        {
            m_bCameraUpdate = false;
            return;
        }
        float fOffset = oTarget.TargetOffset.Y;
        if (fOffset < m_YCameraDistance)
        {
            fOffset += m_fVelCameraDistance;
            if (fOffset >= m_YCameraDistance) m_bCameraUpdate = false;
        }
        else if (fOffset > m_YCameraDistance)
        {
            fOffset -= m_fVelCameraDistance;
            if (fOffset <= m_YCameraDistance) m_bCameraUpdate = false;
        }
        else return;
        oTarget.TargetOffset = new Vector2(0f, fOffset);
    }
}
