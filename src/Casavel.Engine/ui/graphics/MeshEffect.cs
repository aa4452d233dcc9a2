namespace Casavel.Engine;

/// <summary>
/// Changes the mesh of its entity's graphic whenever that is built. Several apply in their order on the entity.
/// </summary>
public abstract class MeshEffect : UiComponent
{
    public abstract void Apply(UiMesh mesh);

    /// <summary>To be called when a setting of the effect has changed.</summary>
    public void MarkMeshDirty() => Entity?.Get<Graphic>()?.MarkMeshDirty();

    protected internal override void WhenEnabled() => MarkMeshDirty();

    protected internal override void WhenDisabled() => MarkMeshDirty();
}
