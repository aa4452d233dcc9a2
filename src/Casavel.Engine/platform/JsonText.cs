using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Casavel.Engine;

/// <summary>JSON text to and from its object model.</summary>
public static class JsonText
{
    private static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };
    private static readonly JsonSerializerOptions Compact = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
    private static readonly JsonSerializerOptions Indented = new(Compact) { WriteIndented = true };

    public static string Write(JsonNode node, bool indented = false) => node.ToJsonString(indented ? Indented : Compact);

    /// <exception cref="JsonException">The text is anything but one JSON object.</exception>
    public static JsonObject ParseObject(string text)
    {
        try
        {
            var document = JsonNode.Parse(text, documentOptions: Strict) as JsonObject
                ?? throw new JsonException("The text is not a JSON object.");

            // Texts are decoded lazily. Writing them once finds a broken escape now instead of at every later save.
            Write(document);
            return document;
        }
        catch (Exception error) when (error is InvalidOperationException or ArgumentException)
        {
            throw new JsonException(error.Message, error);
        }
    }
}
