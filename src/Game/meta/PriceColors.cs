using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>
/// How a price reads in the menus: a gold tag with white figures when the coins reach it, a red tag with dark
/// figures when they don't. The store and the hero window colour every price tag through here.
/// </summary>
public static class PriceColors
{
    public static readonly Color TAG_AFFORDABLE = Color.FromBytes(180, 128, 7);
    public static readonly Color TEXT_AFFORDABLE = Color.White;
    public static readonly Color TAG_TOO_DEAR = Color.FromBytes(255, 1, 43);
    public static readonly Color TEXT_TOO_DEAR = Color.FromBytes(97, 21, 33);

    public static bool CanAfford(int _iCoins, int _iPrice) => _iCoins >= _iPrice;

    public static Color Tag(bool _bAffordable) => _bAffordable ? TAG_AFFORDABLE : TAG_TOO_DEAR;

    public static Color Text(bool _bAffordable) => _bAffordable ? TEXT_AFFORDABLE : TEXT_TOO_DEAR;

    /// <summary>Colours a price tag and its figures for whether <paramref name="_iCoins"/> reach <paramref name="_iPrice"/>.</summary>
    public static void Apply(SpriteRenderer? _oTag, TextMesh? _oText, int _iCoins, int _iPrice) => Apply(_oTag, _oText, CanAfford(_iCoins, _iPrice));

    public static void Apply(SpriteRenderer? _oTag, TextMesh? _oText, bool _bAffordable)
    {
        if (_oTag != null) _oTag.Color = Tag(_bAffordable);
        if (_oText != null) _oText.Color = Text(_bAffordable);
    }
}
