/*
 * Builds entities in two steps that share the lists below. Make creates a plan's entity and
 * components, then its children, and sets the component fields aside. Wire must come after every
 * Make, as it fills those fields with references looked up among all the entities made.
 */
namespace Casavel.Engine;

/// <summary>Makes the entities of plans, and then wires them. They are in no scene, so no callback runs.</summary>
internal sealed class EntityBuilder
{
    private readonly List<Entity> _entities = [];
    private readonly List<(Component Component, MapNode Fields)> _unwired = [];

    /// <summary>Does the reflection that making a plan's components will need, on any thread.</summary>
    public static void Study(EntityPlan plan)
    {
        foreach (var (key, _) in plan.Components.Entries)
        {
            var type = TypeNamed(key);
            ContentSchema.Of(type);
            ComponentTraits.Of(type);
        }

        plan.Children.ForEach(Study);
    }

    public Entity Make(EntityPlan plan, Entity? parent = null)
    {
        var components = plan.Components.Entries.Select(entry => (Type: TypeNamed(entry.Key), entry.Value)).ToList();
        // The kind of transform is fixed when the entity is constructed, so the component types
        // are resolved before it. Children of a rect are rects too.
        var isRect = parent?.Transform is UiRect || Placement.DescribesRect(plan.Settings)
                     || components.Exists(component => component.Type.IsDefined(typeof(NeedsRectAttribute), inherit: true));

        var entity = new Entity(plan.Name, isRect);
        entity.Transform.Link(parent?.Transform);
        Placement.Apply(entity, plan.Settings);
        _entities.Add(entity);

        foreach (var (type, fields) in components)
            _unwired.Add((entity.Attach((Component)ContentSchema.Create(type)), fields.AsMap()));
        foreach (var child in plan.Children)
            Make(child, entity);
        return entity;
    }

    public void Wire(ContentLibrary library)
    {
        var index = new EntityIndex(_entities);
        // Components are filled in the order they were attached, so an AfterLoad can meet later
        // ones that are still unfilled.
        foreach (var (component, fields) in _unwired)
            new Binder(library, index, component.Entity).Fill(component, fields);
    }

    /// <summary>
    /// A numbered key such as 'Light#2' is looked up as 'Light'.
    /// </summary>
    private static Type TypeNamed(ScalarNode key) =>
        Runtime.Current.Types.Resolve(key.Text.Split('#')[0], typeof(Component), key);
}
