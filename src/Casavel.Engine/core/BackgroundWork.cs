using System.Collections.Concurrent;

namespace Casavel.Engine;

/// <summary>The state behind <see cref="MainThread"/>.</summary>
public sealed class BackgroundWork
{
    private readonly ConcurrentQueue<Action> _posted = new();
    private readonly ManualResetEventSlim _idle = new(true);
    private readonly Lock _gate = new();
    private int _running;

    /// <summary>
    /// Waits for awaited tasks, for at most the given time. A host with a stepped clock calls this before each frame with the
    /// frame's length, so that game time does not outrun the disk or the network.
    /// </summary>
    public void Settle(TimeSpan longest) => _idle.Wait(longest);

    internal void Post(Action action) => _posted.Enqueue(action);

    internal void Await(Task task, Action then)
    {
        Count(+1);
        task.ContinueWith(_ =>
        {
            Post(then);
            Count(-1);
        }, TaskContinuationOptions.ExecuteSynchronously);
    }

    internal void RunPosted()
    {
        for (var due = _posted.Count; due > 0 && _posted.TryDequeue(out var action); due--)
            Guard.Run(action);
    }

    private void Count(int change)
    {
        lock (_gate)
        {
            _running += change;
            if (_running == 0)
                _idle.Set();
            else
                _idle.Reset();
        }
    }
}
