using System.Numerics;
using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>
/// The blast door behind the start floor, the way the hero came in: open when the scene starts, slammed shut and
/// bolted for the run. Each leaf carries two bolts that shoot across the seam once the leaves meet.
/// </summary>
public class DoorIntro : Component
{
    const float LEAF_OPEN_X = 1.7f;
    const float LEAF_CLOSED_X = 0.78f;
    const float LOCK_OPEN_X = 0.15f;
    const float LOCK_CLOSED_X = 0.3f;
    const float LEAF_SLIDE_TIME = 0.3f;
    const float LOCK_SLIDE_TIME = 0.1f;

    public SceneObject? m_oDoorL, m_oDoorR;
    public SceneObject? m_oDoorLLoockT, m_oDoorLLoockB;
    public SceneObject? m_oDoorRLoockT, m_oDoorRLoockB;

    /// <summary>At once: the leaves in their pockets, the bolts drawn back.</summary>
    public void SetOpen()
    {
        Place(m_oDoorL, -LEAF_OPEN_X);
        Place(m_oDoorR, LEAF_OPEN_X);
        Place(m_oDoorLLoockT, LOCK_OPEN_X);
        Place(m_oDoorLLoockB, LOCK_OPEN_X);
        Place(m_oDoorRLoockT, -LOCK_OPEN_X);
        Place(m_oDoorRLoockB, -LOCK_OPEN_X);
    }

    /// <summary>The leaves slide shut; the bolts wait for the left leaf to arrive, then shoot home.</summary>
    public void Close()
    {
        if (m_oDoorL == null || m_oDoorR == null) return;
        Tweens.PositionTo(m_oDoorL, new Vector3(-LEAF_CLOSED_X, 0f, 0f), LEAF_SLIDE_TIME, _ => Bolt(), _bLocalPosition: true);
        Tweens.PositionTo(m_oDoorR, new Vector3(LEAF_CLOSED_X, 0f, 0f), LEAF_SLIDE_TIME, _bLocalPosition: true);
    }

    void Bolt()
    {
        Slide(m_oDoorLLoockB, LOCK_CLOSED_X);
        Slide(m_oDoorLLoockT, LOCK_CLOSED_X);
        Slide(m_oDoorRLoockB, -LOCK_CLOSED_X);
        Slide(m_oDoorRLoockT, -LOCK_CLOSED_X);
    }

    static void Slide(SceneObject? _oLock, float _fX)
    {
        if (_oLock != null) Tweens.PositionTo(_oLock, new Vector3(_fX, 0f, 0f), LOCK_SLIDE_TIME, _bLocalPosition: true);
    }

    static void Place(SceneObject? _oPart, float _fX)
    {
        if (_oPart != null) _oPart.LocalPosition = new Vector3(_fX, 0f, 0f);
    }
}
