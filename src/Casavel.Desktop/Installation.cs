namespace Casavel.Desktop;

/// <summary>The program's own files.</summary>
internal static class Installation
{
    /// <summary>Some, such as a level, would not be missed until much later. Only a published game has the list.</summary>
    /// <exception cref="StartException">A file is missing.</exception>
    public static void Check()
    {
        var list = Path.Combine(AppContext.BaseDirectory, "shipped-files.txt");
        var files = (File.Exists(list) ? File.ReadLines(list) : []).Append("settings.json")
            .Select(file => Path.Combine(AppContext.BaseDirectory, file));
        if (files.FirstOrDefault(file => !File.Exists(file)) is { } missing)
            throw new StartException(Complaint($"{missing} is missing"));
    }

    public static string Complaint(string cause) =>
        $"Casavel's own files are incomplete or damaged ({cause}). Please install it again; your saves are not affected.";
}
