[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Vorlix.Engine.Tests;

/// <summary>Boots a fresh engine with one empty scene, so each test starts from a clean process state.</summary>
public static class TestEngine
{
    public static HeadlessHost Boot(Action<Scene>? build = null, int seed = 1, ContentStore? content = null)
    {
        var host = new HeadlessHost { Seed = seed };
        var rt = Runtime.Boot(host, content);
        Scenes.Register("Test", s => build?.Invoke(s));
        rt.LoadScene("Test");
        return host;
    }

    public static void Frames(int n)
    {
        for (int i = 0; i < n; i++) Runtime.Current.Frame();
    }
}
