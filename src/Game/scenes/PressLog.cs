using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>
/// Logs every press on screen with its count since the game started, retries included, so a check of the window
/// can tell that each click arrived.
/// </summary>
sealed class PressLog : Component
{
    static int m_iPresses;

    protected override void OnFrame()
    {
        foreach (var oTouch in Input.Touches)
        {
            if (oTouch.Phase != TouchPhase.Began) continue;
            m_iPresses++;
            Log.Info($"press {m_iPresses} finger {oTouch.FingerId} at {oTouch.Position.X:0},{oTouch.Position.Y:0}");
        }
    }
}
