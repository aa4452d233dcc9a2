using System.Collections;
using System.Text.Json.Nodes;

namespace Casavel.Engine;

/// <summary>
/// JSON for plain records: public fields and those marked <see cref="ContentAttribute"/>, in declaration order.
/// A missing text is written as "" and a missing list as []; a number is accepted where a text is expected.
/// </summary>
public static class PlainJson
{
    private static readonly FieldMapper Mapper = new();

    /// <summary>The record's JSON, or an empty text for no record.</summary>
    public static string Write(object? record, bool indented = false) =>
        Mapper.ToJson(record) is { } json ? JsonText.Write(json, indented) : "";

    /// <exception cref="System.Text.Json.JsonException">The text is not a JSON object that fits the record.</exception>
    public static T Read<T>(string text) => (T)Mapper.FromJson(JsonText.ParseObject(text), typeof(T))!;

    private sealed class FieldMapper : JsonMapper
    {
        protected override IEnumerable<Member> MembersOf(Type record) => DataFields(record)
            .Where(field => field.IsPublic || field.IsDefined(typeof(ContentAttribute), inherit: false))
            .Select(Member.Of);

        protected override JsonNode? Absent(Type declared)
        {
            if (declared == typeof(string))
                return "";

            return declared.IsAssignableTo(typeof(IList)) ? new JsonArray() : null;
        }
    }
}
