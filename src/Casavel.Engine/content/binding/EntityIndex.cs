namespace Casavel.Engine;

/// <summary>Resolves references between the entities of one scene or template.</summary>
internal sealed class EntityIndex(IEnumerable<Entity> entities)
{
    private readonly ILookup<string, Entity> _byName = entities.ToLookup(entity => entity.Name);

    /// <summary>
    /// A reference is "self", "parent" or the end of a path, and may add ":Type" or ":Type#2" to pick a component. Of the
    /// entities that fit, the one in the smallest subtree around <paramref name="from"/> is meant, and in that the shallowest.
    /// </summary>
    public EngineObject Resolve(ContentNode node, Type wanted, Entity from)
    {
        var parts = node.AsText().Split(':', 2);
        var (path, choice) = (parts[0], parts.ElementAtOrDefault(1));
        List<Entity> named = path switch
        {
            "self" => [from],
            "parent" => from.Parent == null ? [] : [from.Parent],
            _ => [.. _byName[path[(path.LastIndexOf('/') + 1)..]].Where(entity => entity.PathEndsWith(path))],
        };
        if (named.Count == 0)
            throw node.Error($"there is no object '{path}'");

        var nearest = named
            .Select(entity => Pick(entity, wanted, choice, node) is { } picked ? (picked, Distance(from, entity)) : default)
            .Where(offer => offer.picked != null)
            .GroupBy(offer => offer.Item2, offer => offer.picked)
            .MinBy(group => group.Key)?.ToList();
        return nearest switch
        {
            [var only] => only,
            null => throw node.Error($"'{path}' has no {choice ?? wanted.Name}"),
            _ => throw node.Error($"'{path}' could be any of {nearest.Count} objects; give more of its path"),
        };
    }

    private static EngineObject? Pick(Entity entity, Type wanted, string? choice, ContentNode node)
    {
        if (choice == null)
            return wanted.IsInstanceOfType(entity) ? entity : entity.Get(wanted);

        var parts = choice.Split('#', 2);
        var type = parts[0] == nameof(Transform)
            ? typeof(Transform)
            : Runtime.Current.Types.Resolve(parts[0], typeof(Component), node);
        var number = parts.Length == 2 && int.TryParse(parts[1], out var given) ? given : 1;
        return entity.Components.Where(type.IsInstanceOfType).Where(wanted.IsInstanceOfType).ElementAtOrDefault(number - 1);
    }

    private static (int Up, int Down) Distance(Entity from, Entity to)
    {
        var up = 0;
        var shared = from;
        for (; shared != null && !to.Transform.IsWithin(shared.Transform); shared = shared.Parent)
            up++;

        var down = 0;
        for (var step = to; step != shared; step = step!.Parent)
            down++;
        return (up, down);
    }
}
