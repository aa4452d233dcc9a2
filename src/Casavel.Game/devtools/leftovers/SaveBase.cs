using System.Globalization;
using System.Reflection;

namespace Saving;

/// <summary>
/// Keeps a subclass's fields in a text file, a line for each. It suits numbers, flags, enumerations and one-line texts.
/// </summary>
[Serializable]
public class SaveBase
{
    public const string FieldsDataPath = "field_data";

    private static string FilePath => BinarySerializer.GetFullPath(FieldsDataPath, "txt");

    private FieldInfo[] Fields => GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);

    public void Save()
    {
        var lines = new List<string>();
        foreach (var (index, field) in Fields.Index())
        {
            var value = field.GetValue(this);
            lines.Add(new FieldData(field.Name, field.FieldType, value).ToString());
            Log.Info($"line n{index}: {lines[index]}; field {field} with value {value}");
        }

        SafeFile.WriteText(FilePath, string.Concat(lines.Select(line => line + "\n")));
        foreach (var line in File.ReadLines(FilePath))
            Log.Info(line);
    }

    /// <summary>
    /// A missing file is made, from cleared fields. Any other error reaches the caller, and the file stays as it is.
    /// </summary>
    public void Load()
    {
        if (!Path.Exists(FilePath))
        {
            Log.Error("Wrong save type. File cleaned esaved");
            Delete();
            Save();
        }

        // The type that a line names is never looked up: a file must not choose what is made.
        var fields = Fields;
        foreach (var line in File.ReadLines(FilePath))
        {
            if (line.Split(';', 3) is [var name, _, var text] && Array.Find(fields, field => field.Name == name) is { } field)
                field.SetValue(this, Read(text, field.FieldType));
        }
    }

    /// <summary>Reflection turns null into the zero of a value type.</summary>
    public void Clear() => Array.ForEach(Fields, field => field.SetValue(this, null));

    public void Delete()
    {
        Clear();
        File.Delete(FilePath);
    }

    private static object Read(string text, Type type) =>
        type.IsEnum ? Enum.Parse(type, text) : Convert.ChangeType(text, type, CultureInfo.InvariantCulture);
}
