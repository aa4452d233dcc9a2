namespace Casavel.Engine;

/// <summary>A component of an entity that has a rectangle.</summary>
[NeedsRect]
public abstract class UiComponent : Component
{
    public UiRect Rect => Transform as UiRect ?? throw new InvalidOperationException($"{this} needs a rectangle.");
}
