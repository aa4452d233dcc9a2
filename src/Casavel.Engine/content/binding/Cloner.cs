/*
 * Copies an entity tree in two passes. CopyTree first makes every entity and component and notes
 * which copy belongs to which source; only then are the members copied, so a reference can point
 * to any part of the tree, even one made later. The copied root enters under its parent after
 * that, with its members complete. CopyObject uses the same member copying for a single object.
 */
using System.Collections;

namespace Casavel.Engine;

/// <summary>
/// Copies what content can fill: records deeply, references inside the copied tree remapped, all others shared.
/// </summary>
internal sealed class Cloner
{
    private readonly Dictionary<object, EngineObject> _counterparts = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Source, Component Copy)> _components = [];

    public static T Copy<T>(Entity source, T wanted, Transform? parent, (Vector3 Position, Quaternion Rotation)? pose)
        where T : EngineObject
    {
        var cloner = new Cloner();
        var root = cloner.CopyTree(source);
        foreach (var (component, copy) in cloner._components)
            cloner.CopyMembers(component, copy);

        root.Enter(parent, entity =>
        {
            // Without a pose, the placement copied from the source stands.
            if (pose is { } given)
                (entity.Transform.Position, entity.Transform.Rotation) = given;
        });
        // The wanted object must be an entity or component of the source's tree, or this lookup
        // throws.
        return (T)cloner._counterparts[wanted];
    }

    /// <summary>
    /// Records nested in a tree come through here with the tree's counterparts. On a new cloner
    /// there are none, so references to engine objects stay shared.
    /// </summary>
    public T CopyObject<T>(T source) where T : class
    {
        var copy = (T)ContentSchema.Create(source.GetType());
        CopyMembers(source, copy);
        return copy;
    }

    private Entity CopyTree(Entity source)
    {
        var copy = new Entity(source.Name, source.Transform is UiRect)
        {
            Tag = source.Tag,
            Layer = source.Layer,
            IsActiveSelf = source.IsActiveSelf,
        };
        copy.Transform.CopyPlacement(source.Transform);
        _counterparts[source] = copy;
        _counterparts[source.Transform] = copy.Transform;

        // The new entity already has its transform, which was mapped and placed above; attaching
        // another would duplicate it.
        foreach (var component in source.Components.Where(component => component is not Transform))
        {
            var twin = copy.Attach((Component)ContentSchema.Create(component.GetType()));
            _counterparts[component] = twin;
            _components.Add((component, twin));
        }

        foreach (var child in source.Transform.Children)
            CopyTree(child.Entity).Transform.Link(copy.Transform);
        return copy;
    }

    private void CopyMembers(object source, object copy)
    {
        foreach (var member in ContentSchema.Of(source.GetType()).Members)
            member.Set(copy, CopyValue(member.Get(source)));
    }

    /// <summary>
    /// The first case that fits decides. A reference from outside the tree has no counterpart and
    /// falls back to itself, and an object of a class that is no record is shared as well.
    /// </summary>
    private object? CopyValue(object? value) => value switch
    {
        null or string or Enum or int or float or bool => value,
        EngineObject reference => _counterparts.GetValueOrDefault(reference, reference),
        SignalBase signal => CopySignal(signal),
        IList or IDictionary => CopyCollection(value),
        ValueType => CopyStruct(value),
        _ => ContentSchema.IsRecord(value.GetType()) ? CopyObject(value) : value,
    };

    private object CopyStruct(object source)
    {
        // The new box carries over all fields, also those that content does not fill. CopyMembers
        // then writes to this box and leaves the source's alone.
        var copy = System.Runtime.CompilerServices.RuntimeHelpers.GetObjectValue(source);
        if (!source.GetType().IsPrimitive)
            CopyMembers(source, copy);
        return copy;
    }

    private SignalBase CopySignal(SignalBase source)
    {
        var copy = (SignalBase)ContentSchema.Create(source.GetType());
        // A listener inside the tree is swapped for its copy, so the copied signal does not call
        // back into the source. Null arguments stay null.
        copy.Wired =
        [
            .. source.Wired.Select(call =>
                call with { Target = (EngineObject)CopyValue(call.Target)!, Arguments = (object?[]?)CopyValue(call.Arguments) }),
        ];
        return copy;
    }

    private object CopyCollection(object source)
    {
        if (source is Array array)
        {
            // Clone keeps the element type and length but copies only the top level, so each item
            // is then replaced by its own copy.
            var items = (Array)array.Clone();
            for (var i = 0; i < items.Length; i++)
                items.SetValue(CopyValue(items.GetValue(i)), i);
            return items;
        }

        var copy = ContentSchema.CreateEmpty(source.GetType());
        if (source is IDictionary map)
        {
            // Keys are copied like values, so an entity of the tree used as a key becomes its
            // counterpart.
            foreach (DictionaryEntry entry in map)
                ((IDictionary)copy)[CopyValue(entry.Key)!] = CopyValue(entry.Value);
        }
        else
        {
            foreach (var item in (IList)source)
                ((IList)copy).Add(CopyValue(item));
        }

        return copy;
    }
}
