/// <summary>Marks a number as the build index of a scene.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SceneAttribute(string? loadInPlayModeMethod = null) : Attribute
{
    public string? LoadInPlayModeMethod { get; } = loadInPlayModeMethod;
}

/// <summary>Marks a number as seconds since the start of 1970, UTC.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class UnixTimeStampAttribute : Attribute;

/// <summary>How early among the components a type runs; lower is earlier.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ScriptOrder(int order) : RunOrderAttribute(order)
{
    public int order => Order;
}

/// <summary>Marks a property that tools should show beside the fields.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class ExposePropertyAttribute(int order = 0) : Attribute
{
    public ExposePropertyAttribute(string tag) : this() => Tag = tag;

    public int Order { get; } = order;

    public string Tag { get; } = "";
}
