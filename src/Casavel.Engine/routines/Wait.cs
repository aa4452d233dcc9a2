using System.Collections;

namespace Casavel.Engine;

internal enum RoutinePhase
{
    PhysicsStep,
    Frame,
    EndOfFrame,
}

/// <summary>
/// What a routine can yield, besides null (one frame), an <see cref="Operation"/>, a <see cref="Routine"/> or another enumerator.
/// A wait holds no state, so one can be yielded again and again.
/// </summary>
public sealed class Wait
{
    private Wait(RoutinePhase phase, float duration = 0, bool isReal = false) =>
        (Phase, Duration, IsReal) = (phase, duration, isReal);

    public static Wait EndOfFrame { get; } = new(RoutinePhase.EndOfFrame);

    public static Wait PhysicsStep { get; } = new(RoutinePhase.PhysicsStep);

    internal RoutinePhase Phase { get; }

    internal float Duration { get; }

    internal bool IsReal { get; }

    /// <summary>Game time, and at least one frame.</summary>
    public static Wait Seconds(float seconds) => new(RoutinePhase.Frame, seconds);

    /// <summary>Real time, and at least one frame.</summary>
    public static Wait RealSeconds(float seconds) => new(RoutinePhase.Frame, seconds, isReal: true);

    /// <summary>Tested at once and then every frame.</summary>
    public static IEnumerator Until(Func<bool> condition)
    {
        while (!condition())
            yield return null;
    }

    public static IEnumerator While(Func<bool> condition) => Until(() => !condition());
}
