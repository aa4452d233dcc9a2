/*
 * Draws one part of a piece with a SpriteRenderer. The base class hands over the sprite and
 * material callbacks in Initialize, and OnInitilize must have run before a skin is set or the
 * element is selected, since both need the renderer it finds. SetSkin turns an index into a name
 * and the name into a sprite. Selecting swaps in the outline material, requests the other skins
 * ahead of time and may play a flash that fades out.
 */
namespace Meta.Furniture;

/// <summary>An element whose skins are sprites of the room's atlases.</summary>
public class FurnitureElement : FurnitureElementBase
{
    /// <summary>The name of a skin that shows nothing.</summary>
    public const string empty = "EMPTY";

    private const float FlashAlpha = 0.7f;
    private const float FlashSeconds = 0.5f;

    /// <summary>The sprite of each skin by name, and one more name that does not count as a skin.</summary>
    public List<string> m_SkinsPath = [];

    [Content] private float m_RedrawColorAlpha;
    [Content] private Color m_RedrawColor = Color.White;
    private MaterialGetter m_MaterialGetter = null!;
    private SpriteRenderer m_Renderer = null!;

    public Material? DefaultMaterial => MaterialFor(MaterialSelection.Default);

    public Material? OutlineMaterial => MaterialFor(MaterialSelection.Selection);

    /// <summary>
    /// The last name is left out: three names give 2 skins, and an empty list gives 0 instead of
    /// -1. The base class ignores taps below 2 skins, so a piece needs at least three names to be
    /// tappable.
    /// </summary>
    public override int GetSkinCount() => Math.Max(0, m_SkinsPath.Count - 1);

    public override bool SetSkin(int index)
    {
        // The bound is the whole list, so the extra last name can also be shown by its index.
        if (index < 0 || index >= m_SkinsPath.Count)
        {
            if (m_TargetStatement)
                Log.Error($"Invalid skin index [{index}] for f.element [{Entity.Name}]");
            // A placeholder answers true and keeps its sprite, so the shop goes on to the next
            // element instead of rolling the piece back.
            return !m_TargetStatement;
        }

        var name = m_SkinsPath[index];
        Sprite? sprite = null;
        if (name != empty && !m_RequestSkin(name, out sprite))
            Log.Error($"Invalid skin index [{index}] on object [{Entity}]!");
        m_Renderer.Sprite = sprite;
        ScaleEffect().Play();

        // The collider takes its outline from the sprite by itself.
        if (TryGet<PolygonCollider2D>(out var tapArea))
        {
            // An element that shows nothing must not catch taps.
            tapArea.Enabled = sprite != null;
            if (sprite == null && name != empty)
                Log.Error($"Empty renderer or sprite on {Entity}!");
        }

        return true;
    }

    public override void OnSelect(bool animated)
    {
        m_Renderer.Material = OutlineMaterial;
        PrefetchSkins();
        if (!animated)
            return;

        // The tween starts from the current alpha, so the flash is raised to 0.7 first and then
        // fades to 0.
        SetRedrawColorAlpha(FlashAlpha);
        RedrawValue(0, FlashSeconds, CTweenEase.EaseOutQuad).Play();
    }

    public override void OnDeselect(bool animated) => m_Renderer.Material = DefaultMaterial;

    public float GetRedrawColorAlpha() => m_RedrawColorAlpha;

    /// <summary>The outline material is shared, so the flash shows on every selected element.</summary>
    public void SetRedrawColorAlpha(float value)
    {
        if (value.NearTo(m_RedrawColorAlpha))
            return;

        m_RedrawColorAlpha = value;
        m_RedrawColor = m_RedrawColor.WithAlpha(value);
        OutlineMaterial?.SetColor("_RedrawColor", m_RedrawColor);
    }

    public CTween RedrawValue(float value, float time, CTweenEase ease) =>
        CTween.Do(GetRedrawColorAlpha, SetRedrawColorAlpha, value, time).SetEase(ease);

    protected override void OnInitilize(MaterialGetter mat_getter)
    {
        TargetRenderer = m_Renderer = Require<SpriteRenderer>();
        m_MaterialGetter = mat_getter;
        m_RedrawColor = m_RedrawColor.WithAlpha(0);
        // Reads the default material through the getter, so it has to follow the two assignments
        // above.
        OnDeselect(false);
    }

    private void PrefetchSkins()
    {
        foreach (var name in m_SkinsPath.Take(GetSkinCount()))
        {
            if (name != empty && m_RequestSkin(name, out var sprite))
                sprite.Prefetch();
        }
    }

    private Material? MaterialFor(MaterialSelection selection) => m_MaterialGetter(selection, out var material) ? material : null;
}
