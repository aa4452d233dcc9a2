using System.Collections.Concurrent;
using System.Reflection;

namespace Casavel.Engine;

/// <summary>Orders a type's start and frame callbacks among the others: lower runs earlier, and the default is 0.</summary>
[AttributeUsage(AttributeTargets.Class)]
public class RunOrderAttribute(int order) : Attribute
{
    public int Order => order;
}

/// <summary>An entity that content gives this component has a <see cref="UiRect"/> for its transform.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class NeedsRectAttribute : Attribute;

/// <summary>Which recurring callbacks a component type overrides, so that the others cost it nothing.</summary>
internal sealed record ComponentTraits(int Order, bool HasFrame, bool HasAfterFrame, bool HasPhysicsStep)
{
    private static readonly ConcurrentDictionary<Type, ComponentTraits> Known = new();

    public static ComponentTraits Of(Type type) => Known.GetOrAdd(type, static type => new ComponentTraits(
        type.GetCustomAttribute<RunOrderAttribute>()?.Order ?? 0,
        Overrides(type, nameof(Component.EachFrame)),
        Overrides(type, nameof(Component.AfterFrame)),
        Overrides(type, nameof(Component.EachPhysicsStep))));

    private static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType != typeof(Component);
}
