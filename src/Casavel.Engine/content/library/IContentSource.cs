namespace Casavel.Engine;

/// <summary>A fixed set of content files: a folder, a bundle, or texts in memory.</summary>
public interface IContentSource
{
    /// <summary>Relative paths with forward slashes.</summary>
    IEnumerable<string> Files { get; }

    byte[] Read(string file);
}
