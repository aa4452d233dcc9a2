/*
 * Reads an SVG's root element when constructed, and turns the whole text into pixels only on
 * request. The constructor fills the size, pivot, border and density through Numbers and wraps
 * Parse in a Lazy. The first Rasterise runs that parse, and later ones at other densities draw the
 * same picture again. Malformed XML in the root thus fails at construction, while trouble deeper
 * in the text shows only when pixels are wanted.
 */
using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Casavel.Engine;

/// <summary>Premultiplied RGBA pixels, bottom row first.</summary>
internal sealed record Raster(int Width, int Height, float Density, byte[] Pixels);

/// <summary>The text of an SVG file. Only its root element is read until pixels are asked for, which any thread may do.</summary>
internal sealed class SvgDrawing
{
    private readonly Lazy<SKPicture> _picture;

    // A picture may come from the network, and must not be able to read a file or call an address.
    static SvgDrawing()
    {
        // These settings are static, so they hold for every document the library loads in this
        // process, not just those read here.
        Svg.SvgDocument.ResolveExternalImages = Svg.ExternalType.None;
        Svg.SvgDocument.ResolveExternalElements = Svg.ExternalType.None;
        Svg.SvgDocument.ResolveExternalXmlEntites = Svg.ExternalType.None;
    }

    /// <exception cref="FormatException">The root element is malformed or has no view box.</exception>
    public SvgDrawing(string text)
    {
        Text = text;
        // Lazy's default mode lets one thread parse while others wait, and it keeps an exception
        // too, so a failed parse throws again at each use.
        _picture = new Lazy<SKPicture>(Parse);
        try
        {
            // The reader's default is to throw at a DOCTYPE, which many SVG files carry; this
            // skips it.
            var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore };
            using var root = XmlReader.Create(new StringReader(text), settings);
            root.MoveToContent();
            var viewBox = Numbers(root, "viewBox", 4) ?? throw new FormatException("the svg element needs a viewBox");
            Corner = new Vector2(viewBox[0], viewBox[1]);
            Size = new Vector2(viewBox[2], viewBox[3]);
            PixelsPerUnit = Numbers(root, "data-pixels-per-unit", 1)?[0] ?? 100;
            Pivot = new Vector2(Numbers(root, "data-pivot", 2) ?? [0.5f, 0.5f]);
            Border = new Vector4(Numbers(root, "data-border", 4) ?? [0, 0, 0, 0]);
        }
        catch (XmlException exception)
        {
            throw new FormatException(exception.Message, exception);
        }

        if (Size.X <= 0 || Size.Y <= 0 || PixelsPerUnit <= 0)
            throw new FormatException("the size and the pixels per unit must be above 0");
    }

    public string Text { get; }
    public Vector2 Corner { get; }

    public Vector2 Size { get; }
    public float PixelsPerUnit { get; }
    public Vector2 Pivot { get; }
    public Vector4 Border { get; }

    public unsafe Raster Rasterise(float density)
    {
        var picture = _picture.Value;
        // At least one pixel a side: a width of 100 at density 0.001 would otherwise round to 0.
        var width = Math.Max(1, (int)MathF.Round(Size.X * density));
        var height = Math.Max(1, (int)MathF.Round(Size.Y * density));
        var pixels = new byte[width * height * 4];
        // Skia draws straight into the array, so it stays pinned until the surface is disposed at
        // the end of the block.
        fixed (byte* address = pixels)
        {
            var layout = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(layout, (nint)address);
            // Flips the picture so that its bottom row comes first in memory: at height 100 for a
            // picture 50 high, y = 0 lands on 100 and y = 50 on 0. Scaling by the rounded sides
            // makes the picture fill the raster exactly.
            surface.Canvas.Translate(0, height);
            surface.Canvas.Scale(width / picture.CullRect.Width, -height / picture.CullRect.Height);
            surface.Canvas.DrawPicture(picture);
        }

        return new Raster(width, height, density, pixels);
    }

    private SKPicture Parse() => new SKSvg().FromSvg(Text) ?? throw new FormatException("it holds nothing to draw");

    /// <summary>
    /// Null means that the attribute is absent, which lets the caller choose a default; one that is
    /// present but empty, of the wrong count or not numeric throws.
    /// </summary>
    private static float[]? Numbers(XmlReader element, string attribute, int count)
    {
        if (element.GetAttribute(attribute) is not { } text)
            return null;
        var words = text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        if (words.Length != count || !words.All(word => float.TryParse(word, CultureInfo.InvariantCulture, out _)))
            throw new FormatException($"{attribute} takes {count} number(s), not \"{text}\"");
        return Array.ConvertAll(words, word => float.Parse(word, CultureInfo.InvariantCulture));
    }
}
