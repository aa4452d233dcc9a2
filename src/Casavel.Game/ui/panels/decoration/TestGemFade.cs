namespace Velora;

/// <summary>Notes what a trial fade of a gem starts from: its own colours, its place, and the place one unit below.</summary>
public class TestGemFade : Component
{
    private SpriteRenderer? m_Renderer;

    public PropertyBlock Block { get; } = new();

    public Vector3 StartPos { get; private set; }

    public Vector3 EndPos { get; private set; }

    public SpriteRenderer Renderer => m_Renderer.Exists() ? m_Renderer : m_Renderer = Entity.GetOrAdd<SpriteRenderer>();

    protected override void WhenStarted()
    {
        Renderer.GetProperties(Block);
        StartPos = Transform.Position;
        EndPos = StartPos - Maths.Up;
    }
}
