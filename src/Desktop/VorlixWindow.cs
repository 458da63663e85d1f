using System.Diagnostics;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Vorlix.Engine;
using Vorlix.Game;

namespace Vorlix.Desktop;

/// <summary>
/// The game's window: it steps the engine in whole 1/60 s frames on its own clock, draws its draw list into a
/// 9:16 picture with dark bars, feeds it input from SDL's event watch, and stands still while minimised.
/// </summary>
public sealed class VorlixWindow : Microsoft.Xna.Framework.Game
{
    const string Title = "Vorlix";
    /// <summary>Room left for a title bar when the window manager doesn't say how tall its decorations are.</summary>
    const int DecorationGuess = 48;
    const int MinimisedSleepMs = 50;
    const double IdleSleepThreshold = 0.002;

    readonly GraphicsDeviceManager _graphics;
    readonly FrameClock _clock = new();
    readonly PressLog? _pressLog = PressLog.FromEnvironment();
    readonly Stopwatch _wall = new();
    readonly DrawList _list = new();
    readonly Action<string> _say;
    readonly string? _folder = ContentLocator.Find();
    // Read while the window and its GL context come up: the manifest's parse is most of a cold start's wait.
    readonly Task<ContentStore> _content;
    DesktopHost? _host;
    Runtime? _runtime;
    AtlasPages? _pages;
    QuadRenderer? _renderer;
    SoundOut? _sound;
    bool _minimised, _capturing;

    public VorlixWindow()
    {
        _say = message => Console.Out.WriteLine("[window] " + message);
        _content = Task.Run(() => ContentLocator.Load(_folder, _say));
        _graphics = new GraphicsDeviceManager(this)
        {
            SynchronizeWithVerticalRetrace = true,
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredBackBufferWidth = (int)Input.ScreenWidth / 2,
            PreferredBackBufferHeight = (int)Input.ScreenHeight / 2,
        };
        IsFixedTimeStep = false; // our own accumulator steps the engine; MonoGame's fixed step stutters against vsync
        IsMouseVisible = true;
        Window.Title = Title;
        Window.AllowUserResizing = true;
    }

    protected override void Initialize()
    {
        base.Initialize();
        OpenAsTallAsFits();
        SdlInput.Install();
    }

    void OpenAsTallAsFits()
    {
        nint window = Window.Handle;
        int display = Math.Max(0, Sdl.GetWindowDisplayIndex(window));
        if (Sdl.GetDisplayUsableBounds(display, out var usable) != 0) return;
        // Before the window is first shown most window managers report no decorations yet: then guess.
        bool known = Sdl.GetWindowBordersSize(window, out int top, out _, out int bottom, out _) == 0 && top > 0;
        int decoration = known ? top + bottom : DecorationGuess;
        int height = Math.Max(1, usable.H - decoration);
        int width = (int)MathF.Round(height * Input.ScreenWidth / Input.ScreenHeight);
        if (width > usable.W)
        {
            width = usable.W;
            height = (int)MathF.Round(width * Input.ScreenHeight / Input.ScreenWidth);
        }
        _graphics.PreferredBackBufferWidth = width;
        _graphics.PreferredBackBufferHeight = height;
        _graphics.ApplyChanges();
        Sdl.SetWindowPosition(window, Sdl.CenteredOn(display), Sdl.CenteredOn(display));
    }

    protected override void LoadContent()
    {
        string? folder = _folder;
        _sound = SoundOut.TryOpen(folder ?? "", _say);
        _host = new DesktopHost(folder, _sound);
        var content = _content.GetAwaiter().GetResult();
        WindowIcon.Set(Window.Handle, GraphicsDevice, folder);
        _pages = new AtlasPages(GraphicsDevice, content);
        _renderer = new QuadRenderer(GraphicsDevice, _pages);
        _runtime = GameEntry.Boot(_host, content);
        X11ErrorGuard.Remove(); // the window and its context are up
        _wall.Start();
    }

    protected override void Update(GameTime gameTime)
    {
        if (_runtime is null) return;
        TrackWindow();
        double elapsed = _wall.Elapsed.TotalSeconds;
        _wall.Restart();
        if (_minimised)
        {
            SuppressDraw();
            Thread.Sleep(MinimisedSleepMs); // vsync doesn't pace a hidden window
            return;
        }
        int frames = _clock.Advance(elapsed);
        for (int i = 0; i < frames; i++)
        {
            _runtime.Frame();
            _pressLog?.AfterFrame();
        }
        if (frames > 0) return;
        SuppressDraw();
        // Where vsync doesn't pace the loop (some drivers, a virtual display) don't spin a core waiting.
        if (_clock.SecondsToNextFrame > IdleSleepThreshold) Thread.Sleep(1);
    }

    /// <summary>Minimising stops game and sound; a held button keeps the mouse so a drag goes on outside.</summary>
    void TrackWindow()
    {
        nint window = Window.Handle;
        Sdl.GetWindowSize(window, out int w, out int h);
        SdlInput.SetWindowSize(w, h);

        bool minimised = (Sdl.GetWindowFlags(window) & Sdl.WindowMinimized) != 0;
        if (minimised != _minimised)
        {
            _minimised = minimised;
            _sound?.SetPaused(minimised);
            _clock.Reset();
        }

        bool capture = SdlInput.AnyButtonHeld;
        if (capture != _capturing)
        {
            _capturing = capture;
            Sdl.CaptureMouse(capture ? 1 : 0);
        }
    }

    protected override void Draw(GameTime gameTime)
    {
        if (_runtime is null || _renderer is null) return;
        _runtime.Draw(_list);
        var pp = GraphicsDevice.PresentationParameters;
        _renderer.Draw(_list, Letterbox.Fit(pp.BackBufferWidth, pp.BackBufferHeight));
        _pages?.EndFrame(_runtime.Scene);
        base.Draw(gameTime);
    }

    protected override void UnloadContent()
    {
        SdlInput.Uninstall();
        _renderer?.Dispose();
        _pages?.Dispose();
        _sound?.Dispose();
        base.UnloadContent();
    }
}
