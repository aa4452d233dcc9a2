/*
 * Turns each frame's real time into game, unscaled and real totals, and into a debt of game time
 * that the frame loop pays off by calling TryBeginPhysicsStep until it returns false.
 */
namespace Casavel.Engine;

/// <summary>The state behind <see cref="Clock"/>.</summary>
internal sealed class FrameTime
{
    // After a stall the game slows down, rather than leaping ahead or owing the physics ever more steps.
    private const double LongestFrame = 0.1;

    /// <summary>
    /// Scaled seconds not yet simulated; what the steps leave over carries into the next frame.
    /// </summary>
    private double _physicsDebt;

    public float Scale { get; set; } = 1;
    public int Frame { get; private set; }
    public double Game { get; private set; }
    public double Unscaled { get; private set; }
    public double Real { get; private set; }
    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public bool IsInPhysicsStep { get; private set; }

    public float PhysicsStepFraction => (float)(_physicsDebt / Clock.PhysicsDelta);

    public void Advance(double elapsed)
    {
        // A stall of 0.5 s adds 0.5 to Real but only 0.1 to Unscaled.
        var capped = Math.Clamp(elapsed, 0, LongestFrame);
        Frame++;
        Real += Math.Max(elapsed, 0);
        Unscaled += capped;
        Game += capped * Scale;
        UnscaledDelta = (float)capped;
        Delta = (float)(capped * Scale);
        _physicsDebt += capped * Scale;
    }

    public bool TryBeginPhysicsStep()
    {
        // Scale is read again for each step, so a callback that sets it to 0 holds back the
        // remaining steps. The closing false also switches Clock.Delta back to the frame's length.
        IsInPhysicsStep = Scale > 0 && _physicsDebt >= Clock.PhysicsDelta;
        if (IsInPhysicsStep)
            _physicsDebt -= Clock.PhysicsDelta;
        return IsInPhysicsStep;
    }
}
