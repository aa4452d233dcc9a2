/*
 * Converts a node to the plain or maths type that a caller asks for, and returns null for a type
 * it does not handle. Read matches from the top, so bool and float reach their own readers before
 * the general primitive case. Text that does not fit the type becomes a content error at the
 * node's place.
 */
using System.Globalization;

namespace Casavel.Engine;

/// <summary>Reads numbers, texts, enumerations and the maths types.</summary>
internal static class PlainValues
{
    /// <summary>Null when the type is none of those.</summary>
    public static object? Read(ContentNode node, Type type) => type switch
    {
        { IsEnum: true } => ReadEnum(node, type),
        _ when type == typeof(string) => node.IsNull ? "" : node.AsText(),
        _ when type == typeof(bool) => node.AsBool(),
        _ when type == typeof(float) => node.AsFloat(),
        _ when type.IsPrimitive || type == typeof(decimal) => ReadConvertible(node, type),
        _ when type == typeof(Vector2) => node.AsVector2(),
        _ when type == typeof(Vector3) => node.AsVector3(),
        _ when type == typeof(Vector4) => node.AsVector4(),
        _ when type == typeof(Quaternion) => Rotations.FromEuler(node.AsVector3()),
        _ when type == typeof(Color) => node.AsColor(),
        _ when type == typeof(Rect) && node.AsVector4() is var numbers => new Rect(numbers.X, numbers.Y, numbers.Z, numbers.W),
        _ => null,
    };

    /// <summary>A list of names stands for all their flags together.</summary>
    private static object ReadEnum(ContentNode node, Type type)
    {
        // Enum.TryParse reads "A,B" as both flags combined. A lone name is a list of one, and an
        // empty node gives "", which fails to parse.
        var names = string.Join(',', node.AsList().Select(item => item.AsText()));
        // The exact spelling is tried first; the second attempt drops hyphens and ignores case, so
        // "top-left" finds TopLeft.
        return Enum.TryParse(type, names, out var value)
            || Enum.TryParse(type, names.Replace("-", ""), ignoreCase: true, out value)
            ? value
            : throw node.Error($"'{names}' is not a {type.Name}: {string.Join(", ", Enum.GetNames(type).Take(40))}");
    }

    /// <summary>
    /// Text is parsed by the target type's own rules: for an int "1.5" is a format error, and for a
    /// byte "300" overflows. Both are reported against the node.
    /// </summary>
    private static object ReadConvertible(ContentNode node, Type type)
    {
        try
        {
            return Convert.ChangeType(node.AsText(), type, CultureInfo.InvariantCulture);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            throw node.Error($"'{node.AsText()}' is not a valid {type.Name}");
        }
    }
}
