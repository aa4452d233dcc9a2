using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace VxPlugins.DataManagement;

/// <summary>The key store: one JSON object in the data folder, with a member for each saved record.</summary>
public sealed class JsonDataManger : IDataManager
{
    private const string _defaultFileName = "SaveData.json";

    private static readonly SavedRecordMapper Mapper = new();

    private readonly JsonFile _file;
    private JsonObject _allData;

    /// <summary>Set when a fault of the game kept a record from being read: saving now could lose what it holds.</summary>
    private bool _isLeftAsIs;

    internal JsonDataManger(string folder)
    {
        _file = new JsonFile(Path.Combine(folder, _defaultFileName));
        _allData = Load();
    }

    public static JsonDataManger Instance => Runtime.Module<Holder>().Store;

    public string FilePath => _file.Path;

    public Action OnDataChanged { get; set; } = () => { };

    public bool HasKey(string key) => _allData.ContainsKey(key);

    public bool TryGetData<T>(string dataKey, [MaybeNull] out T data)
    {
        var isStored = TryGetData(dataKey, typeof(T), out var value);
        data = (T?)value;
        return isStored;
    }

    /// <summary>
    /// A member that does not fit the type is read as far as it does, and takes defaults for the rest. Then the file is
    /// copied, the player told, and the member saved as it was read, so that it is reported once. A record that fails while
    /// it is built is a fault of the game, not of the file: nothing is read, and the file is left as it is for this run.
    /// </summary>
    public bool TryGetData(string key, Type type, out object? data)
    {
        var isStored = _allData.TryGetPropertyValue(key, out var json);
        var misfits = new List<string>();
        try
        {
            data = Mapper.FromJson(json, type, misfit => misfits.Add(misfit.Message));
        }
        catch (Exception fault)
        {
            LeaveAsIs(new InvalidOperationException($"[{key}] of {_defaultFileName} could not be read as {type.Name}.", fault));
            data = null;
            return false;
        }

        if (misfits.Count == 0)
            return isStored;

        Log.Error($"{_defaultFileName} holds what does not fit in [{key}]: {string.Join(" ", misfits)}");
        _file.KeepCopy();
        if (data is null)
        {
            TryRemoveData(key);
            return false;
        }

        TrySaveData(key, data);
        return true;
    }

    public bool TrySaveData<T>(string key, T data) => TrySaveData(key, (object?)data);

    public bool TrySaveData(string key, object? data)
    {
        try
        {
            _allData[key] = Mapper.ToJson(data) as JsonObject
                ?? throw new JsonException($"Only a record can be saved under [{key}], not [{data?.GetType().Name ?? "null"}].");
        }
        catch (Exception error)
        {
            Log.Exception(error);
            return false;
        }

        return Save();
    }

    public bool TryRemoveData(string key) => _allData.Remove(key) && Save();

    /// <summary>Replaces the whole store with the given text.</summary>
    /// <exception cref="JsonException">The text is not one JSON object; nothing has changed.</exception>
    public void Set(string save)
    {
        JsonText.ParseObject(save);
        SavedFiles.Current.WriteText(FilePath, save);
        _allData = Load();
        OnDataChanged();
    }

    /// <summary>Whatever it holds stays on the disk, for a game without the fault to read.</summary>
    private void LeaveAsIs(Exception fault)
    {
        Log.Exception(fault);
        _isLeftAsIs = true;
        Alerts.Raise(
            "Your progress is not being saved",
            $"A fault of the game kept a part of {_defaultFileName} from being read. It is left as it is in this run.",
            fault.Message);
    }

    private JsonObject Load()
    {
        _isLeftAsIs = false;
        if (_file.Load() is { } document)
            return document;

        Log.Info($"[JsonDataManager] При чтении файла {FilePath} что то поло не так (возможно файл не существует).");
        return [];
    }

    private bool Save()
    {
        if (_isLeftAsIs)
            return false;

        try
        {
            _file.Save(_allData);
            return true;
        }
        catch (Exception error) when (SafeFile.IsAccessError(error))
        {
            Log.Error($"{_defaultFileName} was not saved: {error.Message}");
            return false;
        }
    }

    /// <summary>Ties the store to the running engine, whose data folder it lives in.</summary>
    private sealed class Holder : Module
    {
        public JsonDataManger Store { get; } = new(App.DataFolder);
    }
}
