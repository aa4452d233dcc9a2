namespace Casavel.House;

/// <summary>Keeps one of its children active, for events to choose.</summary>
public sealed class OneOfChildren : Component
{
    public void Show(Entity chosen)
    {
        foreach (var child in Transform.Children)
            child.Entity.SetActive(child.Entity == chosen);
    }
}
