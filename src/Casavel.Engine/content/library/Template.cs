namespace Casavel.Engine;

/// <summary>A tree of entities that is in no scene and is there to be copied.</summary>
public sealed class Template(Entity root) : Asset
{
    public Entity Root => root;

    protected override void WhenReleased() => root.Dismantle();
}
