namespace Testing;

/// <summary>Reveals everything on its entity to the tools, and is then gone.</summary>
public sealed class ShowHiddenComponents : Component
{
    public void Show()
    {
        foreach (var component in Entity.Components)
            component.IsHiddenFromTools = false;
        this.DestroyNow();
    }
}
