namespace Casavel.Engine;

/// <summary>
/// A loaded scene. The one that holds the survivors of loads, and any that the project does not list, has index -1.
/// </summary>
public sealed class Scene(string name, int index)
{
    public string Name => name;

    public int Index => index;

    public IReadOnlyList<Entity> Roots => RootList;

    internal List<Entity> RootList { get; } = [];
}
