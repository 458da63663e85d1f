using Vorlix.Engine;

namespace Vorlix.Game.Tests.core;

/// <summary>
/// Boots the headless engine for the foundations' tests: a save folder of the test's own, optional sounds and
/// templates, and the game's process-wide statics back at their start values.
/// </summary>
sealed class CoreEngine : IDisposable
{
    public CoreEngine()
    {
        SaveFolder = Path.Combine(Path.GetTempPath(), "vorlix-core-" + Guid.NewGuid().ToString("N"));
    }

    public string SaveFolder { get; }
    public HeadlessHost Host { get; private set; } = null!;
    public Manifest Manifest { get; } = new();
    public Dictionary<string, Func<SceneObject>> Templates { get; } = [];

    /// <summary>Logged messages of a level, in order.</summary>
    public List<string> Logged(LogLevel level) => Host.Messages.Where(m => m.Level == level).Select(m => m.Message).ToList();

    public CoreEngine Boot(Action<Scene>? build = null)
    {
        ResetGameStatics();
        Host = new HeadlessHost { SaveFolder = SaveFolder };
        var runtime = Runtime.Boot(Host, new ContentStore("", Manifest));
        foreach (var (path, template) in Templates) Vorlix.Engine.Templates.Register(path, template);
        Scenes.Register("Test", s => build?.Invoke(s));
        runtime.LoadScene("Test");
        return this;
    }

    /// <summary>A sound group on a bus; loops keep playing until stopped.</summary>
    public CoreEngine Sound(string group, string bus, bool loop = false)
    {
        Manifest.Sounds[group] = new SoundDef { Files = [group + ".wav"], Bus = bus, Loop = loop };
        return this;
    }

    public static void Frames(int n) => TestEngine.Frames(n);

    static void ResetGameStatics()
    {
        PlayerData.m_bInitialized = false;
        PlayerData.m_iDataArray = null;
        PlayerData.m_iDataVersionArray = null;
        ObjectFactory.m_bInitialized = false;
        ObjectFactory.m_oPoolMaster = null;
        DataCache.DIFFICULTY = 1;
        DataCache.DIFFICULTY_GENERATOR = 0;
        DataCache.GAME_STATE = Defs.GAME_STATE.START;
        DataCache.m_iBossLaunched = 0;
        DataCache.ResetBaseObjectId();
        AudioController.Instance = null;
        AudioController.AMBIENT_PERCENT = AudioController.VOLUME_STEP_MAX;
        AudioController.FX_PERCENT = AudioController.VOLUME_STEP_MAX;
        AudioController.m_eAmbientSound = AudioDefs.AMBIENT_SOUND_LAYERS.NONE;
    }

    public void Dispose()
    {
        try { if (Directory.Exists(SaveFolder)) Directory.Delete(SaveFolder, recursive: true); }
        catch (IOException) { }
    }
}

/// <summary>A pooled kind for the pool tests: launched in place, counting its releases.</summary>
sealed class TestPooled : BaseObject
{
    public int m_iReleases;

    public TestPooled Launch(System.Numerics.Vector3 _vPosition)
    {
        Owner.Position = _vPosition;
        m_bIsAlive = true;
        m_bIsActive = true;
        Owner.SetActive(true);
        return this;
    }

    public override void KillAndDisable()
    {
        m_iReleases++;
        base.KillAndDisable();
    }
}
