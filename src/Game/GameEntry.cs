using Vorlix.Engine;
using Vorlix.Services;

namespace Vorlix.Game;

/// <summary>How every host starts the game: the window, the tests and the tools.</summary>
public static class GameEntry
{
    public const string FirstScene = GameScene.NAME;

    public static Runtime Boot(IHost host, ContentStore content)
    {
        var runtime = Runtime.Boot(host, content);
        ServiceHub.Install(runtime);
        GameScene.Register();
        IntroScene.Register();
        runtime.LoadScene(FirstScene);
        return runtime;
    }
}
