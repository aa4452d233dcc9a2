namespace Casavel.Engine;

/// <summary>A component that is drawn, while enabled, by every camera that sees its layer.</summary>
public abstract class Renderer : Component, IDrawable
{
    private Material? _ownMaterial;
    private PropertyBlock? _overrides;

    /// <summary>Shared with whatever else refers to it; null draws plainly.</summary>
    public Material? Material;

    [Content]
    public int SortingOrder { get; set; }

    /// <summary>The material, first replaced by a copy that only this renderer uses.</summary>
    public Material OwnMaterial
    {
        get
        {
            if (_ownMaterial is null || !ReferenceEquals(Material, _ownMaterial))
                Material = _ownMaterial = Material is null ? new Material() : new Material(Material);
            return _ownMaterial;
        }
    }

    /// <summary>The upright world box around what is drawn.</summary>
    public virtual Bounds Bounds => new(Transform.Position, Vector3.Zero);

    Vector3 IDrawable.SortingPoint => Transform.Position;

    bool IDrawable.IsOverlay => false;

    /// <summary>Fills the block with a copy of this renderer's own colours.</summary>
    public void GetProperties(PropertyBlock block) => block.CopyFrom(_overrides);

    /// <summary>Replaces this renderer's own colours with a copy of the block's.</summary>
    public void SetProperties(PropertyBlock block) => (_overrides ??= new PropertyBlock()).CopyFrom(block);

    bool IDrawable.IsSeenBy(Camera camera) => camera.Sees(Entity);

    void IDrawable.Draw(DrawList list)
    {
        list.Overrides = _overrides;
        Draw(list);
    }

    protected abstract void Draw(DrawList list);

    protected internal override void WhenEnabled() => Stage.Add(this);

    protected internal override void WhenDisabled() => Stage.Remove(this);
}
