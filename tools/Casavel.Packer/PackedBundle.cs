namespace Casavel.Packer;

/// <param name="IsPackaged">Whether it is shipped with the game, besides being on the file host.</param>
public sealed record PackedBundle(string Name, byte[] Bytes, bool IsPackaged)
{
    public static PackedBundle Of(string name, bool isPackaged, IEnumerable<(string Path, byte[] Bytes)> files) =>
        new(name, BundleFile.Pack(name, files), isPackaged);
}
