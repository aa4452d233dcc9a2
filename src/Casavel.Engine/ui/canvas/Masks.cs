namespace Casavel.Engine;

/// <summary>Shows what lies under its entity, and lets the pointer reach it, only inside the entity's rectangle.</summary>
public abstract class Mask : UiComponent
{
    internal static Mask? On(Entity entity) => entity.Get<Mask>() is { Enabled: true } mask ? mask : null;
}

/// <summary>Cuts along the upright screen box around its rectangle. Cheaper than a <see cref="ShapeMask"/>.</summary>
public sealed class RectMask : Mask;

/// <summary>Cuts along the opaque parts of its entity's graphic.</summary>
public sealed class ShapeMask : Mask;
