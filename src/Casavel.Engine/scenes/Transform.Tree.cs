namespace Casavel.Engine;

// The transform as a node of the scene's tree.
public partial class Transform
{
    private readonly List<Transform> _children = [];

    public Transform? Parent { get; private set; }

    /// <summary>The live list: copy it before re-parenting or destroying at once inside a loop.</summary>
    public IReadOnlyList<Transform> Children => _children;

    public Transform Root => Parent?.Root ?? this;

    /// <summary>The place among the parent's children, or among the scene's roots. Later ones are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? Entity.RootOf?.RootList.IndexOf(Entity) ?? 0;
        set
        {
            if (Parent != null)
                Reorder(Parent._children, this, value);
            else if (Entity.RootOf is { } scene)
                Reorder(scene.RootList, Entity, value);
        }
    }

    public void MoveToBack() => SiblingIndex = 0;

    /// <summary>Null makes it a root of the scene that it is in.</summary>
    public void SetParent(Transform? parent, bool keepWorldPlacement = true)
    {
        parent = parent.OrNull();
        if (IsDestroyed || parent == Parent)
            return;
        if (parent != null && parent.IsWithin(this))
            throw new InvalidOperationException($"'{Entity.Path}' cannot be put under itself.");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Entity.MoveTo(parent == null ? Entity.Scene : null);
        Link(parent);
        if (keepWorldPlacement)
        {
            Position = position;
            Rotation = rotation;
            LocalScale = scale / (parent?.WorldScale ?? Vector3.One);
        }

        Entity.UpdateActivity();
    }

    /// <summary>True for the ancestor itself too.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || Parent != null && Parent.IsWithin(ancestor);

    /// <summary>The descendant, active or not, at a path of names joined by slashes.</summary>
    public Transform? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in _children)
        {
            if (name.SequenceEqual(child.Entity.Name) && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
                return found;
        }

        return null;
    }

    internal void Link(Transform? parent)
    {
        Parent?._children.Remove(this);
        Parent = parent;
        parent?._children.Add(this);
        MarkStale();
    }

    private static void Reorder<T>(List<T> siblings, T item, int index)
    {
        siblings.Remove(item);
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), item);
    }
}
