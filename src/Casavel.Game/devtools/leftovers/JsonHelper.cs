namespace Casavel.DevTools;

/// <summary>Arrays in <see cref="PlainJson"/>, which only takes objects.</summary>
public class JsonHelper : Component
{
    /// <summary>An object whose one key is "array".</summary>
    public static string Encoding<T>(T array) => PlainJson.Write(new Wrapper<T> { array = array });

    /// <summary>Reads a bare array, and so not what <see cref="Encoding{T}"/> writes.</summary>
    public static T? Decoding<T>(string json) => PlainJson.Read<Wrapper<T>>("{ \"array\": " + json + "}").array;

    [Serializable]
    public class Wrapper<T>
    {
        public T? array;
    }
}
