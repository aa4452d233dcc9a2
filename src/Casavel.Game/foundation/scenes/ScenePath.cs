using System.Text.RegularExpressions;

namespace GlobalExtentions;

/// <summary>Finds entities by the names from a root down, joined by slashes. Of equal roots, the last one counts.</summary>
public static class ScenePath
{
    /// <summary>
    /// An active entity anywhere comes first, then one of the given scene, active or not. Logs when there is none.
    /// </summary>
    public static Entity? Find(Scene? scene, string path) =>
        Scenes.Find(path) ?? Descend(FindRoot(scene, path), path) ?? ReportMissing(path);

    /// <summary>Each segment is a regular expression, which may match anywhere in a name. Logs when nothing matches.</summary>
    public static Entity? FindByRegexPath(Scene? scene, string path_of_patterns)
    {
        var patterns = path_of_patterns.Split('/');
        var node = scene?.Roots.LastOrDefault(root => Regex.IsMatch(root.Name, patterns[0]))?.Transform;
        foreach (var pattern in patterns.Skip(1))
            node = node?.FindChild<Transform>(child => Regex.IsMatch(child!.Entity.Name, pattern));
        return node?.Entity ?? ReportMissing(path_of_patterns);
    }

    internal static Entity? FindRoot(Scene? scene, string path)
    {
        var name = path.Split('/')[0];
        return scene?.Roots.LastOrDefault(root => root.Name == name);
    }

    /// <summary>Follows the rest of a path whose first name is the root's.</summary>
    internal static Entity? Descend(Entity? root, string path) =>
        path.Split('/', 2) is [_, var rest] ? root?.Transform.Find(rest)?.Entity : root;

    private static Entity? ReportMissing(string path)
    {
        Log.Error($"Nothing found by given path [{path}]!");
        return null;
    }
}
