/*
 * Groups the sprites by the folder of their files and writes each group as PNG pages of at most 48
 * pictures, eight to a row. Write makes the groups and pages; WritePage rasterises a page's
 * thumbnails in parallel, then draws them one by one on the single canvas of a SheetPage.
 */
using SkiaSharp;

namespace Casavel.Workbench;

/// <summary>Contact sheets of every picture, by folder, drawn by the game's own rasteriser.</summary>
internal static class ArtSheets
{
    private const int Cell = 200;
    private const int Margin = 8;
    private const int Columns = 8;
    private const int PicturesOnPage = 48;

    public static void Write(IEnumerable<Sprite> sprites, string folder)
    {
        Directory.CreateDirectory(folder);
        foreach (var group in sprites.GroupBy(sprite => Path.GetDirectoryName(sprite.File)!))
        {
            var name = string.Join('-', group.Key.Split('/', '\\'));
            foreach (var (index, page) in group.Chunk(PicturesOnPage).Index())
                WritePage(page, Path.Combine(folder, $"{name}-{index + 1}.png"));
        }
    }

    private static void WritePage(Sprite[] sprites, string path)
    {
        using var page = new SheetPage(sprites.Length, Columns, new SKSizeI(Cell, Cell));
        // AsOrdered keeps texture i in step with sprites[i]; without it a caption could land under
        // another sprite's picture.
        var textures = sprites.AsParallel().AsOrdered().Select(Thumbnail).ToList();
        foreach (var (cell, texture) in textures.Index())
        {
            var sprite = sprites[cell];
            var corner = page.Caption(cell, $"{sprite.Name} {sprite.Size.X}×{sprite.Size.Y}");
            var layout = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var image = SKImage.FromPixelCopy(layout, texture.Pixels);

            // A texture's first row is its bottom one.
            using var upsideDown = new SKAutoCanvasRestore(page.Canvas);
            // The flip makes y run upwards from here, so the origin is the picture's bottom edge:
            // a texture 100 high starts 150 down the cell and reaches up to 50.
            page.Canvas.Translate(corner.X + (Cell - texture.Width) / 2, corner.Y + (Cell + texture.Height) / 2);
            page.Canvas.Scale(1, -1);
            page.Canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
        }

        page.Save(path);
    }

    /// <summary>
    /// Shrinks the longer side to at most 184 pixels and never enlarges: 400×100 is scaled by 0.46
    /// to 184×46.
    /// </summary>
    private static Texture Thumbnail(Sprite sprite) =>
        sprite.Rasterise(MathF.Min(1, (Cell - 2 * Margin) / MathF.Max(sprite.Size.X, sprite.Size.Y)));
}
