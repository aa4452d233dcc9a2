/*
 * Enlist sorts components into a list for each recurring callback that their traits claim, plus
 * one of starts. Run empties the starts first, so a component enlisted by a start callback gets
 * its own start before the recurring callback goes out. Timed destroys wait in a separate list
 * until RunDestroys finds them due. Call logs whatever a callback throws, so one broken component
 * does not break off the loop that called it.
 */
namespace Casavel.Engine;

internal enum Callback
{
    Created,
    Enabled,
    Started,
    PhysicsStep,
    Frame,
    AfterFrame,
    Disabled,
    Destroyed,
    FocusGained,
    FocusLost,
    Paused,
    Resumed,
    Quitting,
}

/// <summary>Calls components back, and keeps the starts and destroys that are still to come.</summary>
internal sealed class Lifecycle
{
    private readonly CallbackList _starts = new(Callback.Started);
    private readonly CallbackList _physicsSteps = new(Callback.PhysicsStep);
    private readonly CallbackList _frames = new(Callback.Frame);
    private readonly CallbackList _afterFrames = new(Callback.AfterFrame);
    private readonly List<(EngineObject Target, float Time)> _doomed = [];

    public void Enlist(Component component)
    {
        // A component enlisted again after its start gets no second one.
        if (!component.IsStarted)
            _starts.Add(component);
        if (component.Traits.HasPhysicsStep)
            _physicsSteps.Add(component);
        if (component.Traits.HasFrame)
            _frames.Add(component);
        if (component.Traits.HasAfterFrame)
            _afterFrames.Add(component);
    }

    public void RunStarts()
    {
        // A start callback may enlist further components, so rounds go on until no arrivals are
        // left.
        while (_starts.HasArrivals)
            _starts.Run();
    }

    /// <summary>Runs one of the three recurring callbacks, after any starts that are due.</summary>
    public void Run(Callback recurring)
    {
        RunStarts();
        (recurring == Callback.Frame ? _frames : recurring == Callback.AfterFrame ? _afterFrames : _physicsSteps).Run();
    }

    /// <summary>Tells every component of an active entity.</summary>
    public static void Broadcast(Callback callback)
    {
        foreach (var component in Scenes.FindAll<Component>())
        {
            // The list was gathered beforehand, and an earlier callback may have destroyed a
            // component in it.
            if (component.Exists())
                Call(component, callback);
        }
    }

    public void DestroyAt(EngineObject target, float time) => _doomed.Add((target, time));

    public void RunDestroys()
    {
        // Entries still to come slide down over the finished ones. With times 1, 5 and 3 at clock
        // time 3, the first and third are dismantled, the second moves to slot 0, and the two
        // slots after it are cut off. Count is read anew each round, so destroys added meanwhile
        // are looked at too.
        var kept = 0;
        for (var i = 0; i < _doomed.Count; i++)
        {
            if (_doomed[i].Time <= Clock.Time)
                _doomed[i].Target.Dismantle();
            else if (_doomed[i].Target.Exists())
                _doomed[kept++] = _doomed[i];
        }

        _doomed.RemoveRange(kept, _doomed.Count - kept);
    }

    public static void Call(Component component, Callback callback)
    {
        try
        {
            Dispatch(component, callback);
        }
        catch (Exception exception)
        {
            Log.Exception(new InvalidOperationException($"{callback} callback of {component} failed.", exception));
        }
    }

    private static void Dispatch(Component component, Callback callback)
    {
        switch (callback)
        {
            case Callback.Created: component.WhenCreated(); break;
            case Callback.Enabled: component.WhenEnabled(); break;
            case Callback.Started when !component.IsStarted:
                // Set before the call, so a start that throws is not tried again; a component
                // already started matches no case.
                component.IsStarted = true;
                component.WhenStarted();
                break;
            case Callback.PhysicsStep: component.EachPhysicsStep(); break;
            case Callback.Frame: component.EachFrame(); break;
            case Callback.AfterFrame: component.AfterFrame(); break;
            case Callback.Disabled: component.WhenDisabled(); break;
            case Callback.Destroyed: component.WhenDestroyed(); break;
            case Callback.FocusGained or Callback.FocusLost: component.WhenFocusChanges(callback == Callback.FocusGained); break;
            case Callback.Paused or Callback.Resumed: component.WhenPauseChanges(callback == Callback.Paused); break;
            case Callback.Quitting: component.WhenQuitting(); break;
        }
    }
}
