namespace DataManagement;

/// <summary>Preferences that are written to disk as soon as they are set.</summary>
public static class ReliableStorage
{
    public static string GetString(string key, string default_value = "") => Preferences.GetText(key, default_value);

    public static void SetString(string key, string value)
    {
        Preferences.SetText(key, value);
        Preferences.Save();
    }

    public static void SetData<T>(string key, T value) where T : notnull =>
        SetString(key, BinarySerializer.SerializeToString(value));
}
