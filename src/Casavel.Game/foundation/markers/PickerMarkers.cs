namespace GlobalExtentions.Attributes;

/// <summary>Marks a field that a tool fills with what is dropped on it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class DragAndDropAreaAttribute : Attribute;

/// <summary>Marks a field that a tool fills from a list of the objects of one type.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ObjectReferencePickerAttribute(Type? filter = null) : Attribute
{
    public Type Filter { get; } = filter ?? typeof(EngineObject);
}
