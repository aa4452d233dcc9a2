/*
 * Shows a sprite by name in two steps. Initialize finds the renderer and stores the callback, and
 * only then can SetSprite look the name up and draw it. The two concrete classes differ in whether
 * SetSprite also assigns the shared default material.
 */
using Meta.Furniture;

namespace Meta;

/// <summary>A decoration: it belongs to no slot and shows one sprite of the room's atlases.</summary>
public class SimpleFurnitureElement : NamedSpriteElement
{
    private MaterialGetter m_MaterialGetter = null!;

    public void Initialize(FurnitureElementBase.SkinCallback skin_callback, MaterialGetter material)
    {
        Bind(skin_callback);
        m_MaterialGetter = material;
    }

    public override void SetSprite()
    {
        base.SetSprite();
        // Without a default material the renderer keeps the one it has.
        if (m_MaterialGetter(MaterialSelection.Default, out var material))
            m_Renderer.Material = material;
    }
}

/// <summary>A decoration that keeps its own material.</summary>
public class BundleSimpleFurnitureElement : NamedSpriteElement
{
    public void Initialize(FurnitureElementBase.SkinCallback skin_callback) => Bind(skin_callback);
}

public abstract class NamedSpriteElement : Component
{
    [AssetName(typeof(Sprite))] public string m_SpriteName = "";

    protected SpriteRenderer m_Renderer = null!;
    private FurnitureElementBase.SkinCallback m_RequestSkin = null!;

    /// <summary>
    /// A name that the callback can't resolve clears the renderer, so no earlier sprite stays
    /// visible.
    /// </summary>
    public virtual void SetSprite() => m_Renderer.Sprite = m_RequestSkin(m_SpriteName, out var sprite) ? sprite : null;

    protected void Bind(FurnitureElementBase.SkinCallback skin_callback)
    {
        m_Renderer = Require<SpriteRenderer>();
        m_RequestSkin = skin_callback;
    }
}
