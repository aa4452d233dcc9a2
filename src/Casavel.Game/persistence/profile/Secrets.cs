using System.Text.RegularExpressions;

namespace Casavel.Persistence;

/// <summary>
/// Keeps the restore key, the push token and the device id out of the log: whoever has the key has the profile, and the
/// device id is all that the service asks of a device to hand over its profile.
/// </summary>
public static partial class Secrets
{
    private const string Hidden = "***";
    private const int MaxLoggedLength = 4096;

    /// <summary>Shows only whether there is a value.</summary>
    public static string Mask(string? value) => string.IsNullOrEmpty(value) ? "" : Hidden;

    /// <summary>The start of a JSON text, also of a broken one, with the values of its secret members hidden.</summary>
    public static string MaskIn(string json) =>
        SecretMember().Replace(json.Length > MaxLoggedLength ? json[..MaxLoggedLength] : json, $"$1\"{Hidden}\"");

    [GeneratedRegex("""("(?:restore_key|push_token|user_id)"\s*:\s*)(?:"(?:[^"\\]|\\.)*"?|[^,}]*)""")]
    private static partial Regex SecretMember();
}
