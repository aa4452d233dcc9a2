using System.Reflection;

namespace Casavel.Persistence;

/// <summary>Captures and restores an object's fields by name. Private fields of base classes are not seen.</summary>
public static class StoredFields
{
    /// <summary>The fields that carry <see cref="StoredDataAttribute"/> itself.</summary>
    public static FieldDataRepository Capture(object target) => Capture(target, All(target.GetType()).Where(IsMarked));

    /// <summary>Assigns every entry that names a field, marked or not.</summary>
    public static void Restore(object target, FieldDataRepository set) => Restore(target, set, All(target.GetType()));

    /// <summary>The fields that make up a saved record: the class's own in declaration order, then the inherited ones.</summary>
    internal static IEnumerable<FieldInfo> Serialised(Type type) =>
        All(type).Where(field => !field.IsDefined(typeof(NonSerializedAttribute)));

    internal static FieldDataRepository Capture(object target, IEnumerable<FieldInfo> fields) =>
        new([.. fields.Select(field => new FieldData(field.Name, field.FieldType, field.GetValue(target)))], target.GetType());

    /// <exception cref="ArgumentException">
    /// The set has no field list, or a value does not fit; earlier entries stay written.
    /// </exception>
    internal static void Restore(object target, FieldDataRepository set, IEnumerable<FieldInfo> fields)
    {
        var byName = fields.ToDictionary(field => field.Name);
        foreach (var entry in set.Fields ?? throw new ArgumentException("The field set has no field list."))
        {
            if (byName.TryGetValue(entry.FieldName, out var field))
                field.SetValue(target, entry.Value);
        }
    }

    private static IEnumerable<FieldInfo> All(Type type) =>
        type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .OrderBy(field => field.DeclaringType != type)
            .ThenBy(field => field.MetadataToken);

    private static bool IsMarked(FieldInfo field) =>
        field.CustomAttributes.Any(mark => mark.AttributeType == typeof(StoredDataAttribute));
}
