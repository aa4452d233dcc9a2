namespace Casavel.Engine;

/// <summary>Fades its entity and everything under it, and can shut them off from the pointer. Nested groups multiply.</summary>
public sealed class AlphaGroup : UiComponent
{
    /// <summary>When false the controls under it ignore the pointer but still stop it.</summary>
    public bool Interactable = true;

    /// <summary>When false the pointer passes through everything under it.</summary>
    public bool BlocksPointer = true;

    [Content]
    public float Alpha
    {
        get;
        set => field = float.IsNaN(value) ? field : Maths.Clamp01(value);
    } = 1;

    internal static float AlphaOf(Entity? entity) => entity == null ? 1 : (On(entity)?.Alpha ?? 1) * AlphaOf(entity.Parent);

    internal static bool AllowInteraction(Entity? entity) =>
        entity == null || On(entity) is not { Interactable: false } && AllowInteraction(entity.Parent);

    internal static bool AllowHits(Entity? entity) =>
        entity == null || On(entity) is not { BlocksPointer: false } && AllowHits(entity.Parent);

    internal static AlphaGroup? On(Entity entity) => entity.Get<AlphaGroup>() is { Enabled: true } group ? group : null;
}
