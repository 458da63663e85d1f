using System.Numerics;
using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>
/// The platform template: one object that every kind is made from, with all the parts that some kind shows.
/// The scene defines the "Platform" object layer and the "Plaftorms01" sorting layer before copies are made.
/// </summary>
public static class Platform2dTemplate
{
    public const string PATH = "Prefabs/Platform2d";
    public const string LAYER = "Platform";
    public const string SORTING_LAYER = "Plaftorms01";
    const string FONT = "Round";
    const float TEXT_SIZE = 0.45f;

    static readonly Vector3 ELEVATOR_SIDE = new(2.28f, 0f, 0f);
    static readonly Vector3 WHEEL_POSITION = new(0f, -0.4f, 0f);
    static readonly Vector3 SPIKES_POSITION = new(-1.6f, -0.3f, 0f);
    static readonly Vector3 ELECTRIC_POSITION = new(0f, 0.35f, 0f);
    /// <summary>On top of a spike door, clear of the wall so the whole switch shows.</summary>
    static readonly Vector3 SWITCH_POSITION = new(-1.0f, 0.45f, 0f);
    static readonly Vector3 TEXT_POSITION = new(0f, -0.2f, -0.01f);
    static readonly Vector3 SUPPORT_POSITION = new(2.6f, -0.6f, 0.01f);
    const float ENGINE_X = 1f;
    static readonly Vector2 GUIDE_SIZE = new(2f * Platform2d.MOVER_RAIL_LIMIT + 0.6f, 0.16f);
    // What hurts under a spike door: the drawn row of spikes, as far as it shows inside the shaft.
    static readonly Vector2 SPIKES_AREA_SIZE = new(2.9f, 0.42f);
    static readonly Vector2 SPIKES_AREA_OFFSET = new(-0.4f, -0.2f);
    /// <summary>
    /// The switch takes shots from below: its hit box reaches under the door, so a shot from a hero on the
    /// platform beneath meets the switch before the door.
    /// </summary>
    static readonly Vector2 SWITCH_HIT_SIZE = new(1.4f, 1.7f);
    static readonly Vector2 SWITCH_HIT_OFFSET = new(0f, -0.35f);
    // The seal from the door's free end (x 0.55 from the middle) to the middle of the shaft, as thick as the door.
    static readonly Vector3 SEAL_POSITION = new(-3.9f, 0.04f, 0f);
    static readonly Vector2 SEAL_SIZE = new(0.7f, 0.45f);
    static readonly Vector2 ELECTRIC_AREA_SIZE = new(2.5f, 0.3f);

    /// <summary>Makes "Prefabs/Platform2d" available to the pools and to the retiring lifts.</summary>
    public static void Register() => Templates.Register(PATH, Build);

    public static SceneObject Build()
    {
        var oRoot = new SceneObject("Platform2d") { Layer = Layers.NameToLayer(LAYER) };
        var oBody = oRoot.AddComponent(new PhysicsBody { Kind = BodyKind.Kinematic, GravityScale = 0f });
        var oCollider = oRoot.AddComponent(new BoxCollider { Size = new Vector2(2.7f, 0.25f), Offset = new Vector2(0f, 0.05f) });
        var oSurface = oRoot.AddComponent<OneWaySurface>();
        var oSprite = TemplateParts.Sprite(oRoot, "PlatformBasic01", SORTING_LAYER, 0);
        var oClip = oRoot.AddComponent(new ClipAnimator { PlayOnStart = false, Target = oSprite });
        var oWheelJoint = oRoot.AddComponent(new WheelJoint { Enabled = false });
        var oSlider = oRoot.AddComponent(new SliderJoint { Enabled = false });

        var oPlatform = new Platform2d
        {
            m_oBody = oBody,
            m_oBoxCollider2D = oCollider,
            m_oPlatformEffector2D = oSurface,
            m_oSpritePlatform = oSprite,
            m_oSpritePlatformAnimation = oClip,
            m_oWheelJoint2D = oWheelJoint,
            m_oSliderJoint2D = oSlider,
            m_oJoint = Anchor(oRoot, "Joint", Vector3.Zero),
            m_oWheelSprite = Part(oRoot, "Wheel", "PlatformWheel", WHEEL_POSITION, 2).Owner,
            m_oGuide = Guide(oRoot),
            m_oElevatorLeft = Mirrored(Part(oRoot, "ElevatorLeft", "PlatformElevatorSide", -ELEVATOR_SIDE, 0)).Owner,
            m_oElevatorRight = Part(oRoot, "ElevatorRight", "PlatformElevatorSide", ELEVATOR_SIDE, 0).Owner,
            m_oEngines = Engines(oRoot),
            m_oSpike = Part(oRoot, "Spike", "PlatformSpikes", SPIKES_POSITION, -1).Owner,
            // The electric look is the deck's own clip; the arc is only its damage area.
            m_oElectric = Anchor(oRoot, "Electric", ELECTRIC_POSITION),
            m_oInterruptor = Part(oRoot, "Interruptor", "InterruptorOn", SWITCH_POSITION, 2),
            m_oText = HeightText(oRoot),
            m_oDeco01 = Part(oRoot, "Deco01", "PlatformSupport", SUPPORT_POSITION with { X = -SUPPORT_POSITION.X }, -1),
            m_oDeco02 = Part(oRoot, "Deco02", "PlatformSupport", SUPPORT_POSITION, -1),
            m_oBumper = Part(oRoot, "Bumper", "PlatformBumper", Vector3.Zero, 2),
            m_oDecoBumper = Part(oRoot, "DecoBumper", "PlatformBumperBase", Vector3.Zero, 1),
            m_oGlowBumper = Part(oRoot, "GlowBumper", "PlatformBumperGlow", Vector3.Zero, 3),
        };
        AddShotParts(oPlatform);
        oRoot.AddComponent(oPlatform);
        return oRoot;
    }

    /// <summary>The damage areas, the switch's hit box and the door seal; they move with the platform's body.</summary>
    static void AddShotParts(Platform2d _oPlatform)
    {
        var oSpikes = new SceneObject("SpikeDamage", _oPlatform.m_oSpike) { Layer = Layers.NameToLayer(Bullet.LAYER) };
        oSpikes.AddComponent(new BoxCollider { Size = SPIKES_AREA_SIZE, Offset = SPIKES_AREA_OFFSET, IsTrigger = true });
        _oPlatform.m_oSpikeBullet = oSpikes.AddComponent(new Bullet());

        var oElectric = _oPlatform.m_oElectric;
        oElectric.Layer = Layers.NameToLayer(Bullet.LAYER);
        oElectric.AddComponent(new BoxCollider { Size = ELECTRIC_AREA_SIZE, IsTrigger = true });
        _oPlatform.m_oElectricBullet = oElectric.AddComponent(new Bullet());

        // A hit box on the platform's own layer would stand in the way of the hero's floor rays.
        var oSwitch = _oPlatform.m_oInterruptor.Owner;
        oSwitch.Layer = Layers.Default;
        var oSwitchBox = oSwitch.AddComponent(new BoxCollider { Size = SWITCH_HIT_SIZE, Offset = SWITCH_HIT_OFFSET, IsTrigger = true });
        _oPlatform.m_oInterruptorDetector = oSwitch.AddComponent(new BulletDetector { m_oBoxCollider2D = oSwitchBox });

        var oSeal = Anchor(_oPlatform.m_oSpritePlatform.Owner, "DoorSeal", SEAL_POSITION);
        oSeal.AddComponent(new BoxCollider { Size = SEAL_SIZE });
        _oPlatform.m_oDoorSeal = oSeal;
    }

    static SpriteRenderer Part(SceneObject _oParent, string _sName, string _sSprite, Vector3 _vPosition, int _iOrder)
    {
        var oPart = new SceneObject(_sName, _oParent) { Layer = _oParent.Layer, LocalPosition = _vPosition };
        oPart.SetActive(false);
        return TemplateParts.Sprite(oPart, _sSprite, SORTING_LAYER, _iOrder);
    }

    /// <summary>A part that is only a place: no art of its own.</summary>
    static SceneObject Anchor(SceneObject _oParent, string _sName, Vector3 _vPosition)
    {
        var oPart = new SceneObject(_sName, _oParent) { Layer = _oParent.Layer, LocalPosition = _vPosition };
        oPart.SetActive(false);
        return oPart;
    }

    static SpriteRenderer Mirrored(SpriteRenderer _oSprite)
    {
        _oSprite.FlipX = true;
        return _oSprite;
    }

    static SceneObject Guide(SceneObject _oParent)
    {
        var oGuide = Part(_oParent, "Guide", "PlatformGuide", Vector3.Zero, -2);
        oGuide.DrawMode = SpriteDrawMode.Tiled;
        oGuide.Size = GUIDE_SIZE;
        return oGuide.Owner;
    }

    static SceneObject Engines(SceneObject _oParent)
    {
        var oEngines = new SceneObject("Engines", _oParent) { Layer = _oParent.Layer };
        oEngines.SetActive(false);
        foreach (float fSide in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var oEngine = new SceneObject("Engine", oEngines) { Layer = _oParent.Layer, LocalPosition = new Vector3(ENGINE_X * fSide, 0f, 0.01f) };
            var oFlame = Part(oEngine, "Flame", "PlatformEngineFlame", Vector3.Zero, -1);
            oFlame.Owner.SetActive(true);
            oEngine.AddComponent(new PlatformEngineLauncher { m_oSprite = oFlame });
        }
        return oEngines;
    }

    static TextMesh HeightText(SceneObject _oParent)
    {
        var oText = new SceneObject("Text", _oParent) { Layer = _oParent.Layer, LocalPosition = TEXT_POSITION };
        oText.SetActive(false);
        var oMesh = oText.AddComponent(new TextMesh { FontName = FONT, Size = TEXT_SIZE, Anchor = TextAnchor.MiddleCenter });
        oMesh.Alignment = TextAlignment.Center;
        oMesh.SortingLayerName = SORTING_LAYER;
        oMesh.OrderInLayer = 2;
        return oMesh;
    }
}
