namespace Casavel.Engine;

/// <summary>Draws its entity's emitter as part of a canvas. An emitter on a UI rectangle adds one by itself.</summary>
internal sealed class ParticleGraphic : Graphic
{
    public ParticleGraphic() => TakesPointer = false;

    protected override void BuildMesh(UiMesh mesh)
    {
    }

    protected override void Draw(DrawList list, in Matrix4x4 toWorld, float alpha) =>
        Get<ParticleEmitter>()?.Draw(list, toWorld, alpha);
}
