using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>A stand-in scene that shows the engine works until the volcano exists.</summary>
public static class DemoScene
{
    public const string NAME = "DemoScene";

    public static void Register() => Scenes.Register(NAME, _ => new SceneObject("PressCounter").AddComponent<PressCounter>());

    /// <summary>Logs each press, so the window check can count that every click arrived.</summary>
    sealed class PressCounter : Component
    {
        int m_iPresses;

        protected override void OnFrame()
        {
            foreach (var touch in Input.Touches)
                if (touch.Phase == TouchPhase.Began)
                    Log.Info($"press {++m_iPresses} finger {touch.FingerId} at {touch.Position.X:0},{touch.Position.Y:0}");
        }
    }
}
