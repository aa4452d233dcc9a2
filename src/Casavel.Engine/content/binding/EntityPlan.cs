namespace Casavel.Engine;

/// <summary>An entity as content describes it, once its templates and overrides have been worked in.</summary>
internal sealed class EntityPlan(Place place)
{
    /// <summary>The lower-case keys: name, placement and the like.</summary>
    public MapNode Settings { get; set; } = new(place, []);

    /// <summary>The capitalised keys: a type name, with "#2" and so on for further ones of a type, and its fields.</summary>
    public MapNode Components { get; set; } = new(place, []);

    public List<EntityPlan> Children { get; } = [];

    /// <summary>Where the children that a placement of this template adds go.</summary>
    public EntityPlan? Slot { get; set; }

    public string Name => Settings["name"]?.AsText() ?? throw Settings.Error("an object needs a name");

    /// <summary>The shallowest descendant whose path ends in the given names, with its parent.</summary>
    public (EntityPlan Parent, EntityPlan Found) Find(ContentNode path)
    {
        var level = Children.Select(child => (Parent: this, Plan: child, Path: $"/{child.Name}")).ToList();
        while (level.Count > 0)
        {
            if (level.Find(entry => entry.Path.EndsWith($"/{path.AsText()}")) is { Plan: not null } found)
                return (found.Parent, found.Plan);
            level =
            [
                .. from entry in level
                from child in entry.Plan.Children
                select (entry.Plan, child, $"{entry.Path}/{child.Name}"),
            ];
        }

        throw path.Error($"'{Name}' has no object '{path.AsText()}' below it");
    }
}
