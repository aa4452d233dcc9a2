/*
 * Runs nested enumerators as one routine. Each Step advances the innermost one until it yields
 * something to wait for, and IsDue then tells the scheduler when to step again. A yielded
 * enumerator starts within the same step and costs no frame by itself. When the outermost one
 * ends, or any of them throws, the routines that await this one are stepped in the same pass.
 */
using System.Collections;

namespace Casavel.Engine;

/// <summary>One run of an enumerator, with the enumerators that it has yielded in turn.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> _nesting = new(2);
    private readonly Component _owner;
    private object? _awaited;
    /// <summary>
    /// Clock reading that ends a timed wait, a microsecond early to absorb rounding: Seconds(0.5)
    /// yielded at game time 2 gives 2.499999.
    /// </summary>
    private double _deadline;
    private int _lastFrame;
    private int _lastPass;
    private List<Routine>? _waiters;

    internal Routine(Component owner, IEnumerator steps)
    {
        _owner = owner;
        Steps = steps;
        _nesting.Push(steps);
    }

    /// <summary>True once it has ended, failed or been stopped.</summary>
    public bool IsDone { get; private set; }

    internal IEnumerator Steps { get; }

    private static FrameTime Time => Runtime.Current.Time;

    /// <summary>Harmless on a routine that is done, and from inside the routine itself.</summary>
    public void Stop()
    {
        if (IsDone)
            return;

        IsDone = true;
        _awaited = null;
        _owner.Routines?.Remove(this);
    }

    internal bool IsDue(RoutinePhase phase, int pass)
    {
        // A routine already stepped in this pass, by its start or by the end of one it awaited, is
        // not due again.
        if (IsDone || pass == _lastPass || phase != ((_awaited as Wait)?.Phase ?? RoutinePhase.Frame))
            return false;

        // Physics and end-of-frame waits need only their phase. The rest also need a new frame, so
        // even a zero wait or a finished operation costs one.
        return phase != RoutinePhase.Frame || Time.Frame != _lastFrame && _awaited switch
        {
            Wait wait => (wait.IsReal ? Time.Real : Time.Game) >= _deadline,
            Operation operation => operation.IsDone,
            Routine routine => routine.IsDone,
            _ => true,
        };
    }

    internal void Step(int pass)
    {
        _lastFrame = Time.Frame;
        _lastPass = pass;
        _awaited = null;
        try
        {
            if (RunToNextWait())
                return;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        Stop();
        for (var i = 0; i < _waiters?.Count; i++)
        {
            // A waiter stopped in the meantime awaits nothing, and must not be stepped.
            if (_waiters[i]._awaited == this)
                _waiters[i].Step(pass);
        }
    }

    /// <summary>False when the outermost enumerator has ended.</summary>
    private bool RunToNextWait()
    {
        while (!IsDone && _nesting.TryPeek(out var current))
        {
            if (!current.MoveNext())
                _nesting.Pop();
            else if (current.Current is IEnumerator nested)
                _nesting.Push(nested);
            else if (IsDone || Await(current.Current))
                return true;
        }

        // True here means that a step stopped its own routine: Step wakes no waiters, and they
        // resume once IsDue sees this one done.
        return IsDone;
    }

    /// <summary>False when there is nothing to wait for.</summary>
    private bool Await(object? yielded)
    {
        if (yielded is Routine { IsDone: true })
            return false;

        _awaited = yielded;
        if (yielded is Routine other)
            (other._waiters ??= []).Add(this);
        else if (yielded is Wait wait)
            _deadline = (wait.IsReal ? Time.Real : Time.Game) + (wait.Duration > 0 ? wait.Duration - 1e-6 : 0);
        return true;
    }
}
