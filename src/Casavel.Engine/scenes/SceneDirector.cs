/*
 * Requests wait in a queue, and each AdvanceLoad works on the one at its head. A plain load is
 * built and swapped in within one call; a gradual one is built in one call and swapped in by the
 * next, so its progress can be seen in between.
 */
namespace Casavel.Engine;

/// <summary>The state behind <see cref="Scenes"/>.</summary>
internal sealed class SceneDirector
{
    private readonly Queue<SceneLoad> _loads = new();

    public event Action<Scene>? Unloaded;

    public Scene Active { get; private set; } = new("", -1);

    public Scene Survivors { get; } = new("Survivors", -1);

    public SceneLoad? Request(string? name, bool isGradual)
    {
        if (!Scenes.CanLoad(name))
        {
            Log.Error($"There is no scene '{name}'.");
            return null;
        }

        var load = new SceneLoad(name!, isGradual);
        _loads.Enqueue(load);
        return load;
    }

    public void AdvanceLoad()
    {
        if (!_loads.TryPeek(out var load))
            return;

        if (load.Roots == null)
        {
            load.Build();
            if (load.IsGradual && !load.HasFailed)
                return;
        }


        _loads.Dequeue();
        // A failed build leaves no roots, so the active scene stays and the load merely ends.
        if (load.Roots != null)
            Replace(load.Name, load.Roots);
        load.End();
    }

    public void UnloadAll()
    {
        Unload(Active);
        Unload(Survivors);
    }

    private void Replace(string name, List<Entity> roots)
    {
        var old = Active;
        Unload(old);
        // Active is still the old scene while the listeners run.
        foreach (var listener in Delegate.EnumerateInvocationList(Unloaded))
            Guard.Run(listener, old);

        Active = new Scene(name, Runtime.Current.Project.Scenes.IndexOf(name));
        roots.ForEach(root => root.MoveTo(Active));
        Entity.UpdateActivity(roots);
    }

    private static void Unload(Scene scene)
    {
        // The second round takes what the destroy callbacks of the first have made.
        Entity.Dismantle(scene.Roots);
        Entity.Dismantle(scene.Roots);
    }
}
