namespace Casavel.Engine;

/// <summary>Time in seconds: scaled game time, unscaled time, real time and the wall clock.</summary>
public static class Clock
{
    public const float PhysicsDelta = 0.02f;

    private static FrameTime State => Runtime.Current.Time;

    /// <summary>How fast game time runs. It outlives scene loads.</summary>
    public static float Scale
    {
        get => State.Scale;
        set => State.Scale = value > 0 ? value : 0;
    }

    public static int Frame => State.Frame;

    /// <summary>Game time since the last frame, or the fixed step's length inside a physics step.</summary>
    public static float Delta => State.IsInPhysicsStep ? PhysicsDelta : State.Delta;

    public static float UnscaledDelta => State.UnscaledDelta;

    public static float Time => (float)State.Game;

    public static float UnscaledTime => (float)State.Unscaled;

    /// <summary>Time since the start, stalls included. Like the others it stands still within a frame.</summary>
    public static float RealTime => (float)State.Real;

    /// <summary>How far game time has run past the last physics step, as a fraction of a step.</summary>
    public static float PhysicsStepFraction => State.PhysicsStepFraction;

    public static DateTime UtcNow => Runtime.Current.Host.WallClock();

    public static DateTime Now => UtcNow.ToLocalTime();
}
