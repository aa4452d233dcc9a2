namespace Casavel.Engine;

/// <summary>
/// Loading scenes, one at a time, and finding things in them. Searches see active entities only, unless told otherwise.
/// </summary>
public static class Scenes
{
    /// <summary>Raised when a scene's entities have been destroyed, before the next scene's are created.</summary>
    public static event Action<Scene>? Unloaded
    {
        add => Director.Unloaded += value;
        remove => Director.Unloaded -= value;
    }

    public static Scene Active => Director.Active;

    public static Scene Survivors => Director.Survivors;

    /// <summary>The names of the scenes that have an index, in its order.</summary>
    public static IReadOnlyList<string> Listed => Runtime.Current.Project.Scenes;

    public static IEnumerable<Entity> Roots => Active.Roots.Concat(Survivors.Roots);

    private static SceneDirector Director => Runtime.Current.Scenes;

    public static bool CanLoad(string? name) => !string.IsNullOrEmpty(name) && Runtime.Current.Content.HasFile(FileOf(name));

    /// <summary>
    /// Replaces the active scene at the start of the next frame. Logs and returns null when there is no such scene.
    /// </summary>
    public static SceneLoad? Load(string? name) => Director.Request(name, isGradual: false);

    public static SceneLoad? Load(int index) => Load(NameOf(index));

    /// <summary>Like <see cref="Load(string)"/>, but over several frames, with progress.</summary>
    public static SceneLoad? LoadAsync(string? name) => Director.Request(name, isGradual: true);

    public static SceneLoad? LoadAsync(int index) => LoadAsync(NameOf(index));

    /// <summary>
    /// Reads a scene's files in the background, ahead of its load. Mistakes in them are left for the load to report.
    /// </summary>
    public static void Prefetch(string name)
    {
        var content = Runtime.Current.Content;
        Task.Run(() => content.PlanScene(FileOf(name)).ForEach(EntityBuilder.Study));
    }

    public static T? Find<T>() where T : class =>
        Roots.Where(root => root.IsActive).Select(root => root.GetInChildren<T>()).FirstOrDefault(found => found != null);

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        foreach (var root in Roots.Where(root => includeInactive || root.IsActive))
            root.Collect(found, includeInactive);
        return found;
    }

    public static Entity? Find(string path) => FindAll(path).FirstOrDefault();

    /// <summary>The entities whose paths end in the given names, in tree order; a leading slash ties them to a root.</summary>
    public static List<Entity> FindAll(string path)
    {
        var found = new List<Entity>();
        foreach (var root in Roots)
            Search(root);
        return found;

        void Search(Entity entity)
        {
            if (!entity.IsActive)
                return;
            if (entity.PathEndsWith(path))
                found.Add(entity);
            for (var i = 0; i < entity.Transform.Children.Count; i++)
                Search(entity.Transform.Children[i].Entity);
        }
    }

    internal static string FileOf(string name) => $"scenes/{name}.yaml";

    private static string NameOf(int index) => Listed.ElementAtOrDefault(index) ?? $"#{index}";
}
