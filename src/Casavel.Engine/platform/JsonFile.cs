using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Casavel.Engine;

/// <summary>
/// A saved JSON object. A damaged file is set aside; one that could not be read may well be sound, so it is never written over.
/// </summary>
public sealed class JsonFile(string path)
{
    private bool _isUnread;

    /// <summary>The bytes of the last load, for a copy if a part of what they hold turns out to be of no use.</summary>
    private byte[]? _loaded;

    public string Path { get; } = path;

    /// <summary>The saved object, or null when the file is missing, damaged or unreadable.</summary>
    public JsonObject? Load()
    {
        _isUnread = false;
        _loaded = null;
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

    /// <summary>
    /// Keeps what the last load read beside the file, once for each load, and tells the player: a part of it is of no use.
    /// With no copy, the file is the only one that holds that part, and it is not written over in this run.
    /// </summary>
    public void KeepCopy()
    {
        if (_loaded is not { } loaded)
            return;

        _loaded = null;
        _isUnread |= !SafeFile.KeepCopy(Path, loaded);
    }

    /// <summary>Moves the file aside, as it is of no use. One that cannot be moved is not written over in this run.</summary>
    public void SetAside()
    {
        _loaded = null;
        _isUnread |= !SafeFile.SetAside(Path);
    }

    /// <summary>Copies the file as it was and saves what is whole, so that the next start finds nothing more to tell.</summary>
    private void KeepWhatIsWhole(JsonObject document, string fault)
    {
        Log.Error($"{System.IO.Path.GetFileName(Path)} {fault}.");
        KeepCopy();
        try
        {
            Save(document);
        }
        catch (Exception error) when (SafeFile.IsAccessError(error))
        {
            Log.Error($"{System.IO.Path.GetFileName(Path)} was not saved: {error.Message}");
        }
    }

    private JsonObject? ReadOrSetAside()
    {
        byte[] bytes;
        try
        {
            bytes = SavedFiles.Current.ReadBytes(Path);
        }
        catch (InvalidDataException)
        {
            SetAside();
            return null;
        }

        try
        {
            using var reader = new StreamReader(new MemoryStream(bytes), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
            var (document, fault) = JsonSalvage.Read(reader.ReadToEnd());
            _loaded = bytes;
            if (fault is not null)
                KeepWhatIsWhole(document, fault);
            return document;
        }
        catch (JsonException)
        {
            SetAside();
            return null;
        }
    }
}
