namespace Casavel.Ui;

/// <summary>Lends renderers a material that pulses, and gives them their own back.</summary>
public class MaterialSwapper : Component
{
    public Material highlight_material = null!;

    /// <summary>The grey to which the glow rises.</summary>
    public float target = 0.2f;

    public SpriteRenderer sr_to_control = null!;

    private readonly Dictionary<SpriteRenderer, Material?> stored_materials = [];

    public void Init() =>
        highlight_material.TweenColor("_EmissionColor", new Color(target, target, target), 1).Repeat(Tween.Forever, true);

    /// <summary>Throws for a renderer that is highlighted already.</summary>
    public void StartHighlight(SpriteRenderer renderer)
    {
        stored_materials.Add(renderer, renderer.Material);
        renderer.Material = highlight_material;
    }

    /// <summary>Throws for a renderer that is not highlighted.</summary>
    public void StopHighlight(SpriteRenderer renderer)
    {
        renderer.Material = stored_materials[renderer];
        stored_materials.Remove(renderer);
    }

    public void StartHighlight() => StartHighlight(sr_to_control);

    public void StopHighlight() => StopHighlight(sr_to_control);
}
