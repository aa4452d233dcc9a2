/*
 * Keeps one object of type T as JSON in the data folder. Read falls back to a new T, and Write
 * replaces the stored state.
 */
using System.Text.Json;

namespace Casavel.Services;

/// <summary>What a stand-in keeps between runs, in a <see cref="JsonFile"/>. Trouble with it is logged, never thrown.</summary>
internal sealed class StateFile<T>(string name) where T : new()
{
    /// <summary>
    /// A null in a non-nullable property throws JsonException, so Read treats it as damage.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new() { RespectNullableAnnotations = true };

    private readonly JsonFile _file = new(Path.Combine(App.DataFolder, name));

    public T Read()
    {
        try
        {
            return _file.Load().Deserialize<T>(Format) ?? new T();
        }
        catch (JsonException)
        {
            // Moved out of the way before the next Write saves to that name.
            _file.SetAside();
            return new T();
        }
    }

    public void Write(T state) => Attempt(() => _file.Save(JsonSerializer.SerializeToNode(state, Format)!.AsObject()));

    private void Attempt(Action change)
    {
        try
        {
            change();
        }
        catch (Exception error) when (SafeFile.IsAccessError(error))
        {
            Log.Error($"{name} cannot be saved: {error.Message}");
        }
    }
}
