using System.Security.Cryptography;
using System.Text;

namespace Casavel.DevTools;

/// <summary>Exercises in writing text files and in RSA.</summary>
public class SaveTest : Component
{
    /// <summary>The bytes of a block that OAEP with SHA-1 takes for itself.</summary>
    private const int PaddingSize = 42;

    private const string Sentences =
        "A class is a data type that a program makes for itself. "
        + "It says what its objects hold, and what each one of them can do.";

    /// <param name="keySize">In bits; it must be that of the key.</param>
    /// <param name="keyXml">An <c>RSAKeyValue</c> element.</param>
    /// <returns>One Base64 text for each block, run together.</returns>
    public static string EncryptString(string text, int keySize, string keyXml)
    {
        using var rsa = KeyFrom(keyXml);
        var bytes = Encoding.UTF32.GetBytes(text);
        var blockSize = keySize / 8 - PaddingSize;
        var result = new StringBuilder();
        for (var start = 0; start <= bytes.Length; start += blockSize)
        {
            var block = bytes.AsSpan(start, Math.Min(blockSize, bytes.Length - start));
            result.Append(Convert.ToBase64String(rsa.Encrypt(block, RSAEncryptionPadding.OaepSHA1)));
        }

        return result.ToString();
    }

    /// <summary>Reads what <see cref="EncryptString"/> wrote, and ignores whatever follows the last whole block.</summary>
    public static string DecryptString(string text, int keySize, string keyXml)
    {
        using var rsa = KeyFrom(keyXml);
        var blockLength = (keySize / 8 + 2) / 3 * 4;
        var bytes = new List<byte>();
        for (var end = blockLength; end <= text.Length; end += blockLength)
            bytes.AddRange(rsa.Decrypt(Convert.FromBase64String(text[(end - blockLength)..end]), RSAEncryptionPadding.OaepSHA1));
        return Encoding.UTF32.GetString([.. bytes]);
    }

    public void AppdataPath() => Log.Info(PathOf("TestFile"));

    public void TestToSave()
    {
        string[] lines = ["First line", "Second line", "Third line"];
        File.WriteAllLines(PathOf("WriteLines"), lines);
        File.WriteAllText(PathOf("WriteText"), Sentences);
        File.WriteAllLines(PathOf("WriteLines2"), lines.Where(line => !line.Contains("Second")));
        File.AppendAllLines(PathOf("WriteLines2"), ["Fourth line"]);

        foreach (var line in File.ReadLines(PathOf("WriteLines2")))
        {
            Log.Info(line);
            if (line == "Fourth line")
            {
                Log.Info("YEEEAAAAAAA");
                break;
            }
        }
    }

    private static string PathOf(string name) => BinarySerializer.GetFullPath(name, "txt");

    private static RSA KeyFrom(string xml)
    {
        var rsa = RSA.Create();
        rsa.FromXmlString(xml);
        return rsa;
    }
}
