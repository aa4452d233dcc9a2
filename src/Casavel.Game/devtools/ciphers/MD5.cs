using System.Security.Cryptography;
using System.Text;

namespace Core.Cryptography;

/// <summary>Triple DES, block by block, keyed by the password's MD5 digest.</summary>
public class MD5 : Algorithm
{
    public override string Encrypt(string? text, string? password)
    {
        using var cipher = KeyedBy(password!);
        return Convert.ToBase64String(cipher.EncryptEcb(Encoding.UTF8.GetBytes(text!), PaddingMode.PKCS7));
    }

    public override string Decrypt(string? text, string? password)
    {
        using var cipher = KeyedBy(password!);
        return Encoding.UTF8.GetString(cipher.DecryptEcb(Convert.FromBase64String(text!), PaddingMode.PKCS7));
    }

    public override string HashSum(string text) => Convert.ToHexStringLower(Digest(text));

    private static byte[] Digest(string text) => System.Security.Cryptography.MD5.HashData(Encoding.UTF8.GetBytes(text));

    private static TripleDES KeyedBy(string password)
    {
        // The digest holds two keys; the first serves again as the third.
        var keys = Digest(password);
        var cipher = TripleDES.Create();
        cipher.Key = [.. keys, .. keys[..8]];
        return cipher;
    }
}
