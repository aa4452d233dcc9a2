/*
 * Encrypts text to Base64 and back. The text overloads digest the password and call the byte
 * overloads, which derive a cipher from that digest and run it. The salt and the iteration count
 * are fixed, so a password gives the same key and vector each time, and the output needs to carry
 * neither.
 */
using System.Security.Cryptography;
using System.Text;

namespace Core.Cryptography;

/// <summary>AES-256 in a chain of blocks, keyed by way of the password's SHA-256 digest. No password is the empty one.</summary>
public class SHA256 : Algorithm
{
    private const int Iterations = 1000;
    private const int KeySize = 32;
    private const int VectorSize = 16;

    private static ReadOnlySpan<byte> Salt => [1, 2, 3, 4, 5, 6, 7, 8];

    public static byte[] Encrypt(byte[] bytesToBeEncrypted, byte[] passwordBytes)
    {
        using var cipher = KeyedBy(passwordBytes);
        return cipher.EncryptCbc(bytesToBeEncrypted, cipher.IV);
    }

    /// <summary>
    /// The password bytes are not digested here, so output of the text overload opens only with the
    /// password's SHA-256 digest.
    /// </summary>
    public static byte[] Decrypt(byte[] bytesToBeDecrypted, byte[] passwordBytes)
    {
        using var cipher = KeyedBy(passwordBytes);
        return cipher.DecryptCbc(bytesToBeDecrypted, cipher.IV);
    }

    public override string? Encrypt(string? text, string? password) =>
        text == null ? null : Convert.ToBase64String(Encrypt(Encoding.UTF8.GetBytes(text), Digest(password ?? "")));

    public override string? Decrypt(string? text, string? password) =>
        text == null ? null : Encoding.UTF8.GetString(Decrypt(Convert.FromBase64String(text), Digest(password ?? "")));

    /// <summary>The digest read as UTF-8, which loses much of it.</summary>
    public override string HashSum(string text) => Encoding.UTF8.GetString(Digest(text));

    private static byte[] Digest(string text) => System.Security.Cryptography.SHA256.HashData(Encoding.UTF8.GetBytes(text));

    private static Aes KeyedBy(byte[] password)
    {
        // One run of 48 bytes is cut in two: the first 32 are the key, the last 16 the vector.
        var derived = Rfc2898DeriveBytes.Pbkdf2(password, Salt, Iterations, HashAlgorithmName.SHA1, KeySize + VectorSize);
        var cipher = Aes.Create();
        cipher.Key = derived[..KeySize];
        cipher.IV = derived[KeySize..];
        return cipher;
    }
}
