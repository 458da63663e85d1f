using System.Numerics;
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

    /// <summary>A nine-sliced sprite drawn at a size of its own, its borders kept.</summary>
    public static SpriteRenderer Sliced(SceneObject _oObject, string _sName, string _sLayer, Vector2 _vSize, int _iOrder)
    {
        var oSprite = Sprite(_oObject, _sName, _sLayer, _iOrder);
        oSprite.DrawMode = SpriteDrawMode.Sliced;
        oSprite.Size = _vSize;
        return oSprite;
    }

    /// <summary>An empty object on an object layer, placed in its parent.</summary>
    public static SceneObject Node(string _sName, SceneObject? _oParent, Vector3 _vPosition, string _sLayer) =>
        new(_sName, _oParent) { Layer = Layers.NameToLayer(_sLayer), LocalPosition = _vPosition };

    /// <summary>A text on an object, lined up the way its anchor points.</summary>
    public static TextMesh Text(SceneObject _oObject, string _sText, string _sFont, float _fSize, TextAnchor _eAnchor, string _sLayer, int _iOrder)
    {
        var oText = _oObject.AddComponent(new TextMesh { Text = _sText, FontName = _sFont, Size = _fSize, Anchor = _eAnchor });
        oText.Alignment = _eAnchor switch
        {
            TextAnchor.UpperLeft or TextAnchor.MiddleLeft or TextAnchor.LowerLeft => TextAlignment.Left,
            TextAnchor.UpperRight or TextAnchor.MiddleRight or TextAnchor.LowerRight => TextAlignment.Right,
            _ => TextAlignment.Center,
        };
        oText.SortingLayerName = _sLayer;
        oText.OrderInLayer = _iOrder;
        return oText;
    }

    /// <summary>A text shrunk to the room it has, so the longer language's words fit.</summary>
    public static TextMesh Fit(TextMesh _oText, float _fWidth)
    {
        float fWidth = _oText.TextBounds.Width;
        if (fWidth > _fWidth) _oText.Size *= _fWidth / fWidth;
        return _oText;
    }
}
