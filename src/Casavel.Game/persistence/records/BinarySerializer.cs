/*
 * Converts objects to and from binary streams and keeps them in the data folder. Writing goes
 * through NrbfWriter, reading through the private Read, which hands NrbfReader a BinderFixer that
 * admits only the record types and the type asked for. The readers differ in how they fail:
 * BinaryDeserialize falls back to a new object, LoadPreferences logs and rethrows, and
 * DeserializeFromString returns false.
 */
using System.Runtime.Serialization;
using Casavel.Persistence;

/// <summary>Objects to and from MS-NRBF streams, in files of the data folder or as Base64 text.</summary>
public static class BinarySerializer
{
    private static readonly Dictionary<string, string> fixedAssamblyException = [];

    /// <summary>
    /// Maps the stored class name to the present one. Without its entry, a stream that uses the old
    /// name is refused, because only present names are known.
    /// </summary>
    private static readonly Dictionary<string, string> fixedTypeException = new()
    {
        ["Plagins.VxAnalyticsParameter"] = "Plugins.VxAnalyticsParameter",
    };

    public static string GetFullPath(string filename) => App.DataFolder + "//" + filename;

    public static string GetFullPath(string filename, string file_extention) => GetFullPath($"{filename}.{file_extention}");

    public static bool FileExists(string filename) => File.Exists(GetFullPath(filename));

    public static void Delete(string filename)
    {
        if (FileExists(filename))
            File.Delete(GetFullPath(filename));
    }

    /// <summary>Data that cannot be serialised is logged and leaves the file as it was; file errors reach the caller.</summary>
    public static void BinarySerialize(string filename, object data)
    {
        try
        {
            // The object is serialised in full before SafeFile is called, which is why a
            // serialisation error cannot harm the existing file.
            SafeFile.Write(GetFullPath(filename), NrbfWriter.Write(data));
        }
        catch (SerializationException error)
        {
            Log.Error($"BinarySerialize failed for [{filename}] with message [{error.Message}]");
        }
    }

    public static void SavePreferences<T>(string name, T obj) where T : notnull => BinarySerialize(name, obj);

    /// <summary>A new <typeparamref name="T"/> when the file is missing or damaged; other errors reach the caller.</summary>
    public static T? BinaryDeserialize<T>(string filename) where T : new()
    {
        if (!FileExists(filename))
            return new T();

        try
        {
            return (T?)Read(DataFile.Read(GetFullPath(filename)), typeof(T));
        }
        catch (SerializationException error)
        {
            Log.Info("BinaryDeserialize failed: " + error.Message);
            return new T();
        }
    }

    public static T LoadPreferences<T>(string pref_name) where T : new()
    {
        try
        {
            // A damaged file does not throw here, since BinaryDeserialize has already replaced it
            // with a new T. What arrives in the catch is a null result or an error such as failed
            // file access.
            return BinaryDeserialize<T>(pref_name) ?? throw new SerializationException($"[{pref_name}] holds nothing.");
        }
        catch (Exception error)
        {
            Log.Error($"Can't load preferences with name [{pref_name}]!");
            Log.Error(error.Message);
            // Rethrown unchanged, because DataManager tells access errors from other ones by the
            // exception.
            throw;
        }
    }

    public static string SerializeToString(object data) => Convert.ToBase64String(NrbfWriter.Write(data));

    /// <summary>False, with a new <typeparamref name="T"/>, for any text that is not the Base64 stream of one.</summary>
    public static bool DeserializeFromString<T>(string server_data, out T result) where T : new()
    {
        try
        {
            // A type test instead of a cast, so a valid stream of some other known type ends as a
            // logged false and not as an InvalidCastException.
            if (Read(Convert.FromBase64String(server_data), typeof(T)) is T read)
            {
                result = read;
                return true;
            }

            Log.Error($"Can't deserialize server data of type [{typeof(T).Name}]!");
        }
        catch (Exception error) when (error is SerializationException or FormatException)
        {
            Log.Error("BinaryDeserialize failed: " + error.Message);
        }

        result = new T();
        return false;
    }

    /// <summary>
    /// Copies by writing and rereading, so the class must be storable, and members outside its
    /// ClassLayout are not carried over.
    /// </summary>
    public static object? DeepClone(object obj) => Read(NrbfWriter.Write(obj), obj.GetType());

    public static T DeepClone<T>(T obj) where T : notnull => (T)DeepClone((object)obj)!;

    /// <summary>
    /// With(expected) also admits the types that the fields of the expected type can hold, so a
    /// root outside the records can be read.
    /// </summary>
    private static object? Read(byte[] stream, Type expected) => NrbfReader.Read(
        stream, new BinderFixer(fixedAssamblyException, fixedTypeException) { Known = KnownTypes.OfRecords.With(expected) });

    /// <summary>Turns a stored class name into a known type, following the renamings between versions of the game.</summary>
    public sealed class BinderFixer(Dictionary<string, string> assamblyException, Dictionary<string, string> typeException)
    {
        internal KnownTypes Known { get; init; } = KnownTypes.OfRecords;

        public Type? BindToType(string assemblyName, string typeName)
        {
            // The library name serves only the log message below; the type is found by its own
            // name.
            assemblyName = Renamed(assemblyName, assamblyException, "Assamply");
            // The renaming reaches element and argument types too:
            // "Plagins.VxAnalyticsParameter[]" is looked up as "Plugins.VxAnalyticsParameter[]". A
            // null result makes NrbfReader refuse the stream.
            var type = Known.Find(typeName, name => Renamed(name, typeException, "Type"));
            if (type is null)
                Log.Error($"Type for typeName [{typeName}] and assamblyName [{assemblyName}] wasn't found!");
            return type;
        }

        private static string Renamed(string name, Dictionary<string, string> renamings, string kind)
        {
            if (!renamings.TryGetValue(name, out var present))
                return name;

            Log.Info($"BinaryDeserialize fix: Fix {kind} name from [{name}] to [{present}]");
            return present;
        }
    }
}
