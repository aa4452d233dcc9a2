/*
 * Simulates fingers with scene objects. Setting IsActive starts a routine that puts the object
 * into a shared static list or takes it out, and in between EachFrame turns the object's movement
 * into touch phases. The finger id is the index in that list, so each removal renumbers those that
 * stay.
 */
using System.Collections;

namespace GlobalExtentions;

/// <summary>An object that poses as a finger at its own x and y, for trying touch code without a touch screen.</summary>
public class FakeTouch : Component, IHasGuides
{
    private bool _IsActive;

    public static List<FakeTouch> FakeTouches { get; } = [];

    public static Touch[] Touches => [.. FakeTouches.Select(fake => fake.Touch)];

    public Touch Touch { get; private set; }

    /// <summary>Goes on at once, and off after the next physics step.</summary>
    public bool IsActive
    {
        get => _IsActive;
        set
        {
            // The routines change _IsActive, not this setter, so after switching off the getter
            // still gives true until the physics step has passed.
            if (value != _IsActive)
                StartRoutine(value ? Activate() : Deactivate());
        }
    }

    public int FingerID => _IsActive ? Touch.FingerId : -1;

    public TouchPhase Phase => _IsActive ? Touch.Phase : TouchPhase.Canceled;

    public static Touch GetTouch(int index) => index < FakeTouches.Count ? FakeTouches[index].Touch : default;

    /// <summary>
    /// The count before the object joins the list is the index it is about to get, so this has to
    /// run before the Add.
    /// </summary>
    public Touch CreateTouch() => new()
    {
        Phase = TouchPhase.Began,
        RawPosition = Transform.Position.XY(),
        Position = Transform.Position.XY(),
        FingerId = FakeTouches.Count,
    };

    public IEnumerable<Guide> Guides()
    {
        if (!_IsActive)
            return Guide.Sphere(Transform.Position, 0.25f, Color.White);

        var (start, now) = (Touch.RawPosition.WithZ(0), Touch.Position.WithZ(0));
        var trail = new Guide(start, now, Color.Red);
        return [.. Guide.Sphere(start, 0.2f, Color.White), trail, .. Guide.Sphere(now, 0.3f, Color.Red)];
    }

    protected override void EachFrame()
    {
        // The Ended phase set by Deactivate must last until the object leaves the list, so
        // movement may not overwrite it.
        if (!_IsActive || Touch.Phase == TouchPhase.Ended)
            return;

        Touch = Vector3.Distance(Touch.Position.WithZ(0), Transform.Position) <= float.Epsilon
            ? Touch with { Phase = TouchPhase.Stationary }
            : Touch with { Phase = TouchPhase.Moved, Position = Transform.Position.XY() };
    }

    protected override void WhenDestroyed()
    {
        // Remove takes out one entry at a time, so this repeats until none is left. The list is
        // static and would otherwise keep the destroyed object.
        while (FakeTouches.Contains(this))
            Leave();
    }

    private IEnumerator Activate()
    {
        Touch = CreateTouch();
        FakeTouches.Add(this);
        _IsActive = true;
        yield return Wait.PhysicsStep;
        Touch = Touch with { Phase = TouchPhase.Stationary };
    }

    private IEnumerator Deactivate()
    {
        Touch = Touch with { Phase = TouchPhase.Ended };
        // The ended touch stays listed for two physics steps: in the first the object still counts
        // as active, in the second it no longer does.
        yield return Wait.PhysicsStep;
        _IsActive = false;
        yield return Wait.PhysicsStep;
        Leave();
    }

    private void Leave()
    {
        FakeTouches.Remove(this);
        // Closes the gap in the ids: when the middle one of 0, 1 and 2 leaves, the finger with 2
        // becomes 1.
        for (var i = 0; i < FakeTouches.Count; i++)
            FakeTouches[i].Touch = FakeTouches[i].Touch with { FingerId = i };
    }
}
