using System.Numerics;
using Vorlix.Engine;

[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Vorlix.Services.Tests;

/// <summary>A fresh engine with one scene and the services installed; the scene counts the input it is given.</summary>
sealed class ServiceTestBed
{
    public readonly HeadlessHost Host;
    public readonly ServiceHub Hub;
    public readonly InputWitness Witness = new();

    public ServiceTestBed(string? saveFolder = null)
    {
        Host = new HeadlessHost();
        if (saveFolder != null) Host.SaveFolder = saveFolder;
        var runtime = Runtime.Boot(Host);
        Hub = ServiceHub.Install(runtime);
        Scenes.Register("Services", s => new SceneObject("Witness").AddComponent(Witness));
        runtime.LoadScene("Services");
    }

    public void Frames(int n)
    {
        for (int i = 0; i < n; i++) Runtime.Current.Frame();
    }

    public void Seconds(float s) => Frames((int)MathF.Ceiling(s * 60f) + 1);

    public void Tap(Vector2 at, int finger = 1)
    {
        Input.PushDown(finger, at);
        Frames(1);
        Input.PushUp(finger, at);
        Frames(1);
    }

    public static readonly Vector2 Middle = new(360f, 640f);
    public static readonly Vector2 CloseButton = VideoInterlude.CloseButton.Center;
}

/// <summary>Counts, from inside the scene, every touch, button and key the game is handed.</summary>
sealed class InputWitness : Component
{
    public int Touches, Escapes, Frames;

    protected override void OnFrame()
    {
        Frames++;
        Touches += Input.TouchCount;
        if (Input.GetKeyDown(Key.Escape)) Escapes++;
    }
}
