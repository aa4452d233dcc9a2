/*
 * Takes the first 16 bytes of the content's SHA-256 as one big-endian number. ToString pads it to
 * 32 lowercase digits, the length that TryParse demands, so text from one is read back by the
 * other.
 */
using System.Buffers.Binary;
using System.Globalization;
using System.Security.Cryptography;

namespace Casavel.Engine;

/// <summary>Names one version of a bundle by its content. The default, all zeros, stands for no version in particular.</summary>
public readonly record struct BundleHash(UInt128 Value)
{
    public const int Size = 16;

    public bool IsZero => Value == UInt128.Zero;

    public static BundleHash Of(ReadOnlySpan<byte> content) =>
        new(BinaryPrimitives.ReadUInt128BigEndian(SHA256.HashData(content)));

    public static BundleHash FromContent(ContentNode node) =>
        TryParse(node.AsText(), out var hash) ? hash : throw node.Error("a hash is 32 hexadecimal digits");

    public static bool TryParse(string text, out BundleHash hash)
    {
        var isNumber = UInt128.TryParse(text, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value);
        hash = new BundleHash(value);
        // Shorter numbers parse but are refused: "ff" sets the hash to 255 and returns false.
        return isNumber && text.Length == 2 * Size;
    }

    public override string ToString() => Value.ToString("x32");
}
