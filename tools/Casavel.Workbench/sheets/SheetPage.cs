/*
 * Holds one drawing surface laid out as a grid, each cell with a strip for its caption beneath it.
 * Callers ask Caption for a cell's corner, draw there on Canvas themselves, then call Save before
 * disposing of the page.
 */
using SkiaSharp;

namespace Casavel.Workbench;

/// <summary>A page of captioned cells on the colour of the puzzle's table.</summary>
internal sealed class SheetPage(int cells, int columns, SKSizeI cellSize) : IDisposable
{
    private const int CaptionHeight = 18;

    /// <summary>
    /// Rounds the rows up: 10 cells in 8 columns take (10 + 7) / 8 = 2 rows. The page keeps its
    /// full width even when the last row is short.
    /// </summary>
    private readonly SKSurface _surface =
        Blank(columns * cellSize.Width, (cells + columns - 1) / columns * (cellSize.Height + CaptionHeight));
    private readonly SKFont _font = new(SKTypeface.FromFamilyName("Comfortaa", SKFontStyle.Bold), 14);
    private readonly SKPaint _ink = new() { Color = new SKColor(0xFF, 0xF4, 0xDF), IsAntialias = true };

    public SKCanvas Canvas => _surface.Canvas;

    /// <summary>Writes the caption under a cell and returns the cell's top left corner.</summary>
    public SKPoint Caption(int cell, string text)
    {
        var corner = new SKPoint(cell % columns * cellSize.Width, cell / columns * (cellSize.Height + CaptionHeight));
        // The baseline lies 10 pixels into the strip of 18, leaving room for descenders above the
        // next row.
        Canvas.DrawText(text, corner.X + cellSize.Width / 2, corner.Y + cellSize.Height + 10, SKTextAlign.Center, _font, _ink);
        return corner;
    }

    public void Save(string path)
    {
        // Encodes what has been drawn so far, as PNG by default.
        using var image = _surface.Snapshot();
        using var png = image.Encode();
        File.WriteAllBytes(path, png.ToArray());
    }

    public void Dispose()
    {
        _surface.Dispose();
        _font.Dispose();
        _ink.Dispose();
    }

    private static SKSurface Blank(int width, int height)
    {
        var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Clear(new SKColor(0x33, 0x50, 0x7A));
        return surface;
    }
}
