using System.Text.Json;
using System.Text.Json.Nodes;

namespace Casavel.Engine;

/// <summary>
/// A saved JSON object. A damaged file is set aside; one that could not be read may well be sound, so it is never written over.
/// </summary>
public sealed class JsonFile(string path)
{
    private bool _isUnread;

    public string Path { get; } = path;

    /// <summary>The saved object, or null when the file is missing, damaged or unreadable.</summary>
    public JsonObject? Load()
    {
        _isUnread = false;
        try
        {
            return ReadOrSetAside();
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (Exception error) when (SafeFile.IsAccessError(error))
        {
            _isUnread = true;
            var name = System.IO.Path.GetFileName(Path);
            Alerts.Raise($"{name} cannot be read", "Nothing will be saved to it in this run.", error.Message);
            return null;
        }
    }

    /// <exception cref="IOException">The write failed, or the file could not be read when it was loaded.</exception>
    public void Save(JsonObject document)
    {
        if (_isUnread)
            throw new IOException($"{Path} could not be read, and is left as it is.");

        SavedFiles.Current.WriteText(Path, JsonText.Write(document, indented: true));
    }

    private JsonObject? ReadOrSetAside()
    {
        try
        {
            return JsonText.ParseObject(SavedFiles.Current.ReadText(Path));
        }
        catch (JsonException)
        {
            SafeFile.SetAside(Path);
            return null;
        }
    }
}
