namespace Casavel.Engine;

/// <summary>An object of a scene or of a template: a name, a place in the tree and a list of components.</summary>
public sealed partial class Entity : EngineObject
{
    private readonly List<Component> _components = [];
    private bool _isDying;

    /// <summary>Makes an active entity under a parent or in the active scene. Under a rectangle it is a rectangle too.</summary>
    public Entity(string name = "Entity", Transform? parent = null, bool isRect = false) : this(name, isRect || parent is UiRect)
    {
        Enter(parent);
    }

    /// <summary>Makes an entity that is in no scene yet, and so not active.</summary>
    internal Entity(string name, bool isRect)
    {
        Name = name;
        Transform = isRect ? new UiRect() : new Transform();
        Attach(Transform);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    public int Layer { get; set; }

    public Transform Transform { get; }

    public Entity? Parent => Transform.Parent?.Entity;

    /// <summary>The entity's own switch; see <see cref="IsActive"/>.</summary>
    public bool IsActiveSelf { get; internal set; } = true;

    /// <summary>Whether it is in a scene, and it and all its ancestors are switched on.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Null for a template.</summary>
    public Scene? Scene => Transform.Root.Entity.RootOf;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The names from the root down, joined by slashes.</summary>
    public string Path => Parent is { } parent ? $"{parent.Path}/{Name}" : Name;

    /// <summary>The scene that lists this entity among its roots.</summary>
    internal Scene? RootOf { get; private set; }

    /// <summary>The create, enable and disable callbacks of the subtree run inside this call.</summary>
    public void SetActive(bool isActive)
    {
        if (isActive == IsActiveSelf)
            return;

        IsActiveSelf = isActive;
        UpdateActivity();
    }

    /// <summary>On an active entity the component is created and enabled inside this call.</summary>
    public T Add<T>() where T : Component, new() => (T)Add(typeof(T));

    public Component Add(Type type)
    {
        var component = Attach((Component)Activator.CreateInstance(type)!);
        ContentSchema.Of(type).FillAbsent(component);
        component.CreateIfDue();
        component.UpdateLiveness();
        return component;
    }

    /// <summary>Lets a root and its subtree outlive scene loads.</summary>
    public void SurviveLoads()
    {
        if (Parent != null)
            Log.Warning($"'{Path}' cannot survive scene loads by itself: it is not a root.");
        else if (RootOf != null)
            MoveTo(Runtime.Current.Scenes.Survivors);
    }

    /// <summary>Makes a root end with another scene. Does nothing for a child or a template.</summary>
    public void MoveToScene(Scene scene)
    {
        if (RootOf != null)
            MoveTo(scene);
    }

    public override string ToString() => Name;

    internal Component Attach(Component component)
    {
        component.Entity = this;
        component.IsDestroyed = IsDestroyed;
        _components.Add(component);
        return component;
    }

    internal void Detach(Component component) =>
        _components.RemoveAt(_components.FindIndex(known => ReferenceEquals(known, component)));

    /// <summary>Puts an entity that is in no scene under a parent, or into the active scene.</summary>
    internal void Enter(Transform? parent, Action<Entity>? beforeCallbacks = null)
    {
        if (parent.Exists())
            Transform.Link(parent);
        else
            MoveTo(Scenes.Active);
        beforeCallbacks?.Invoke(this);
        UpdateActivity();
    }

    internal void MoveTo(Scene? scene)
    {
        RootOf?.RootList.Remove(this);
        RootOf = scene;
        scene?.RootList.Add(this);
    }

    internal void UpdateActivity()
    {
        if (ShouldBeActive != IsActive)
            UpdateActivity([this]);
    }

    /// <summary>Settles the whole of every subtree first, then runs all creates, then all enables or disables.</summary>
    internal static void UpdateActivity(IEnumerable<Entity> roots)
    {
        var affected = new List<Component>();
        foreach (var root in roots)
            root.SpreadActivity(affected);

        foreach (var component in affected)
            component.CreateIfDue();
        foreach (var component in affected)
        {
            component.UpdateLiveness();
            if (!component.Entity.IsActive)
                component.StopAllRoutines();
        }
    }

    internal override void Dismantle() => Dismantle([this]);

    /// <summary>Every disable runs before any destroy, and everything still exists until the last destroy has run.</summary>
    internal static void Dismantle(IEnumerable<Entity> targets)
    {
        var roots = targets.Where(root => !root._isDying).ToList();
        roots.ForEach(root => root._isDying = true);
        UpdateActivity(roots);
        foreach (var component in roots.SelectMany(root => root.GetAllInChildren<Component>(includeInactive: true)).ToList())
            component.SayFarewell();

        foreach (var root in roots)
        {
            foreach (var component in root.GetAllInChildren<Component>(includeInactive: true))
                component.IsDestroyed = component.Entity.IsDestroyed = component.Entity._isDying = true;
            root.Transform.Link(null);
            root.MoveTo(null);
        }
    }

    private bool ShouldBeActive => IsActiveSelf && !_isDying && (Parent?.IsActive ?? RootOf != null);

    private void SpreadActivity(List<Component> affected)
    {
        if (ShouldBeActive == IsActive)
            return;

        IsActive = !IsActive;
        affected.AddRange(_components);
        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].Entity.SpreadActivity(affected);
    }
}
