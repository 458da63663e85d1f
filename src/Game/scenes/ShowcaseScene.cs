/*
 * Assembles a demo scene in code when the registered builder runs. Build defines the layers first,
 * since later steps look them up by name, then sets up three cameras that draw separate sets of
 * layers. BuildWindow fills the perspective window's layer, BuildPlayfield the world under the
 * game camera, and the press counter goes on the HUD's layer. The Sprite and Text helpers set
 * sorting defaults that a caller can override on the component they return.
 */
using System.Numerics;
using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>
/// A stand-in scene that shows the engine at work until the volcano exists: the three cameras, a swaying
/// perspective window with a nine-sliced panel and a button, the lettering in both languages, a spinning coin
/// and a coin that bounces on a one-way floor.
/// </summary>
public static class ShowcaseScene
{
    public const string NAME = "ShowcaseScene";

    /// <summary>
    /// ShowcaseSway adds up to 3 degrees either way, so the window turns between -17 and -11 and
    /// starts from the -17 end.
    /// </summary>
    const float WINDOW_REST_YAW = -14f;
    static readonly Color INK = Color.FromBytes(59, 31, 58);

    public static void Register() => Scenes.Register(NAME, _ => Build());

    static void Build()
    {
        Layers.Define("Default", "UI", "UIPerspective", "Platform");
        SortingLayers.Define("Background02", "Background01", "Plaftorms01", "Objects01", "Effects01", "Hud01");
        // These are layer indexes, fit for an object's Layer; a camera's mask needs the matching
        // bit, hence the shifts below. The lookup has to follow Define, which introduces the
        // names.
        int ui = Layers.NameToLayer("UI"), windows = Layers.NameToLayer("UIPerspective");

        var game = new SceneObject("GameCamera") { Tag = Camera.MainTag }.AddComponent<Camera>();
        // A camera draws an object only if its mask holds the object's layer, so the world stays
        // out of the window and HUD cameras. DrawOrder then stacks the three pictures: world 0,
        // window 1, HUD 2.
        game.CullingMask = Layers.Mask("Default", "Platform");
        game.DrawOrder = 0;
        game.Background = Color.FromBytes(43, 24, 48);
        CameraSetups.Game(game);

        var windowCam = new SceneObject("WindowCamera").AddComponent<Camera>();
        windowCam.CullingMask = 1u << windows;
        windowCam.DrawOrder = 1;
        CameraSetups.Windows(windowCam);

        var hud = new SceneObject("HudCamera").AddComponent<Camera>();
        hud.CullingMask = 1u << ui;
        hud.DrawOrder = 2;
        CameraSetups.Hud(hud);

        BuildWindow(windows);
        BuildPlayfield();

        var counter = new SceneObject("PressCounter") { Layer = ui, LocalPosition = new Vector3(-3.3f, 6.0f, 0) };
        var counterText = Text(counter, "RoundOutline", 0.45f, TextAnchor.UpperLeft);
        counter.AddComponent(new ShowcasePresses { m_oText = counterText });
    }

    static void BuildWindow(int layer)
    {
        var window = new SceneObject("Window") { Layer = layer, LocalPosition = new Vector3(0, 1.2f, 0) };
        // The sway sits on the window's root, so the panel, texts and button turn with it as
        // children. It overwrites the root's whole local rotation each frame, so a tilt set here
        // would be lost.
        window.AddComponent(new ShowcaseSway { m_fRestYaw = WINDOW_REST_YAW });

        var panel = new SceneObject("Panel", window) { Layer = layer, LocalPosition = new Vector3(0, 0, 0.2f) };
        Sprite(panel, "UIPanel", new Vector2(7.2f, 8.4f), order: 0);
        panel.AddComponent(new BoxCollider { Size = new Vector2(7.2f, 8.4f) });

        var title = new SceneObject("Title", window) { Layer = layer, LocalPosition = new Vector3(0, 3.3f, 0) };
        Text(title, "RoundOutline", 0.9f, TextAnchor.MiddleCenter).Text = "VORLIX";

        var body = new SceneObject("Body", window) { Layer = layer, LocalPosition = new Vector3(0, 2.3f, 0) };
        Paragraph(body, 0.36f, Color.White).Text = Helpers.Spanish()
            ? "^c313F¿Quién salvará el volcán? ¡Salta, dispara y ^cF60Fsube^c313F antes que la lava!"
            : "^c313FWho will save the volcano? Jump, shoot and ^cF60Fclimb^c313F ahead of the lava!";

        var small = new SceneObject("Small", window) { Layer = layer, LocalPosition = new Vector3(0, -0.3f, 0) };
        Paragraph(small, 0.22f, INK).Text = "¿Quién salvará al volcán? ¡Ñandú, pingüino y cigüeña! " +
                                       "Atención: la lava sube 0,55 metros por segundo.";

        var button = new SceneObject("ButtonPlay", window) { Layer = layer, LocalPosition = new Vector3(0, -2.7f, 0) };
        Sprite(button, "UIButton", new Vector2(3.6f, 1.3f), order: 1);
        button.AddComponent(new BoxCollider { Size = new Vector2(3.6f, 1.3f) });
        button.AddComponent<TouchButton>();
        // Goes on after TouchButton because its OnCreate asks the same object for that component
        // and hooks its Down event.
        button.AddComponent<ShowcaseButton>();
        var label = new SceneObject("Label", button) { Layer = layer, LocalPosition = new Vector3(0, 0, -0.01f) };
        Text(label, "RoundOutline", 0.55f, TextAnchor.MiddleCenter).Text = Helpers.Spanish() ? "JUGAR" : "PLAY";
    }

    static void BuildPlayfield()
    {
        int platform = Layers.NameToLayer("Platform");
        var coin = new SceneObject("CoinSpin") { LocalPosition = new Vector3(-2.4f, -5.6f, 0) };
        var coinSprite = coin.AddComponent(new SpriteRenderer { SpriteName = "Coin_0" });
        coinSprite.SortingLayerName = "Objects01";
        coin.AddComponent(new ClipAnimator { ClipName = "CoinSpin" });

        var hero = new SceneObject("Hero") { LocalPosition = new Vector3(-1.8f, -8.2f, 0) };
        var rig = hero.AddComponent(new Rig { RigName = "Hero" });
        rig.SortingLayerName = "Objects01";
        rig.SetSkin(Player.GetSkinNameFile(Defs.SKIN.BARRY));
        rig.SetAnimation(0, "Idle", true);
        // A touch counts up to 0.3 of the screen height: at a height of 1000, Y 300 triggers a
        // reaction and 301 does not. The reaction plays once on track 0, in place of the idle
        // loop, which is queued again behind it.
        hero.AddComponent(new ShowcaseTapToHurt { m_oRig = rig });

        var floor = new SceneObject("Floor") { Layer = platform, LocalPosition = new Vector3(1.4f, -7.4f, 0) };
        floor.AddComponent(new BoxCollider { Size = new Vector2(3f, 0.4f), Material = new PhysicsMaterial(0f, 0.6f) });
        floor.AddComponent<OneWaySurface>();
        var floorSprite = Sprite(floor, "UIButton", new Vector2(3f, 0.4f), order: 0);
        // Replaces the Hud01 that Sprite sets, so the floor sorts with the world.
        floorSprite.SortingLayerName = "Plaftorms01";

        // Shares the floor's x, so the coin drops straight onto it: the floor's top is at -7.2 and
        // the radius 0.3, so they touch with the coin's centre at -6.9, 4.4 units below its start.
        var ball = new SceneObject("BouncingCoin") { LocalPosition = new Vector3(1.4f, -2.5f, 0) };
        ball.AddComponent(new PhysicsBody { Mass = 0.9f });
        ball.AddComponent(new CircleCollider { Radius = 0.3f, Material = new PhysicsMaterial(0f, 0.6f) });
        var ballSprite = ball.AddComponent(new SpriteRenderer { SpriteName = "Coin" });
        ballSprite.SortingLayerName = "Objects01";
    }

    static SpriteRenderer Sprite(SceneObject obj, string name, Vector2 size, int order)
    {
        var sprite = obj.AddComponent(new SpriteRenderer { SpriteName = name, DrawMode = SpriteDrawMode.Sliced, Size = size });
        sprite.SortingLayerName = "Hud01";
        sprite.OrderInLayer = order;
        return sprite;
    }

    static TextMesh Paragraph(SceneObject obj, float size, Color colour)
    {
        var text = Text(obj, "Round", size, TextAnchor.UpperCenter);
        // Leaves 0.6 units of margin on each side within the 7.2-wide panel.
        text.MaxWidth = 6.0f;
        text.Alignment = TextAlignment.Center;
        text.Color = colour;
        return text;
    }

    static TextMesh Text(SceneObject obj, string font, float size, TextAnchor anchor)
    {
        var text = obj.AddComponent(new TextMesh { FontName = font, Size = size, Anchor = anchor });
        text.SortingLayerName = "Hud01";
        // Over the panel at 0 and the button at 1, which share Hud01 with the lettering.
        text.OrderInLayer = 3;
        return text;
    }
}
