namespace Localization;

/// <summary>Asks a tool to show a key field without the text that it stands for.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class HideTextAttribute : Attribute;

/// <summary>Asks a tool to give a text field several lines.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class MultilineAttribute(int count = 1) : Attribute
{
    public int Count { get; } = Math.Max(count, 1);
}
