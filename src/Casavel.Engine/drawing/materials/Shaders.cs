namespace Casavel.Engine;

public static class Shaders
{
    /// <summary>Finds a shader by a name that may be filed under folders, which are ignored.</summary>
    public static Shader? Find(string name) =>
        Enum.TryParse<Shader>(name.AsSpan(name.LastIndexOf('/') + 1), out var shader) && shader.IsSupported() ? shader : null;

    public static bool IsSupported(this Shader shader) => Enum.IsDefined(shader);
}
