using System.Numerics;
using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>Builds the two touch sticks of the HUD, see-through until a finger takes one.</summary>
static class GameSceneSticks
{
    const string LAYER = "UI";
    const string SORTING_LAYER = "Hud01";
    /// <summary>Under the HUD's own texts and icons, so the counters read through a stick.</summary>
    const int BASE_ORDER = 180, KNOB_ORDER = 181;

    public static void Build(HudManager _oHud, SceneObject _oRoot)
    {
        _oHud.m_oStickBackLeft = Sprite(_oRoot, "StickBackLeft", "TutorialStickBase", BASE_ORDER);
        _oHud.m_oStickLeft = Sprite(_oRoot, "StickLeft", "TutorialStickKnob", KNOB_ORDER);
        _oHud.m_oStickBackRight = Sprite(_oRoot, "StickBackRight", "TutorialStickBase", BASE_ORDER);
        _oHud.m_oStickRight = Sprite(_oRoot, "StickRight", "TutorialStickKnob", KNOB_ORDER);
        _oHud.HideSticks();
    }

    static SpriteRenderer Sprite(SceneObject _oRoot, string _sName, string _sSprite, int _iOrder) =>
        TemplateParts.Sprite(TemplateParts.Node(_sName, _oRoot, Vector3.Zero, LAYER), _sSprite, SORTING_LAYER, _iOrder);
}
