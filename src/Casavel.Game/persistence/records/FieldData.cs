using System.Globalization;
using Casavel.Persistence;

/// <summary>The content of one field of a record.</summary>
[Serializable]
public struct FieldData(string fieldName, Type fieldType, object? value)
{
    public const string Format = "{0};{1};{2}";

    public string FieldName = fieldName;
    public Type FieldType = fieldType;
    public object? Value = value;

    /// <summary>
    /// The inverse of <see cref="ToString"/>. Only a plain value or a type that saved records hold may be named.
    /// </summary>
    /// <exception cref="FormatException">
    /// The text has not three parts, names another type, or holds no value of its type.
    /// </exception>
    public static FieldData FromString(string s)
    {
        if (s.Split(';', 3) is not [var name, var typeName, var text])
            throw new FormatException($"[{s}] is not a name, a type and a value.");

        var type = KnownTypes.OfRecords.Find(typeName) ?? throw new FormatException($"A saved field cannot be a [{typeName}].");
        return new FieldData(name, type, Convert.ChangeType(text, type, CultureInfo.InvariantCulture));
    }

    public override readonly string ToString() =>
        string.Format(CultureInfo.InvariantCulture, Format, FieldName, FieldType.FullName, Value);
}
