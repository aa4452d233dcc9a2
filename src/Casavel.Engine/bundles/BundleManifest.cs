using System.Text;

namespace Casavel.Engine;

/// <summary>The current version of every bundle on a file host, by full name. It travels in a bundle of its own.</summary>
public sealed class BundleManifest : DataAsset
{
    public const string AssetName = "assetbundlemanifest";

    public Dictionary<string, BundleHash> Bundles = [];

    /// <summary>The manifest's own bundle, for the given packed bundles.</summary>
    public static byte[] Pack(string name, IEnumerable<(string Name, byte[] Bytes)> bundles)
    {
        var entries = bundles.Select(bundle => $"\n  \"{bundle.Name}\": {BundleFile.HashOf(bundle.Bytes)}");
        var text = $"type: {nameof(BundleManifest)}\n{nameof(Bundles)}:{string.Concat(entries)}\n";
        return BundleFile.Pack(name, [($"{AssetName}.yaml", Encoding.UTF8.GetBytes(text))]);
    }

    /// <summary>Zero for a bundle that is not listed.</summary>
    public BundleHash HashOf(string name) => Bundles.GetValueOrDefault(name);
}
