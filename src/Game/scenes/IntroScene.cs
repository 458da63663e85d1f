/*
 * Sets up the intro as a scene that can be started by name. Register hands Build to the scene
 * list; when it runs, Build defines the layers, creates the camera and hangs the pictures,
 * instructor, caption and skip indicator under one root. Last it attaches an IntroScene component
 * holding the parts that change during the intro, so the static half of the class prepares what
 * the instance works on. Sprite and Node shorten the TemplateParts calls with this scene's layers.
 */
using System.Numerics;
using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>
/// Builds "IntroScene": one flat camera over the briefing room, the projector screen with its photo, the grain of
/// the projection and the light, the instructor at his lectern, the caption bubble, the skip indicator and the lava
/// curtain over it all.
/// </summary>
public partial class IntroScene
{
    public const string NAME = "IntroScene";

    const string LAYER = "UI";
    const string SORTING_LAYER = "Hud01";
    static readonly Color ROOM_DARK = Color.FromBytes(20, 14, 30);

    // Back to front.
    const int ORDER_ROOM = 0, ORDER_SCREEN = 10, ORDER_PHOTO = 11, ORDER_GRAIN = 12, ORDER_LIGHT = 13, ORDER_PROJECTOR = 14;
    /// <summary>
    /// The skip bar also uses ORDER_SKIP + 1, so 41 is taken.
    /// </summary>
    const int ORDER_INSTRUCTOR = 20, ORDER_BUBBLE = 30, ORDER_TEXT = 31, ORDER_SKIP = 40;

    static readonly Vector3 SCREEN_POSITION = new(0f, 3.1f, 0f);
    /// <summary>
    /// The grain uses this position too, so photo and grain move together. It lies 0.15 below the
    /// centre of the screen picture.
    /// </summary>
    static readonly Vector3 PHOTO_POSITION = new(0f, 2.95f, 0f);
    static readonly Vector3 LIGHT_POSITION = new(0f, 0f, 0f);
    static readonly Vector3 PROJECTOR_POSITION = new(2.35f, -6.4f, 0f);
    static readonly Vector3 INSTRUCTOR_POSITION = new(-1.85f, -7.1f, 0f);
    /// <summary>The instructor fills the corner under the bubble.</summary>
    const float INSTRUCTOR_SCALE = 1.2f;
    static readonly Vector3 BUBBLE_POSITION = new(0f, -1.4f, 0f);
    /// <summary>The caption's block, centred in the bubble's body above its tail.</summary>
    static readonly Vector3 TEXT_POSITION = new(0f, -1.22f, 0f);
    const float TEXT_SIZE = 0.36f;
    /// <summary>
    /// The text is centred on x 0, so a full line reaches 3 units to either side.
    /// </summary>
    const float TEXT_WIDTH = 6.0f;
    const float TEXT_LINE_SPACING = 0.12f;
    static readonly Vector3 SKIP_POSITION = new(1.8f, 5.7f, 0f);
    const float SKIP_TEXT_SIZE = 0.26f;
    static readonly Vector3 SKIP_TEXT_POSITION = new(0f, 0.3f, 0f);
    /// <summary>
    /// Relative to the skip node, which puts the bar at 1.8 - 0.95 = 0.85 across the scene. The bar
    /// and its background share it so that they coincide.
    /// </summary>
    static readonly Vector3 SKIP_BAR_POSITION = new(-0.95f, 0f, 0f);

    /// <summary>
    /// Only stores a callback; nothing is built until the scene is started. The argument passed to
    /// the callback is ignored.
    /// </summary>
    public static void Register() => Scenes.Register(NAME, _ => Build());

    static void Build()
    {
        // The names are defined before the camera mask and the nodes below refer to them. The
        // sorting layers are the list the game scene uses.
        Layers.Define("Default", LAYER, GameSceneCurtain.LAYER);
        SortingLayers.Define(GameScene.SORTING_LAYERS);

        var oCamera = new SceneObject("StoryCamera") { Tag = Camera.MainTag };
        // The mask holds only the UI and curtain layers, so an object added on another layer would
        // not be drawn by this camera.
        CameraSetups.Hud(oCamera.AddComponent(new Camera { CullingMask = Layers.Mask(LAYER, GameSceneCurtain.LAYER), Background = ROOM_DARK }));

        var oRoot = Node("IntroScene", null, Vector3.Zero);
        Sprite(Node("Room", oRoot, Vector3.Zero), "IntroRoom", ORDER_ROOM);
        Sprite(Node("Screen", oRoot, SCREEN_POSITION), "IntroScreen", ORDER_SCREEN);
        // The number is appended to the text, so a prefix "Photo" would give "Photo1". The
        // renderer is kept so that later photos can replace the first.
        var oPhoto = Sprite(Node("Photo", oRoot, PHOTO_POSITION), PHOTO_SPRITE + 1, ORDER_PHOTO);
        Sprite(Node("Grain", oRoot, PHOTO_POSITION), "IntroProjectorGrain", ORDER_GRAIN);
        var oLight = Sprite(Node("Light", oRoot, LIGHT_POSITION), "IntroLight", ORDER_LIGHT);
        Sprite(Node("Projector", oRoot, PROJECTOR_POSITION), "IntroProjector", ORDER_PROJECTOR);

        var oInstructorObject = Node("Instructor", oRoot, INSTRUCTOR_POSITION);
        oInstructorObject.LocalScale = new Vector3(INSTRUCTOR_SCALE);
        var oInstructor = oInstructorObject.AddComponent(new Rig { RigName = "IntroInstructor" });
        oInstructor.SortingLayerName = SORTING_LAYER;
        oInstructor.OrderInLayer = ORDER_INSTRUCTOR;
        // Built like the photo's name, from a prefix and the lowest take number, and looped so
        // that he keeps moving until another animation is set.
        oInstructor.SetAnimation(0, IDLE_ANIMATION + TAKE_MIN, true);

        var oBubble = Sprite(Node("Bubble", oRoot, BUBBLE_POSITION), "IntroBubble", ORDER_BUBBLE);
        // The caption hangs from the root and not from the bubble, so moving or scaling the bubble
        // leaves the text where it is.
        var oTextObject = Node("Caption", oRoot, TEXT_POSITION);
        var oText = TemplateParts.Text(oTextObject, "", "Round", TEXT_SIZE, TextAnchor.MiddleCenter, SORTING_LAYER, ORDER_TEXT);
        oText.MaxWidth = TEXT_WIDTH;
        oText.LineSpacing = TEXT_LINE_SPACING;
        var oTypewriter = oTextObject.AddComponent(new Typewriter { m_oText = oText });

        var oSkip = Node("Skip", oRoot, SKIP_POSITION);
        var oSkipText = TemplateParts.Text(Node("Label", oSkip, SKIP_TEXT_POSITION), Helpers.Spanish() ? "MANTÉN PARA SALTAR" : "HOLD TO SKIP",
            "RoundOutline", SKIP_TEXT_SIZE, TextAnchor.MiddleCenter, SORTING_LAYER, ORDER_SKIP);
        var oBarBack = Sprite(Node("BarBack", oSkip, SKIP_BAR_POSITION), "IntroSkipBarBack", ORDER_SKIP);
        var oBar = Sprite(Node("Bar", oSkip, SKIP_BAR_POSITION), "IntroSkipBar", ORDER_SKIP + 1);
        // The horizontal scale is the progress: 0 is empty, 0.5 half and 1 the full bar. Height
        // and depth stay at 1.
        oBar.Owner.LocalScale = new Vector3(0f, 1f, 1f);

        // Attached last, when the objects it refers to exist. The curtain is built inside the
        // initializer, so it too is ready before the component joins the root.
        oRoot.AddComponent(new IntroScene
        {
            m_oLavaTransition = GameSceneCurtain.BuildCurtain(oRoot),
            m_oScreen = oPhoto,
            m_oBubble = oBubble,
            m_oLight = oLight,
            m_oTextMEsh = oText,
            m_oTypewriter = oTypewriter,
            m_oBossSkeletonAnimation = oInstructor,
            m_oSkip = oSkipText,
            m_oSpriteBarBackground = oBarBack,
            m_oSpriteBar = oBar,
        });
    }

    static SpriteRenderer Sprite(SceneObject _oObject, string _sName, int _iOrder) =>
        TemplateParts.Sprite(_oObject, _sName, SORTING_LAYER, _iOrder);

    static SceneObject Node(string _sName, SceneObject? _oParent, Vector3 _vPosition) =>
        TemplateParts.Node(_sName, _oParent, _vPosition, LAYER);
}
