using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>The pieces every template is made of.</summary>
static class TemplateParts
{
    /// <summary>A sprite on an object, on a sorting layer at an order.</summary>
    public static SpriteRenderer Sprite(SceneObject _oObject, string _sName, string _sLayer, int _iOrder)
    {
        var oSprite = _oObject.AddComponent(new SpriteRenderer { SpriteName = _sName, OrderInLayer = _iOrder });
        oSprite.SortingLayerName = _sLayer;
        return oSprite;
    }
}
