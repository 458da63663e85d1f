using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>
/// Builds "GameScene": the layers and which of them meet, the three cameras, the shaft with its walls, the start
/// floor and the lava, the templates of the pools, the hero, and the manager with the run controller, which is
/// created last and starts the run.
/// </summary>
public static class GameScene
{
    public const string NAME = "GameScene";

    public const string LAYER_BORDER = "Border";
    static readonly string[] LAYERS =
        ["Default", "UI", "UIPerspective", "ParticleGravity", Platform2dTemplate.LAYER, Bullet.LAYER, Bullet.LAYER_MISSILE, Player.LAYER_PLAYER, LAYER_BORDER,
            Bullet.LAYER_GRENADE, ItemTemplate.LAYER, GameSceneCurtain.LAYER];
    /// <summary>What the game camera shows: the world, without the HUD and the windows.</summary>
    static readonly string[] WORLD_LAYERS =
        ["Default", "ParticleGravity", Platform2dTemplate.LAYER, Bullet.LAYER, Bullet.LAYER_MISSILE, Player.LAYER_PLAYER, LAYER_BORDER,
            Bullet.LAYER_GRENADE, ItemTemplate.LAYER];
    /// <summary>The screens' tap areas touch nothing in the world.</summary>
    static readonly string[] SCREEN_LAYERS = ["UI", "UIPerspective", GameSceneCurtain.LAYER];
    /// <summary>
    /// Pairs that never touch: debris only lands, shots leave their own kind alone (a boss missile takes the hero's
    /// shots), a thrown grenade leaves the hero alone, the level's pieces leave each other alone.
    /// </summary>
    static readonly (string, string)[] IGNORED_PAIRS =
    [
        ("ParticleGravity", "ParticleGravity"), ("ParticleGravity", Player.LAYER_PLAYER), ("ParticleGravity", Bullet.LAYER),
        ("ParticleGravity", Bullet.LAYER_MISSILE), ("ParticleGravity", Bullet.LAYER_GRENADE), (Bullet.LAYER, Bullet.LAYER),
        (Bullet.LAYER_GRENADE, Bullet.LAYER_GRENADE), (Bullet.LAYER_GRENADE, Bullet.LAYER), (Bullet.LAYER_GRENADE, Player.LAYER_PLAYER),
        (Platform2dTemplate.LAYER, Platform2dTemplate.LAYER), (Platform2dTemplate.LAYER, LAYER_BORDER), (LAYER_BORDER, LAYER_BORDER),
    ];
    /// <summary>Back to front.</summary>
    public static readonly string[] SORTING_LAYERS = ["Background02", "Background01", "Plaftorms01", "Objects01", "Effects01", "Hud01"];

    static readonly Color SHAFT_DARK = Color.FromBytes(24, 16, 36);

    public static void Register() => Scenes.Register(NAME, _ => Build());

    static void Build()
    {
        DefineLayers();
        Platform2dTemplate.Register();
        ScenarioPartTemplate.Register();
        LavaTemplate.Register();
        OnomatopeiaTemplate.Register();
        ItemTemplate.Register();
        ItemLifeTemplate.Register();
        ItemPigTemplate.Register();
        BulletTemplate.Register();
        ExplosionTemplate.Register();
        EnemyTemplate.Register();
        EnemyBossTemplate.Register();
        PlayerUnlockTemplate.Register();
        FXSpriteTemplate.Register();
        ParticleWithGravityTemplate.Register();
        EffectAnimationTemplate.Register();
        DecoSpriteTemplate.Register();

        var oManagerObject = new SceneObject("GameSceneManager");
        var oManager = oManagerObject.AddComponent<GameSceneManager>();
        oManager.m_oRewardAds = oManagerObject.AddComponent<RewardedAds>();
        BuildCameras(oManager);
        oManager.m_oAudioController = new SceneObject("AudioController").AddComponent<AudioController>();
        oManager.m_oSpritesheetFX = oManager.m_oSpritesheetHUD = oManager.m_oSpritesheetItems = Runtime.Current.Content;

        GameSceneShaft.Build(oManager);
        oManager.m_oPlayer = GameSceneHero.Build();
        oManager.hudManager = GameSceneHud.Build(oManager);
        GameSceneMenu.Build(oManager.hudManager, oManager.windowCamera!);
        GameSceneBuffs.Build(oManager.hudManager, oManager.m_oPlayer);
        oManager.hudManager.m_oHudMissionManager = GameSceneMissions.Build();
        oManager.hudManager.m_oHUDDailyReward = GameSceneDaily.Build(oManager.windowCamera!);
        GameSceneStore.Build(oManager.hudManager, oManager.windowCamera!);
        GameSceneSkins.Build(oManager.hudManager, oManager.windowCamera!);
        GameSceneTutorial.Build(oManager.hudManager, oManager.pauseButton);
        GameSceneCurtain.Build(oManager);
        ServiceScreensBuilder.Build();
        oManager.m_oHUDInkManager = HUDInkTemplate.Build();
        oManager.m_oHUDGameOver = GameSceneGameOver.Build(oManager.windowCamera!);

        // The run controller wakes after everything it takes from the manager.
        oManagerObject.AddComponent(GameSceneBossIntro.Build(new GameSceneController { Order = GameSceneController.CREATION_ORDER }));
    }

    static void DefineLayers()
    {
        Layers.Define(LAYERS);
        foreach (string sScreen in SCREEN_LAYERS)
            foreach (string sLayer in LAYERS)
                Layers.Ignore(sScreen, sLayer);
        foreach (var (sA, sB) in IGNORED_PAIRS) Layers.Ignore(sA, sB);
        // The items' touch areas are for the hero alone; bullets find their hit boxes.
        foreach (string sLayer in LAYERS)
            if (sLayer != Player.LAYER_PLAYER) Layers.Ignore(ItemTemplate.LAYER, sLayer);
        SortingLayers.Define(SORTING_LAYERS);
    }

    static void BuildCameras(GameSceneManager _oManager)
    {
        var oGameObject = new SceneObject("Main Camera") { Tag = Camera.MainTag };
        var oGame = oGameObject.AddComponent(new Camera { CullingMask = Layers.Mask(WORLD_LAYERS), DrawOrder = 0, Background = SHAFT_DARK });
        CameraSetups.Game(oGame);
        // The shaft is the width of the screen: the camera only climbs.
        var oRig = oGameObject.AddComponent(new CameraRig { FollowHorizontal = false });
        _oManager.mainCamera = oGame;
        _oManager.mainCameraRig = oRig;

        var oWindows = new SceneObject("WindowCamera").AddComponent(new Camera { CullingMask = Layers.Mask("UIPerspective"), DrawOrder = 2 });
        CameraSetups.Windows(oWindows);
        _oManager.windowCamera = oWindows;

        var oHud = new SceneObject("HudCamera").AddComponent(new Camera { CullingMask = Layers.Mask("UI"), DrawOrder = 3 });
        CameraSetups.Hud(oHud);
        _oManager.hudCamera = oHud;
    }
}
