namespace Casavel.Engine;

/// <summary>A mistake in a content file. Its message reads "file:line: reason".</summary>
public sealed class ContentException(Place place, string reason) : Exception($"{place}: {reason}");

/// <summary>A line of a content file.</summary>
public readonly record struct Place(string File, int Line)
{
    public override string ToString() => $"{File}:{Line}";
}
