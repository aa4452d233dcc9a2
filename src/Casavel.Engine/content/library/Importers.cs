/*
 * Maps each non-YAML extension to the function that turns a file's bytes into an asset;
 * ContentLibrary looks up the function and registers the result.
 */
using System.Text;

namespace Casavel.Engine;

/// <summary>Which kinds of file, other than YAML, are assets, and what each becomes.</summary>
internal static class Importers
{
    public static readonly Dictionary<string, Func<ContentFile, Asset>> ByExtension = new()
    {
        [".csv"] = file => new TextAsset(file.Bytes),
        [".json"] = file => new TextAsset(file.Bytes),
        [".svg"] = ImportSprite,
        [".txt"] = file => new TextAsset(file.Bytes),
    };

    private static Sprite ImportSprite(ContentFile file)
    {
        try
        {
            return Sprite.FromSvg(Encoding.UTF8.GetString(file.Bytes), file.Path);
        }
        catch (FormatException exception)
        {
            throw new ContentException(new Place(file.Path, 1), exception.Message);
        }
    }
}

internal readonly record struct ContentFile(string Path, byte[] Bytes);
