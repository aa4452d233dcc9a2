using System.Buffers.Binary;
using System.IO.Compression;

namespace Casavel.Engine;

/// <summary>
/// A bundle as it is stored and sent: a zip archive of content files whose comment is the bundle's name, followed by the
/// archive's hash. One that has been read is whole, and all of it is in memory.
/// </summary>
public sealed class BundleFile : IContentSource
{
    /// <summary>The most that a bundle may hold, packed or unpacked.</summary>
    public const int MaxSize = 64 * 1024 * 1024;

    private static readonly DateTimeOffset FixedDate = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    private readonly Dictionary<string, byte[]> _files = [];

    /// <exception cref="InvalidDataException">The bytes are not those of a whole bundle.</exception>
    public BundleFile(byte[] bytes)
    {
        Hash = HashOf(bytes) ?? throw new InvalidDataException("The bundle is damaged");
        using var archive = new ZipArchive(new MemoryStream(bytes, 0, bytes.Length - BundleHash.Size));
        Name = archive.Comment;

        long room = MaxSize;
        foreach (var entry in archive.Entries)
        {
            if (!RelativePath.StaysInside(entry.FullName))
                throw new InvalidDataException("The bundle holds a file whose name leads out of it");
            if (entry.Length < 0 || entry.Length > room)
                throw new InvalidDataException("The bundle is too large");

            room -= entry.Length;
            using var content = entry.Open();
            content.ReadExactly(_files[entry.FullName] = new byte[entry.Length]);
        }
    }

    public string Name { get; }

    public BundleHash Hash { get; }

    public IEnumerable<string> Files => _files.Keys;

    /// <summary>The same files always give the same bytes, and so the same hash.</summary>
    public static byte[] Pack(string name, IEnumerable<(string Path, byte[] Bytes)> files)
    {
        using var packed = new MemoryStream();
        using (var archive = new ZipArchive(packed, ZipArchiveMode.Create, leaveOpen: true) { Comment = name })
        {
            foreach (var (path, bytes) in files.OrderBy(file => file.Path, StringComparer.Ordinal))
            {
                var entry = archive.CreateEntry(path);
                entry.LastWriteTime = FixedDate;
                using var content = entry.Open();
                content.Write(bytes);
            }
        }

        Span<byte> hash = stackalloc byte[BundleHash.Size];
        BinaryPrimitives.WriteUInt128BigEndian(hash, BundleHash.Of(packed.ToArray()).Value);
        packed.Write(hash);
        return packed.ToArray();
    }

    /// <summary>Null when the bytes do not end in the hash of the rest.</summary>
    public static BundleHash? HashOf(ReadOnlySpan<byte> bytes)
    {
        if (bytes.Length <= BundleHash.Size)
            return null;

        var hash = BundleHash.Of(bytes[..^BundleHash.Size]);
        return hash.Value == BinaryPrimitives.ReadUInt128BigEndian(bytes[^BundleHash.Size..]) ? hash : null;
    }

    public byte[] Read(string file) => _files[file];
}
