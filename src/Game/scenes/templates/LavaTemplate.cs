using System.Numerics;
using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>
/// Builds the lava object: its animated surface and body across the shaft, the bubbles and embers, the glow that
/// lights the shaft from below and the trigger area under the surface.
/// </summary>
public static class LavaTemplate
{
    public const string PATH = "Prefabs/Lava";

    /// <summary>Where the scene's lava starts: under the start floor.</summary>
    public const float START_Y = -12f;

    const string SORTING_LAYER = "Effects01";
    // Orders in the effects layer: the glow over every other effect, the lava over its glow.
    const int ORDER_GLOW = 40;
    const int ORDER_LAVA = 50;
    const int ORDER_BUBBLES = 51;
    const int ORDER_EMBERS = 52;

    /// <summary>Wider than the camera's view, so no edge ever shows.</summary>
    const float LAVA_WIDTH = 16.2f;
    const float SURFACE_CLIP_FPS = 8f;
    const float BODY_TOP = -0.7f;
    /// <summary>Deeper than the camera's view is tall, so a lava at the top of the screen still fills it.</summary>
    const float BODY_DEPTH = 21.6f;
    const float GLOW_Y = -0.3f;
    static readonly Vector2[] GLOW_SIZES = [new(10.2f, 7f), new(10.2f, 2.6f)];
    const float BUBBLE_Y = -0.05f;
    const int BUBBLE_COUNT = 4;
    const int EMBER_COUNT = 9;
    static readonly Vector2 DEAD_TRIGGER_SIZE = new(LAVA_WIDTH, 20f);
    const float DEAD_TRIGGER_Y = -10f;

    public static void Register() => Templates.Register(PATH, Build);

    static SceneObject Build()
    {
        var oRoot = new SceneObject("Lava") { Position = new Vector3(0f, START_Y, 0f) };

        var oSurface = TemplateParts.Sprite(new SceneObject("Surface", oRoot), "LavaSurface01", SORTING_LAYER, ORDER_LAVA);
        oSurface.Owner.LocalPosition = new Vector3(-LAVA_WIDTH / 2f, 0f, 0f);
        oSurface.DrawMode = SpriteDrawMode.Tiled;
        oSurface.Size = new Vector2(LAVA_WIDTH, 1.1f);
        oSurface.Owner.AddComponent(new ClipAnimator { ClipName = "LavaSurface", Fps = SURFACE_CLIP_FPS });

        var oBody = TemplateParts.Sprite(new SceneObject("Body", oRoot), "LavaBody", SORTING_LAYER, ORDER_LAVA);
        oBody.Owner.LocalPosition = new Vector3(-LAVA_WIDTH / 2f, BODY_TOP, 0f);
        oBody.DrawMode = SpriteDrawMode.Tiled;
        oBody.Size = new Vector2(LAVA_WIDTH, BODY_DEPTH);

        var oGlows = new SpriteRenderer[GLOW_SIZES.Length];
        for (int i = 0; i < GLOW_SIZES.Length; i++)
        {
            oGlows[i] = TemplateParts.Sprite(new SceneObject("Glow", oRoot), "LavaGlow", SORTING_LAYER, ORDER_GLOW);
            oGlows[i].Owner.LocalPosition = new Vector3(0f, GLOW_Y, 0f);
            oGlows[i].Size = GLOW_SIZES[i];
        }

        var oBubbles = new ClipAnimator[BUBBLE_COUNT];
        for (int i = 0; i < BUBBLE_COUNT; i++)
        {
            var oBubble = new SceneObject("Bubble", oRoot) { LocalPosition = new Vector3(0f, BUBBLE_Y, 0f) };
            var oSprite = TemplateParts.Sprite(oBubble, "LavaBubble01", SORTING_LAYER, ORDER_BUBBLES);
            oSprite.Enabled = false;
            oBubbles[i] = oBubble.AddComponent(new ClipAnimator { PlayOnStart = false, Target = oSprite });
        }

        var oEmbers = new SpriteRenderer[EMBER_COUNT];
        for (int i = 0; i < EMBER_COUNT; i++)
            oEmbers[i] = TemplateParts.Sprite(new SceneObject("Ember", oRoot), "LavaEmber", SORTING_LAYER, ORDER_EMBERS);

        var oTrigger = new SceneObject("DeadTrigger", oRoot);
        var oDeadTrigger = oTrigger.AddComponent(new BoxCollider
        {
            IsTrigger = true,
            Size = DEAD_TRIGGER_SIZE,
            Offset = new Vector2(0f, DEAD_TRIGGER_Y),
        });

        oRoot.AddComponent(new LavaLook { m_oBubbles = oBubbles, m_oEmbers = oEmbers, m_oGlows = oGlows, m_vGlowSizes = GLOW_SIZES });
        oRoot.AddComponent(new Lava { m_oDeadTrigger = oDeadTrigger });
        return oRoot;
    }
}
