using System.Numerics;
using Vorlix.Engine;
using Vorlix.Game.Tests.core;
using static Vorlix.Game.Defs;

namespace Vorlix.Game.Tests.run;

/// <summary>
/// Boots the headless engine with the platform template and the pools built as the game scene builds them, a
/// lava far below, a run under way at a chosen generator level and the generator's statics back at their start.
/// </summary>
sealed class PlatformEngine : IDisposable
{
    readonly CoreEngine m_oCore = new();

    public GameSceneController m_oController = null!;
    public SceneObject m_oLava = null!;

    public HeadlessHost Host => m_oCore.Host;

    public List<string> Logged(LogLevel _eLevel) => m_oCore.Logged(_eLevel);

    public PlatformEngine Boot(int _iLevel = 1, int _iSeed = 1, bool _bMetric = true)
    {
        ResetGeneratorStatics();
        m_oCore.Templates[Platform2dTemplate.PATH] = Platform2dTemplate.Build;
        m_oCore.Boot(_ =>
        {
            Layers.Define("Default", "UI", "UIPerspective", "Platform", Bullet.LAYER);
            SortingLayers.Define("Background02", "Background01", "Plaftorms01", "Objects01", "Effects01", "Hud01");
            var oManager = new SceneObject("Manager");
            var oScene = oManager.AddComponent<GameSceneManager>();
            // The generator is driven by hand: its controller sits on an object that never wakes, so no run starts.
            var oGenerator = new SceneObject("Generator");
            oGenerator.SetActive(false);
            m_oController = oGenerator.AddComponent<GameSceneController>();
            m_oLava = new SceneObject("Lava") { Position = new Vector3(0f, -1000f, 0f) };
            oScene.lava = m_oLava.AddComponent(new Lava { Enabled = false });
            FXSpriteTemplate.Register();
            ObjectFactory.m_bInitialized = false;
            ObjectFactory.Initialize();
            ObjectFactory.ResetAllObjects();
        });
        Host.IsMetric = _bMetric;
        Rand.Seed(_iSeed);
        DataCache.GAME_STATE = GAME_STATE.RUNNING;
        DataCache.SetLevelGenerator(_iLevel);
        return this;
    }

    public static void ResetGeneratorStatics()
    {
        Platform2d.oList = [];
        Platform2d.m_iDifList = -1;
        Platform2d.m_iLastElevator = 0;
        Platform2d.m_iNumPlatformsNormal = 0;
        Player.m_iDistanceRecord = 0;
    }

    /// <summary>Makes every draw of the current level give <paramref name="_eType"/>.</summary>
    public static void ForceKind(PLATFORM_TYPE _eType)
    {
        Platform2d.oList = [_eType];
        Platform2d.m_iDifList = DataCache.GetLevelGenerator();
    }

    public static Platform2d[] Slots() => ObjectFactory.GetPool(ObjectFactory.POOL.PLATFORM_2D)!.m_oObjects.Cast<Platform2d>().ToArray();

    public static Platform2d[] Busy() => Slots().Where(p => p.m_bIsActive).OrderBy(p => p.Owner.Position.Y).ToArray();

    public static Platform2d Launch(PLATFORM_TYPE _eType, float _fX = 0f, float _fY = 0f, bool _bSpecial = false) =>
        ObjectFactory.LaunchPlatform2d(new Vector3(_fX, _fY, 0f), _eType, _bSpecial)!;

    /// <summary>Raises the lava to 10 units above <paramref name="_fHeight"/> and lets one frame cull what it passed.</summary>
    public void CullBelow(float _fHeight)
    {
        m_oLava.Position = new Vector3(0f, _fHeight + BaseObject.LAVA_DISABLE_DISTANCE, 0f);
        CoreEngine.Frames(1);
    }

    /// <summary>A box body carrying the hero's component, feet at its position.</summary>
    public static PhysicsBody Hero(Vector2 _vPosition, float _fMass = 0.9f)
    {
        var oHero = new SceneObject("Hero") { Position = new Vector3(_vPosition, 0f) };
        var oBody = oHero.AddComponent(new PhysicsBody { Mass = _fMass });
        oHero.AddComponent(new BoxCollider { Size = new Vector2(0.5f, 1f), Offset = new Vector2(0f, 0.5f) });
        oHero.AddComponent<Player>();
        return oBody;
    }

    public static void Frames(int _iFrames) => CoreEngine.Frames(_iFrames);

    public static void Seconds(float _fSeconds) => CoreEngine.Frames((int)MathF.Round(_fSeconds * 60f));

    public void Dispose()
    {
        ResetGeneratorStatics();
        m_oCore.Dispose();
    }
}
