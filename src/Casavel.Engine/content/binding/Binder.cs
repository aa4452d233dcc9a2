/*
 * Walks parsed content alongside the schema of the target's type. Fill sets each member that a map
 * names, taking its value from Read, and Read chooses by the declared type how to convert a node.
 * Nested records lead back to Fill, so depth is handled by recursion. References go to the entity
 * index if there is one, and otherwise to the library. An error stops the reading, and members
 * already set stay set.
 */
using System.Collections;
using System.Reflection;

namespace Casavel.Engine;

/// <summary>Turns nodes into values of the types that members declare, for one entity or one data asset.</summary>
internal sealed class Binder(ContentLibrary library, EntityIndex? index = null, Entity? owner = null)
{
    public void Fill(object target, MapNode map)
    {
        var schema = ContentSchema.Of(target.GetType());
        foreach (var (key, value) in map.Entries)
        {
            var member = schema.Find(key.Text)
                ?? throw key.Error($"{target.GetType().Name} has no field '{key.Text}'; it has {NamesOf(schema)}");
            // The current value goes in as the preset, so a nested record keeps the fields that
            // its map leaves out. The result is set back even so, because a struct is filled in a
            // boxed copy.
            member.Set(target, Read(value, member.Type, member.Get(target)));
        }

        (target as IAfterLoad)?.AfterLoad();
    }

    /// <summary>A record is read over its <paramref name="preset"/>, so that what a constructor put there is kept.</summary>
    public object? Read(ContentNode node, Type type, object? preset = null)
    {
        if (Nullable.GetUnderlyingType(type) is { } underlying)
            return node.IsNull ? null : Read(node, underlying);
        if (PlainValues.Read(node, type) is { } plain)
            return plain;
        // An interface that is not marked [Content] is read as a reference, not as a record.
        if (type.IsAssignableTo(typeof(EngineObject)) || type.IsInterface && !ContentSchema.IsRecord(type))
            return node.IsNull ? null : ReadReference(node, type);
        if (type.IsAssignableTo(typeof(SignalBase)))
            return ReadSignal(node, type);
        // Unwrapped exceptions keep an error's type and place, which a TargetInvocationException
        // would hide.
        if (ContentSchema.Of(type).Reader is { } reader)
            return reader.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [node], null);
        if (ContentSchema.IsCollection(type))
            return ReadCollection(node, type);
        if (type.IsValueType || ContentSchema.IsRecord(type))
            return ReadRecord(node, type, preset);
        throw node.Error($"content cannot give a {type.Name}; a record's class is marked [Content]");
    }

    /// <summary>An entity or component by the end of its path, or with a leading '@' an asset or template by its file.</summary>
    public EngineObject ReadReference(ContentNode node, Type type)
    {
        if (node is MapNode inline && type.IsAssignableTo(typeof(Asset)))
            return library.MakeInline(inline, type);

        var text = node.AsText();
        // Without an index the '@' is optional, as everything comes from the library. An index
        // needs an owner with it, since paths are resolved from there.
        if (text.StartsWith('@') || type.IsAssignableTo(typeof(Asset)) || index == null)
            return library.Load(text.TrimStart('@'), type) ?? throw node.Error($"there is no {type.Name} at '{text}'");
        return index.Resolve(node, type, owner!);
    }

    private static string NamesOf(ContentSchema schema) => string.Join(", ", schema.Members.Select(member => member.Name));

    private SignalBase ReadSignal(ContentNode node, Type type)
    {
        var signal = (SignalBase)ContentSchema.Create(type);
        signal.Wired = [.. node.AsList().Select(call => CallReader.Read(call, signal.ArgumentTypes, this))];
        return signal;
    }

    private object ReadCollection(ContentNode node, Type type)
    {
        var itemTypes = ContentSchema.ItemTypes(type);
        // Two item types mean a map, one a list or array. Of two keys that read as equal, the
        // later value stays.
        if (itemTypes is [var keyType, var valueType])
        {
            var map = (IDictionary)ContentSchema.CreateEmpty(type);
            foreach (var (key, value) in node.AsMap().Entries)
                map[Read(key, keyType) ?? throw key.Error("a key cannot be empty")] = Read(value, valueType);
            return map;
        }

        var items = node.AsList();
        var list = type.IsArray ? Array.CreateInstanceFromArrayType(type, items.Count) : (IList)ContentSchema.CreateEmpty(type);
        for (var i = 0; i < items.Count; i++)
        {
            if (type.IsArray)
                list[i] = Read(items[i], itemTypes[0]);
            else
                list.Add(Read(items[i], itemTypes[0]));
        }

        return list;
    }

    private object ReadRecord(ContentNode node, Type type, object? preset)
    {
        var fields = node as MapNode;
        // A 'type' key replaces the preset with a new object of the named subtype, unless the
        // declared type has a member called 'type', which then gets the value.
        if (fields?["type"] is { } subtype && ContentSchema.Of(type).Find("type") == null)
        {
            preset = ContentSchema.Create(Runtime.Current.Types.Resolve(subtype.AsText(), type, subtype));
            fields = fields.Without("type");
        }

        if (preset == null && type.IsAbstract)
            throw node.Error($"say which {type.Name} this is with 'type'");

        var record = preset ?? ContentSchema.Create(type);
        var schema = ContentSchema.Of(record.GetType());
        // A record with one member may be written as that member's value alone: if the member is
        // Seconds, '3' and 'Seconds: 3' both work. An empty map passes this test, so it goes to
        // Fill and changes no member.
        var namesMembers = fields != null && fields.Entries.All(entry => schema.Find(entry.Key.Text) != null);
        if (schema.Members is [var only] && !namesMembers && !node.IsNull)
            only.Set(record, Read(node, only.Type, only.Get(record)));
        else
            Fill(record, fields ?? node.AsMap());
        return record;
    }
}
