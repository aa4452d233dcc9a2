namespace Casavel.Engine;

/// <summary>Something that a canvas draws in a rectangle. Its mesh is kept until something that shapes it changes.</summary>
public abstract class Graphic : UiComponent
{
    private readonly UiMesh _mesh = new();
    private bool _isMeshDirty = true;
    private Rect _builtArea;
    private float _builtDensity;
    private Color _tint = Color.White;
    private (float From, float To, float Start, float Seconds) _fade = (1, 1, 0, 0);

    /// <summary>Whether the pointer stops here, however transparent the graphic is.</summary>
    public bool TakesPointer = true;

    /// <summary>Null draws plainly.</summary>
    [Content]
    public Material? Material { get; set; }

    [Content]
    public Color Color
    {
        get;
        set => Reshape(ref field, value.IsFinite ? value : field);
    } = Color.White;

    /// <summary>The alpha of <see cref="Color"/>.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Where <see cref="FadeTo"/> has got to: a factor on top of the colour's alpha.</summary>
    public float Fade =>
        _fade.Seconds > 0 ? Maths.Lerp(_fade.From, _fade.To, (Clock.UnscaledTime - _fade.Start) / _fade.Seconds) : _fade.To;

    public Canvas? Canvas => GetInParents<Canvas>();

    /// <summary>The quads as they would be drawn now, effects included.</summary>
    public UiMesh Mesh
    {
        get
        {
            var density = Canvas?.PixelsPerUnit ?? 1;
            if (_isMeshDirty || Rect.Rect != _builtArea || density != _builtDensity || IsMeshStale)
            {
                (_builtArea, _builtDensity) = (Rect.Rect, density);
                RebuildMesh();
            }

            return _mesh;
        }
    }

    /// <summary>Asked before each use of the mesh, for changes that nobody reports.</summary>
    protected virtual bool IsMeshStale => false;

    public void MarkMeshDirty() => _isMeshDirty = true;

    /// <summary>Fades in unscaled time, without touching the colour.</summary>
    public void FadeTo(float alpha, float seconds) => _fade = (Fade, alpha, Clock.UnscaledTime, seconds);

    internal void Paint(DrawList list, in Matrix4x4 toWorld, Color tint)
    {
        _tint = tint;
        Draw(list, toWorld, tint.A * Fade);
    }

    /// <summary>Fills the mesh, which is empty and has no texture.</summary>
    protected abstract void BuildMesh(UiMesh mesh);

    protected virtual void Draw(DrawList list, in Matrix4x4 toWorld, float alpha) =>
        Mesh.Draw(list, toWorld, Material, _tint.WithAlpha(alpha));

    /// <summary>Stores a value that the mesh depends on.</summary>
    protected void Reshape<T>(ref T member, T value)
    {
        if (EqualityComparer<T>.Default.Equals(member, value))
            return;

        member = value;
        MarkMeshDirty();
    }

    protected internal override void WhenEnabled() => MarkMeshDirty();

    private void RebuildMesh()
    {
        _isMeshDirty = false;
        _mesh.Clear();
        _mesh.Texture = null;
        BuildMesh(_mesh);
        for (var i = 0; i < Entity.Components.Count; i++)
        {
            if (Entity.Components[i] is MeshEffect { Enabled: true } effect)
                effect.Apply(_mesh);
        }
    }
}
