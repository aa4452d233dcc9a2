using System.Text.Json;

namespace Testing;

public sealed class CopySaveButton : BaseButtonScript
{
    protected override void OnClick()
    {
        try
        {
            var text = SavedFiles.Current.ReadText(JsonDataManger.Instance.FilePath);
            Device.Clipboard = text;
            Log.Info($"text:\n{text}\ncopied to clipboard!");
        }
        catch (Exception error) when (error is InvalidDataException || SafeFile.IsAccessError(error))
        {
            Log.Error($"The save was not copied: {error.Message}");
        }
    }
}

/// <summary>Replaces the key store with the clipboard's, which the game follows in full from its next start.</summary>
public sealed class PasteSaveButton : BaseButtonScript
{
    public static string PasteFromClipboard() => Device.Clipboard;

    protected override void OnClick()
    {
        var text = Device.Clipboard;
        try
        {
            JsonDataManger.Instance.Set(text);
            SaveSceneManager.CanChange = false;
            Log.Info(text);
        }
        catch (JsonException)
        {
            // The clipboard could hold anything, so neither it nor the parser's quotation of it is logged.
            Log.Error("Nothing was pasted: the clipboard does not hold one JSON object.");
        }
        catch (Exception error) when (SafeFile.IsAccessError(error))
        {
            Log.Error($"Nothing was pasted: {error.Message}");
        }
    }
}
