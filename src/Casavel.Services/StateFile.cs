using System.Text.Json;

namespace Casavel.Services;

/// <summary>What a stand-in keeps between runs, as JSON in the data folder. Trouble with it is logged, never thrown.</summary>
internal sealed class StateFile<T>(string name) where T : new()
{
    private static readonly JsonSerializerOptions Format = new() { WriteIndented = true, RespectNullableAnnotations = true };

    private string FilePath => Path.Combine(App.DataFolder, name);

    public T Read()
    {
        try
        {
            return SavedFiles.Current.Exists(FilePath) ? Parse() : new T();
        }
        catch (Exception error) when (SafeFile.IsAccessError(error))
        {
            Log.Error($"{name} cannot be read: {error.Message}");
            return new T();
        }
    }

    public void Write(T state)
    {
        try
        {
            SavedFiles.Current.WriteText(FilePath, JsonSerializer.Serialize(state, Format));
        }
        catch (Exception error) when (SafeFile.IsAccessError(error))
        {
            Log.Error($"{name} cannot be saved: {error.Message}");
        }
    }

    private T Parse()
    {
        try
        {
            return JsonSerializer.Deserialize<T>(SavedFiles.Current.ReadText(FilePath), Format) ?? new T();
        }
        catch (JsonException)
        {
            SafeFile.SetAside(FilePath);
            return new T();
        }
    }
}
