using Vorlix.Engine;

[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Vorlix.Game.Tests;

/// <summary>Boots a fresh engine with one empty scene, so each test starts from a clean process state.</summary>
public static class TestEngine
{
    public static HeadlessHost Boot(Action<Scene>? build = null, string language = "en")
    {
        var host = new HeadlessHost { Language = language };
        var rt = Runtime.Boot(host);
        Scenes.Register("Test", s => build?.Invoke(s));
        rt.LoadScene("Test");
        return host;
    }

    public static void Frames(int n)
    {
        for (int i = 0; i < n; i++) Runtime.Current.Frame();
    }
}
