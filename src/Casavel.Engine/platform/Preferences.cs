using System.Text.Json;
using System.Text.Json.Nodes;

namespace Casavel.Engine;

/// <summary>
/// Small values by key. A change reaches the disk at <see cref="Save"/>, or when the program quits.
/// A key that is absent reads as the fallback. So does one that holds another kind of value: the file is then damaged, and
/// is copied once, before the value is dropped. The value of a key that an assembly names as a <see cref="SecretAttribute"/>
/// goes to the runtime's <see cref="Secrets"/>, as it is read and whenever it changes.
/// </summary>
public static class Preferences
{
    private static Store State => Runtime.Module<Store>();

    public static bool Has(string key) => State.Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback, stored => stored as int?);

    // A whole float comes back from the file as an int.
    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback, stored => stored switch
    {
        float value => value,
        int value => (float)value,
        _ => null,
    });

    public static string GetText(string key, string fallback = "") => Get(key, fallback, stored => stored as string);

    public static void SetInt(string key, int value) => Set(key, value);

    /// <summary>A value that is not a finite number is ignored.</summary>
    public static void SetFloat(string key, float value)
    {
        if (float.IsFinite(value))
            Set(key, value);
    }

    public static void SetText(string key, string? value) => Set(key, value ?? "");

    public static void Remove(string key) => State.HasChanges |= State.Values.Remove(key);

    /// <summary>Costs nothing when nothing has changed. A failed write is logged, and tried again at the next save.</summary>
    public static void Save() => State.Save();

    private static object? Get(string key) => State.Values.GetValueOrDefault(key);

    private static T Get<T>(string key, T fallback, Func<object, object?> convert)
    {
        if (Get(key) is not { } stored)
            return fallback;
        if (convert(stored) is T value)
            return value;

        State.Drop(key, $"[{key}] holds {KindOf(stored)}, which is not {KindOf(fallback)}");
        return fallback;
    }

    private static void Set(string key, object value)
    {
        State.HasChanges |= !value.Equals(Get(key));
        State.Values[key] = value;
        State.Watch(key, value);
    }

    /// <summary>A report names the kind of a value, and never the value, which may be a secret.</summary>
    private static string KindOf(object? value) => value switch
    {
        int => "a whole number",
        float => "a number",
        string => "a text",
        JsonObject => "an object",
        JsonArray => "a list",
        JsonValue json => json.GetValueKind() switch
        {
            JsonValueKind.String => "a text",
            JsonValueKind.Number => "a number",
            _ => "true or false",
        },
        _ => "null",
    };

    private sealed class Store : Module
    {
        private readonly JsonFile _file = new(Path.Combine(App.DataFolder, "preferences.json"));
        private readonly Secrets _secrets = Runtime.Current.Secrets;

        public Store()
        {
            var misfits = new List<string>();
            foreach (var (key, stored) in _file.Load() ?? [])
            {
                if (stored is JsonValue value && Read(value) is { } read)
                    Watch(key, Values[key] = read);
                else
                    misfits.Add($"[{key}] holds {KindOf(stored)}");
            }

            if (misfits.Count > 0)
                Report(string.Join(", ", misfits));
        }

        public Dictionary<string, object> Values { get; } = [];

        public bool HasChanges { get; set; }

        public void Watch(string key, object value)
        {
            if (value is string text && _secrets.IsSecret(key))
                _secrets.Keep(text);
        }

        public void Save()
        {
            if (!HasChanges)
                return;

            try
            {
                _file.Save(JsonSerializer.SerializeToNode(Values)!.AsObject());
                HasChanges = false;
            }
            catch (Exception error) when (SafeFile.IsAccessError(error))
            {
                Log.Error($"The preferences were not saved: {error.Message}");
            }
        }

        /// <summary>Forgets a value that is of no use, so that it is not saved again.</summary>
        public void Drop(string key, string why)
        {
            Values.Remove(key);
            HasChanges = true;
            Report(why);
        }

        protected internal override void ShutDown() => Save();

        private void Report(string why)
        {
            Log.Error($"preferences.json is damaged: {why}.");
            _file.KeepCopy();
        }

        private static object? Read(JsonValue value)
        {
            if (value.TryGetValue(out int whole))
                return whole;
            if (value.TryGetValue(out float number) && float.IsFinite(number))
                return number;
            return value.TryGetValue(out string? text) ? text : null;
        }
    }
}
