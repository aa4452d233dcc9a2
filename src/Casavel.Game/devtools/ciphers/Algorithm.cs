namespace Core.Cryptography;

/// <summary>A text cipher with a hash. These are toys: nothing that the game keeps is guarded by them.</summary>
public abstract class Algorithm
{
    public static T Create<T>() where T : Algorithm, new() => new();

    public static string? Encrypt<T>(string? text, string? password) where T : Algorithm, new() =>
        Create<T>().Encrypt(text, password);

    public static string? Decrypt<T>(string? text, string? password) where T : Algorithm, new() =>
        Create<T>().Decrypt(text, password);

    /// <summary>Gives Base64.</summary>
    public abstract string? Encrypt(string? text, string? password);

    /// <summary>Throws for a text that is not Base64, and nearly always for a wrong password.</summary>
    public abstract string? Decrypt(string? text, string? password);

    public abstract string HashSum(string text);
}
