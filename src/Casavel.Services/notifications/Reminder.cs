namespace Casavel.Services;

/// <param name="Due">On the local clock.</param>
/// <param name="RepeatSeconds">0 for one that is shown once.</param>
public sealed record Reminder(int Id, string Title, string Text, DateTime Due, int RepeatSeconds = 0)
{
    /// <summary>Its first repetition after <paramref name="now"/>, or null if it does not repeat.</summary>
    internal Reminder? Following(DateTime now) => RepeatSeconds <= 0
        ? null
        : this with { Due = Due.AddSeconds((Math.Floor((now - Due).TotalSeconds / RepeatSeconds) + 1) * RepeatSeconds) };
}
