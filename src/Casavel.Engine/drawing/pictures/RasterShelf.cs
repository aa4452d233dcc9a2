namespace Casavel.Engine;

/// <summary>
/// The pixels of pictures that were unloaded lately, filed by their SVG text. A room is unloaded for every level, and comes
/// back without being drawn again.
/// </summary>
internal sealed class RasterShelf : Module
{
    /// <summary>The shelf's size. A furnished room covers the screen about four times.</summary>
    private const int Screenfuls = 8;

    /// <summary>The oldest first.</summary>
    private readonly OrderedDictionary<string, Raster> _rasters = [];

    public static RasterShelf Current => Runtime.Module<RasterShelf>();

    public void Put(SvgDrawing drawing, Raster raster)
    {
        _rasters.Remove(drawing.Text);
        _rasters.Add(drawing.Text, raster);
        while (_rasters.Values.Sum(kept => (long)kept.Width * kept.Height) > (long)Screenfuls * Screen.Width * Screen.Height)
            _rasters.RemoveAt(0);
    }

    public Raster? Take(SvgDrawing drawing) => _rasters.Remove(drawing.Text, out var raster) ? raster : null;
}
