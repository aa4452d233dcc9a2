using System.Security.Cryptography;
using System.Text;

namespace Testing.Extentions;

/// <summary>Open while the typed password equals the reference one. An empty reference opens it for nobody.</summary>
internal sealed class PasswordGate(string typedKey, string referenceKey, Func<string> builtInReference)
{
    // The clock asks the gate at every reading, so the built-in password is not digested each time.
    private (string Password, string Digest) _builtIn = ("", "");

    public string Typed => Preferences.GetText(typedKey);

    public string Reference => Preferences.Has(referenceKey) ? Preferences.GetText(referenceKey) : BuiltInDigest();

    public bool IsOpen => Typed.Length > 0 && Typed == Reference;

    public void Type(string? password) => ReliableStorage.SetString(typedKey, Digest(password));

    public void SetReference(string? password) => ReliableStorage.SetString(referenceKey, Digest(password));

    private static string Digest(string? password) =>
        string.IsNullOrEmpty(password) ? "" : Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(password)));

    private string BuiltInDigest()
    {
        var password = builtInReference();
        if (_builtIn.Password != password)
            _builtIn = (password, Digest(password));
        return _builtIn.Digest;
    }
}
