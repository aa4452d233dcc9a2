namespace GlobalExtentions;

/// <summary>Marks a text as a path for <see cref="ScenePath"/>.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ScenePathAttribute : Attribute
{
    public static string GetScenePath(Entity? obj)
    {
        if (obj.Exists())
            return obj.Path;

        Log.Error("Given object is null!");
        return "";
    }
}
