using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>The fire rock's warning sign, a child of the item until its launch sets it apart.</summary>
public static class WarningTemplate
{
    public const string SPRITE = "WarningMeteor";
    const string CLIP_BLINK = "WarningMeteorBlink";
    const string SORTING_LAYER = "Effects01";
    const int ORDER = 30;

    /// <summary>Adds the sign to an item's template and gives it the item.</summary>
    public static Warning Add(SceneObject _oItemRoot, Item _oItem)
    {
        var oWarning = new SceneObject("Warning", _oItemRoot);
        var oSign = new SceneObject("Sign", oWarning);
        var oSprite = TemplateParts.Sprite(oSign, SPRITE, SORTING_LAYER, ORDER);
        oSign.AddComponent(new ClipAnimator { ClipName = CLIP_BLINK, Target = oSprite });
        return oWarning.AddComponent(new Warning { m_oParent = _oItem, m_oSprite = oSprite });
    }
}
