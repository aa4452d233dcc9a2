namespace Velora;

/// <summary>Marks a field that a tool fills with what is dropped on it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class DragNDropAreaAttribute : Attribute;

/// <summary>Marks what only tools use.</summary>
public sealed class EditorUsageAttribute(AttributeTargets target) : Attribute
{
    public AttributeTargets AttributeTargets { get; } = target;
}
