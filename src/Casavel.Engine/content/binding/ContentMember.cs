/*
 * Gives fields and properties one way to be read and written through reflection.
 */
using System.Reflection;

namespace Casavel.Engine;

/// <summary>A field or property that content fills.</summary>
public sealed class ContentMember(MemberInfo member)
{
    public string Name => member.Name;

    public Type Type => member is FieldInfo info ? info.FieldType : ((PropertyInfo)member).PropertyType;

    /// <summary>
    /// A type compiled without nullable annotations gives Unknown here, which counts as not
    /// nullable.
    /// </summary>
    internal bool IsDeclaredNullable => NullabilityState.Nullable == (member is FieldInfo info
        ? new NullabilityInfoContext().Create(info)
        : new NullabilityInfoContext().Create((PropertyInfo)member)).ReadState;

    public object? Get(object owner) => member is FieldInfo info ? info.GetValue(owner) : ((PropertyInfo)member).GetValue(owner);

    public void Set(object owner, object? value)
    {
        // A property's setter can throw, and its exception comes through as it is instead of
        // inside a TargetInvocationException.
        if (member is FieldInfo info)
            info.SetValue(owner, value);
        else
            ((PropertyInfo)member).SetValue(owner, value, BindingFlags.DoNotWrapExceptions, null, null, null);
    }
}
