using System.Text.Json;

namespace GDPR;

/// <summary>The texts of the consent window.</summary>
public sealed class GdprText
{
    /// <exception cref="JsonException">It is no JSON object, or lacks one of the texts.</exception>
    public GdprText(string json)
    {
        var texts = JsonText.ParseObject(json);
        title = Text("gdpr_title");
        message = Text("gdpr_text");
        termsButton = Text("gdpr_terms");
        privacyButton = Text("gdpr_policy");
        OkButton = Text("gdpr_ok");

        string Text(string key) => texts[key]?.ToString() ?? throw new JsonException($"There is no \"{key}\".");
    }

    public string title { get; }

    public string message { get; }

    public string termsButton { get; }

    public string privacyButton { get; }

    public string OkButton { get; }
}
