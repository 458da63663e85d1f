/*
 * Reads an SVG file and its root metadata into a checked description of a sprite, and rasterizes
 * it on demand. Load must come first: it validates the attributes, converts sizes and slice
 * borders to world units, settles the density and adjusts the document for rendering. Render then
 * draws that document, or a text passed in its place, into a new bitmap, and Image wraps a bitmap
 * with the sprite's size, pivot and slice. Derive uses the same Render and Image for its variants,
 * so those inherit the metadata. Bad input ends in a BakeError that names the file.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Vorlix.Bake.Art;

/// <summary>
/// One SVG file under art/: its root carries the sprite's metadata.
///   viewBox                 required
///   data-pivot="x y"        required; fraction of the size from the bottom-left corner
///   data-size="w h"         size in world units, or
///   data-units-per-px="k"   world units per viewBox unit
///   data-density            game | hud | menu | pixels per unit (default from the folder)
///   data-slice="l b r t"    nine-slice borders in viewBox units
/// plus the derivations that <see cref="Derive"/> reads.
/// </summary>
sealed class SvgArt
{
    public required string Name { get; init; }
    public required string File { get; init; }
    public required XDocument Document { get; init; }
    public required SKRect ViewBox { get; init; }
    public required float Width { get; init; }
    public required float Height { get; init; }
    public required float PivotX { get; init; }
    public required float PivotY { get; init; }
    public required float DensityPx { get; init; }
    public float[]? Slice { get; init; }

    /// <summary>
    /// Rounds up so that no part of a pixel is lost, and never below 1, since a bitmap needs an
    /// area. At the game density of about 106.67, a sprite 1 unit wide gets 107 pixels.
    /// </summary>
    public int PixelWidth => Math.Max(1, (int)MathF.Ceiling(Width * DensityPx));
    public int PixelHeight => Math.Max(1, (int)MathF.Ceiling(Height * DensityPx));

    public string? Attr(string name) => Document.Root!.Attribute(name)?.Value;

    public static SvgArt Load(string file, string relativePath)
    {
        XDocument doc;
        try
        {
            // Only malformed XML becomes a BakeError here; a file that can't be opened throws its
            // own exception.
            doc = XDocument.Load(file, LoadOptions.SetLineInfo);
        }
        catch (XmlException e)
        {
            throw new BakeError(file, $"bad XML: {e.Message}");
        }
        var root = doc.Root!;
        if (root.Name.LocalName != "svg") throw new BakeError(file, "root element is not <svg>");

        string Need(string attr) => root.Attribute(attr)?.Value ?? throw new BakeError(file, $"missing {attr} on <svg>");
        var vb = Floats(Need("viewBox"), 4, "viewBox", file);
        // Later steps divide by both sides of the viewBox, so zero must be stopped here.
        if (vb[2] <= 0 || vb[3] <= 0) throw new BakeError(file, "viewBox has no area");
        var pivot = Floats(Need("data-pivot"), 2, "data-pivot", file);

        float width, height;
        // data-size wins when both attributes are present. With data-units-per-px, a 200 by 100
        // viewBox and k = 0.01 give 2 by 1 units.
        if (root.Attribute("data-size")?.Value is { } sizeText)
        {
            var size = Floats(sizeText, 2, "data-size", file);
            (width, height) = (size[0], size[1]);
        }
        else if (root.Attribute("data-units-per-px")?.Value is { } kText)
        {
            var k = Floats(kText, 1, "data-units-per-px", file)[0];
            (width, height) = (vb[2] * k, vb[3] * k);
        }
        else throw new BakeError(file, "missing data-size or data-units-per-px on <svg>");
        if (width <= 0 || height <= 0) throw new BakeError(file, "sprite size must be positive");

        float[]? slice = null;
        if (root.Attribute("data-slice")?.Value is { } sliceText)
        {
            var s = Floats(sliceText, 4, "data-slice", file);
            // Borders go from viewBox to world units, in the order left, bottom, right, top. In a
            // viewBox 100 wide for a sprite 2 units wide, a left border of 10 becomes 0.2.
            slice = [s[0] * width / vb[2], s[1] * height / vb[3], s[2] * width / vb[2], s[3] * height / vb[3]];
            if (slice[0] + slice[2] >= width || slice[1] + slice[3] >= height)
                throw new BakeError(file, "data-slice borders leave no middle");
        }

        var density = root.Attribute("data-density")?.Value is { } dText ? Density.Parse(dText, file) : Density.ForFolder(relativePath);

        // Svg.Skia maps the viewBox onto width x height; pin those so the picture is in viewBox units.
        root.SetAttributeValue("width", Num(vb[2]));
        // This changes the loaded document itself, before it is stored, so Render and the copy
        // that Derive recolours both carry the pinned size.
        root.SetAttributeValue("height", Num(vb[3]));

        return new SvgArt
        {
            Name = Path.GetFileNameWithoutExtension(file),
            File = file,
            Document = doc,
            ViewBox = SKRect.Create(vb[0], vb[1], vb[2], vb[3]),
            Width = width,
            Height = height,
            PivotX = pivot[0],
            PivotY = pivot[1],
            DensityPx = density,
            Slice = slice,
        };
    }

    /// <summary>Renders the document (or a recoloured text of it) with an extra transform in output pixels.</summary>
    public SKBitmap Render(string? svgText = null, int? pxW = null, int? pxH = null, Action<SKCanvas>? place = null)
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(svgText ?? Document.ToString(SaveOptions.DisableFormatting))
            ?? throw new BakeError(File, "the SVG renders nothing");
        int w = pxW ?? PixelWidth, h = pxH ?? PixelHeight;
        // Four bytes a pixel matter beyond this method: AtlasPacker's Blit reads the bitmap as one
        // uint per pixel.
        var bitmap = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        // Must run before the scale below: canvas transforms set earlier act on the result of
        // later ones, so place works in output pixels and not in viewBox units.
        place?.Invoke(canvas);
        // Uses PixelWidth and PixelHeight, not w and h, so a larger canvas leaves a margin instead
        // of stretching the picture.
        canvas.Scale(PixelWidth / ViewBox.Width, PixelHeight / ViewBox.Height);
        canvas.DrawPicture(picture);
        canvas.Flush();
        return bitmap;
    }

    /// <summary>
    /// Passing File as the source also decides the atlas sheet, which AtlasSheets works out from
    /// that path.
    /// </summary>
    public SpriteImage Image(string name, SKBitmap bitmap) => new(name, File, bitmap)
    {
        Width = Width,
        Height = Height,
        PivotX = PivotX,
        PivotY = PivotY,
        Slice = Slice,
    };

    /// <summary>
    /// Splits on spaces, commas and tabs, so "0,0 100 50" gives four values. Empty text gives none
    /// and fails the count. The invariant culture makes "0.5" read the same on any machine.
    /// </summary>
    public static float[] Floats(string text, int count, string what, string file)
    {
        var parts = text.Split([' ', ',', '\t'], StringSplitOptions.RemoveEmptyEntries);
        var values = new float[parts.Length];
        for (var i = 0; i < parts.Length; i++)
            if (!float.TryParse(parts[i], NumberStyles.Float, CultureInfo.InvariantCulture, out values[i]))
                throw new BakeError(file, $"{what} '{text}' is not a list of numbers");
        if (values.Length != count) throw new BakeError(file, $"{what} '{text}' needs {count} numbers");
        return values;
    }

    /// <summary>
    /// A culture with a decimal comma would write 12.5 as "12,5", which is not a valid SVG length.
    /// </summary>
    static string Num(float v) => v.ToString(CultureInfo.InvariantCulture);
}
