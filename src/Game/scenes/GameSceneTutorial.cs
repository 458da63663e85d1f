using System.Numerics;
using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>
/// Builds the tutorials' overlay on the HUD: the highlight of a screen half with the stick picture in it, the
/// instructor popping up from the bottom edge with his speech bubble, and the two rings, one on the in-run HUD and
/// one riding the missions button. The overlay starts hidden.
/// </summary>
static class GameSceneTutorial
{
    const string LAYER = "UI";
    const string SORTING_LAYER = "Hud01";
    const int BACK_ORDER = 340, LINE_ORDER = 341, STICK_ORDER = 342, BUBBLE_ORDER = 352, TEXT_ORDER = 354;
    /// <summary>Over the run's HUD but behind the menu's buttons, so that he peeks out between them in the menu.</summary>
    const int GENERAL_ORDER = 210;
    /// <summary>Above the in-run HUD part it circles; on a menu button, between its picture and its label.</summary>
    const int RING_ORDER = 260, RING_MENU_ORDER = 221;

    const float HUD_HALF_WIDTH = CameraSetups.HudHalfHeight * 9f / 16f;
    /// <summary>The left half of the screen; mirrored, the right one.</summary>
    static readonly Vector3 HALF_CENTRE = new(-HUD_HALF_WIDTH / 2f, 0f, 0f);
    static readonly Vector2 HALF_SIZE = new(HUD_HALF_WIDTH, CameraSetups.HudHalfHeight * 2f);
    /// <summary>The frame sits a little inside its half, so both of its sides show.</summary>
    const float FRAME_INSET = 0.12f;
    static readonly Color BACK_COLOR = Color.FromBytes(255, 236, 200, 0f);

    /// <summary>In the lower half, left of the hero: where a launch drag or a jump drag begins.</summary>
    static readonly Vector3 STICK_POSITION = new(-1.75f, -0.9f, 0f);

    /// <summary>The instructor stands on the bottom edge; his art rests a little up so his lectern shows.</summary>
    static readonly Vector3 GENERAL_ANCHOR = new(0f, -CameraSetups.HudHalfHeight, 0f);
    static readonly Vector3 GENERAL_ART_REST = new(0f, 0f, 0f);
    const float GENERAL_SCALE = 0.78f;
    static readonly Vector3 BUBBLE_POSITION = new(2.78f, 2.85f, 0f);
    static readonly Vector2 BUBBLE_SIZE = new(4.25f, 1.85f);
    static readonly Vector3 TAIL_POSITION = new(-1.2f, -0.78f, 0f);
    const float TEXT_SIZE = 0.3f, TEXT_WIDTH = 3.75f, TEXT_LINE_SPACING = 0.08f;

    public static HUDTutorial Build(HudManager _oHud, SceneObject? _oPauseButton)
    {
        var oRoot = Node("HUDTutorial", _oHud.Owner, Vector3.Zero);

        var oHighlight = Node("Highlight", oRoot, Vector3.Zero);
        var oBackObject = Node("Back", oHighlight, HALF_CENTRE);
        oBackObject.LocalScale = new Vector3(HALF_SIZE, 1f);
        var oBack = TemplateParts.Sprite(oBackObject, "UIWhite", SORTING_LAYER, BACK_ORDER);
        oBack.Color = BACK_COLOR;
        var oFrame = TemplateParts.Sprite(Node("Frame", oHighlight, HALF_CENTRE), "TutorialFrame", SORTING_LAYER, LINE_ORDER);
        oFrame.DrawMode = SpriteDrawMode.Sliced;
        oFrame.Size = HALF_SIZE - new Vector2(FRAME_INSET * 2f);
        oFrame.Color = Color.White.WithAlpha(0f);

        var oStickBack = Node("StickBack", oHighlight, STICK_POSITION);
        TemplateParts.Sprite(oStickBack, "TutorialStickBase", SORTING_LAYER, STICK_ORDER);
        var oStick = Node("Stick", oStickBack, Vector3.Zero);
        TemplateParts.Sprite(oStick, "TutorialStickKnob", SORTING_LAYER, STICK_ORDER + 1);
        TemplateParts.Sprite(Node("Hand", oStick, Vector3.Zero), "TutorialHand", SORTING_LAYER, STICK_ORDER + 2);
        oStickBack.SetActive(false);

        var oGeneral = Node("General", Node("GeneralAnchor", oRoot, GENERAL_ANCHOR), HUDTutorial.GENERAL_POSITION);
        var oArt = Node("Art", oGeneral, GENERAL_ART_REST);
        oArt.LocalScale = new Vector3(GENERAL_SCALE);
        var oRig = oArt.AddComponent(new Rig { RigName = "IntroInstructor" });
        oRig.SortingLayerName = SORTING_LAYER;
        oRig.OrderInLayer = GENERAL_ORDER;
        oRig.SetAnimation(0, "TutorialIdle", true);
        var oBubble = Node("Bubble", oGeneral, BUBBLE_POSITION);
        var oBubbleSprite = TemplateParts.Sprite(oBubble, "TutorialBubble", SORTING_LAYER, BUBBLE_ORDER);
        oBubbleSprite.DrawMode = SpriteDrawMode.Sliced;
        oBubbleSprite.Size = BUBBLE_SIZE;
        TemplateParts.Sprite(Node("Tail", oBubble, TAIL_POSITION), "TutorialBubbleTail", SORTING_LAYER, BUBBLE_ORDER + 1);
        var oTextObject = Node("Text", oBubble, Vector3.Zero);
        var oText = TemplateParts.Text(oTextObject, "", "Round", TEXT_SIZE, TextAnchor.MiddleCenter, SORTING_LAYER, TEXT_ORDER);
        oText.MaxWidth = TEXT_WIDTH;
        oText.LineSpacing = TEXT_LINE_SPACING;
        var oTypewriter = oTextObject.AddComponent(new Typewriter { m_oText = oText });
        oGeneral.SetActive(false);

        var (oCircle, oCircleSprite) = Ring("Circle", _oHud.Owner, RING_ORDER);
        var (oCircleMission, oCircleMissionSprite) = Ring("CircleMission", _oHud.m_oButtonMissions ?? oRoot, RING_MENU_ORDER);

        var oTutorial = oRoot.AddComponent(new HUDTutorial
        {
            m_oParentBackground = oHighlight,
            m_oBack = oBack,
            m_oLineSprites = [oFrame],
            m_oGeneral = oGeneral,
            m_oGeneralRig = oRig,
            m_oText = oText,
            m_oTypewriter = oTypewriter,
            m_oBubble = oBubble,
            m_oCircle = oCircle,
            m_oCircleSprite = oCircleSprite,
            m_oCircleMission = oCircleMission,
            m_oCircleMissionSprite = oCircleMissionSprite,
            m_oStickBack = oStickBack,
            m_oStick = oStick,
        });
        AimRings(oTutorial, _oHud, _oPauseButton);
        oRoot.SetActive(false);
        _oHud.m_oHudTutorial = oTutorial;
        return oTutorial;
    }

    /// <summary>A ring that pulses gently around what it points at; hidden until a step shows it.</summary>
    static (SceneObject, SpriteRenderer) Ring(string _sName, SceneObject _oParent, int _iOrder)
    {
        var oRing = Node(_sName, _oParent, Vector3.Zero);
        var oPulse = Node("Pulse", oRing, Vector3.Zero);
        var oSprite = TemplateParts.Sprite(oPulse, "TutorialRing", SORTING_LAYER, _iOrder);
        oSprite.Color = Color.White.WithAlpha(0f);
        oPulse.AddComponent(new QOVAScale { m_fMinScale = 0.94f, m_fMaxScale = 1.06f, m_fAddValue = 0.004f });
        oRing.SetActive(false);
        return (oRing, oSprite);
    }

    /// <summary>
    /// The ring's two places on the HUD, taken where the run's HUD rests: on the pause button, the break the
    /// instructor speaks of, then on the weapon panel's tap area.
    /// </summary>
    static void AimRings(HUDTutorial _oTutorial, HudManager _oHud, SceneObject? _oPauseButton)
    {
        var oHud = _oHud.Owner;
        if (_oPauseButton != null) _oTutorial.m_vCirclePortrait = oHud.InverseTransformPoint(_oPauseButton.Position);
        var oWeapon = _oHud.m_oHudWeaponManager?.Owner.Find("ButtonResetWeapon");
        if (oWeapon != null) _oTutorial.m_vCircleWeapon = oHud.InverseTransformPoint(oWeapon.Position);
    }

    static SceneObject Node(string _sName, SceneObject? _oParent, Vector3 _vPosition) =>
        TemplateParts.Node(_sName, _oParent, _vPosition, LAYER);
}
