using System.Reflection;

namespace VxPlugins.DataManagement;

/// <summary>
/// The key store's JSON form of a record: its public fields and properties, or all fields when it asks for that.
/// </summary>
internal sealed class SavedRecordMapper : JsonMapper
{
    protected override IEnumerable<Member> MembersOf(Type record)
    {
        var fields = DataFields(record);
        if (record.IsDefined(typeof(SaveAllFieldsAttribute), inherit: true))
            return fields.Select(Member.Of);

        if (record == typeof(Vector2) || record == typeof(Vector3) || record == typeof(Vector4) || record == typeof(Quaternion))
            return fields.Select(field => Member.Of(field) with { Name = field.Name.ToLowerInvariant() });

        var properties = record.GetProperties(BindingFlags.Instance | BindingFlags.Public).Where(HoldsData);
        return fields.Where(field => field.IsPublic).Select(Member.Of).Concat(properties.Select(Member.Of));
    }

    private static bool HoldsData(PropertyInfo property) =>
        property.GetMethod is { IsPublic: true }
        && property.GetIndexParameters().Length == 0
        && !property.PropertyType.IsAssignableTo(typeof(Delegate));
}
