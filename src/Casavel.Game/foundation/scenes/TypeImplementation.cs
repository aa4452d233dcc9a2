namespace GlobalExtentions.Types;

public static class TypeImplementation
{
    /// <summary>
    /// Generic types are compared by their open definitions, so a closed generic <paramref name="parent"/> never matches.
    /// Neither does <see cref="object"/>.
    /// </summary>
    public static bool InheritsOrImplements(this Type child, Type parent)
    {
        parent = ResolveGenericTypeDefinition(parent);
        for (var type = Opened(child); type != typeof(object); type = Opened(type.BaseType ?? typeof(object)))
        {
            if (type == parent || HasAnyInterfaces(parent, type))
                return true;
        }

        return false;
    }

    public static bool HasAnyInterfaces(Type parent, Type child) => child.GetInterfaces().Select(Opened).Contains(parent);

    /// <summary>An open generic type is its own definition, and a closed one is deliberately left closed.</summary>
    public static Type ResolveGenericTypeDefinition(Type parent) => parent;

    private static Type Opened(Type type) => type.IsGenericType ? type.GetGenericTypeDefinition() : type;
}
