namespace Meta.Movie;

/// <summary>What the editing operations of the movie classes share.</summary>
internal static class Authoring
{
    /// <summary>The game's concrete kinds of a type.</summary>
    public static List<Type> KindsOf<T>() =>
        [.. typeof(Authoring).Assembly.GetTypes().Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))];

    public static void Replace<T>(List<T> items, int index, T? item) where T : class
    {
        if (item != null && items.ValidateIndex(index))
            items[index] = item;
    }
}
