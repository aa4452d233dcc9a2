/*
 * Makes each picture and shape once and turns whatever that throws into a problem line.
 */
namespace Casavel.Workbench;

/// <summary>Pictures and shapes are made on first use, so loading them proves little.</summary>
public static class ArtRules
{
    public static IEnumerable<string> PicturesDraw(LoadedContent content) =>
        Failures(content.Assets<Sprite>(), sprite => sprite.Rasterise(0.1f));

    public static IEnumerable<string> ShapesBuild(LoadedContent content) =>
        Failures(content.Assets<ShapeRecipe>(), recipe => recipe.Geometry);

    /// <summary>
    /// The list is fixed before the work is spread over threads, and AsOrdered keeps the lines in
    /// asset order. Exceptions are caught per asset, so one failure does not hide the next. What
    /// was made is of no further use and is disposed of if it can be.
    /// </summary>
    private static IEnumerable<string> Failures<T>(IEnumerable<T> assets, Func<T, object> make) where T : Asset =>
        assets.ToList().AsParallel().AsOrdered().SelectMany(IEnumerable<string> (asset) =>
        {
            try
            {
                (make(asset) as IDisposable)?.Dispose();
                return [];
            }
            catch (Exception exception)
            {
                return [$"{asset.File}: {exception.Message}"];
            }
        });
}
