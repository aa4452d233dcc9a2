namespace GlobalExtentions;

// These say what a field's value means, for people and tools. The running game reads none of them.

/// <summary>A direction, of any length.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class DirectionAttribute : Attribute;

/// <summary>A time in seconds.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TimeAttribute : Attribute;

/// <summary>An angle in degrees, counted from <see cref="Offset"/>.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AngleAttribute(float offset) : Attribute
{
    public float Offset { get; } = offset;
}

/// <summary>A date written in <see cref="Format"/>.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class DateAttribute(string format = "dd MM yyyy HH:mm") : Attribute
{
    public string Format { get; } = format;
}

/// <summary>A text that stands for an object of <see cref="TargetType"/>.</summary>
[AttributeUsage(AttributeTargets.Field)]
public abstract class TargetTypeAttribute(Type type) : Attribute
{
    public Type TargetType { get; } = type;
}

public sealed class AssetNameAttribute(Type type) : TargetTypeAttribute(type);

public sealed class AssetPathAttribute(Type type) : TargetTypeAttribute(type);

public sealed class GetNameAttribute(Type type) : TargetTypeAttribute(type);
