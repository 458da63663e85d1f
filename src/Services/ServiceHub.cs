using Vorlix.Engine;

namespace Vorlix.Services;

/// <summary>
/// The three services of one engine, and the screen they show over the game. Stepped at the start of every frame:
/// it delivers the services' events, runs the video's countdown, and while a screen is up takes all input, so
/// nothing a player does to close it reaches the game beneath. A tap or the back key closes the two games-service
/// screens; the video closes by its close button or the back key.
/// </summary>
public sealed class ServiceHub : IFrameService
{
    ServiceScreen _board = ServiceScreen.None;

    ServiceHub(string saveFolder)
    {
        LocalPrimary = new LocalRewardedAdService(this);
        LocalFallback = new LocalVideoAdsService(this);
        LocalGames = new LocalGamesService(this, saveFolder);
    }

    /// <summary>The hub of the running engine; none before <see cref="Install"/>.</summary>
    public static ServiceHub? Current { get; private set; }

    public ServiceEvents Events { get; } = new();
    public VideoInterlude Interlude { get; } = new();

    public LocalRewardedAdService LocalPrimary { get; }
    public LocalVideoAdsService LocalFallback { get; }
    public LocalGamesService LocalGames { get; }

    public IRewardedAdService Primary => LocalPrimary;
    public IVideoAdsService Fallback => LocalFallback;
    public IGamesService Games => LocalGames;

    public ServiceScreen Screen => Interlude.IsPlaying ? ServiceScreen.Video : _board;

    /// <summary>Fresh services for a freshly booted engine, keeping their records in its save folder.</summary>
    public static ServiceHub Install(Runtime runtime)
    {
        var hub = new ServiceHub(runtime.Host.SaveFolder);
        runtime.AddFrameService(hub);
        Current = hub;
        return hub;
    }

    internal void Open(ServiceScreen screen)
    {
        if (Screen == ServiceScreen.None) _board = screen;
    }

    public void BeginFrame(float unscaledDt)
    {
        var shown = Screen;
        if (shown != ServiceScreen.None) Answer(shown);
        Events.Tick(unscaledDt);
        Interlude.Tick(unscaledDt);
        if (shown != ServiceScreen.None) Input.Swallow();
    }

    void Answer(ServiceScreen shown)
    {
        bool back = Input.GetKeyDown(Key.Escape);
        bool tapped = false, onClose = false;
        foreach (var touch in Input.Touches)
        {
            if (touch.Phase != TouchPhase.Began) continue;
            tapped = true;
            onClose |= VideoInterlude.HitsClose(touch.Position);
        }
        if (shown == ServiceScreen.Video)
        {
            if (back || onClose) Interlude.Close();
        }
        else if (back || tapped) _board = ServiceScreen.None;
    }
}
