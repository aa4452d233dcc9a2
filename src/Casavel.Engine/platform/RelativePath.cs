using System.Diagnostics.CodeAnalysis;

namespace Casavel.Engine;

/// <summary>For names that come from outside and end up in a path or an address.</summary>
public static class RelativePath
{
    /// <summary>
    /// Whether a name of slash-separated parts stays inside any folder that it is joined to, on every system.
    /// </summary>
    public static bool StaysInside([NotNullWhen(true)] string? name) => name != null && name.Split('/').All(IsPlain);

    private static bool IsPlain(string part) =>
        part is [.., not ('.' or ' ')] && part.All(letter => !char.IsControl(letter) && !"\\:*?\"<>|%#".Contains(letter));
}
