using Vorlix.Engine;

namespace Vorlix.Desktop;

/// <summary>
/// With VORLIX_LOG_PRESSES=1 the window logs every press the game saw, counted since launch, so a check of the
/// real window can tell that each click arrived.
/// </summary>
sealed class PressLog
{
    public const string Variable = "VORLIX_LOG_PRESSES";

    int _presses;

    public static PressLog? FromEnvironment() => Environment.GetEnvironmentVariable(Variable) == "1" ? new PressLog() : null;

    /// <summary>Call after each engine frame.</summary>
    public void AfterFrame()
    {
        foreach (var touch in Input.Touches)
            if (touch.Phase == TouchPhase.Began)
                Log.Info($"press {++_presses} finger {touch.FingerId} at {touch.Position.X:0},{touch.Position.Y:0}");
    }
}
