using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>How every host starts the game: the window, the tests and the tools.</summary>
public static class GameEntry
{
    public const string FirstScene = ShowcaseScene.NAME;

    public static Runtime Boot(IHost host, ContentStore content)
    {
        var runtime = Runtime.Boot(host, content);
        ShowcaseScene.Register();
        runtime.LoadScene(FirstScene);
        return runtime;
    }
}
