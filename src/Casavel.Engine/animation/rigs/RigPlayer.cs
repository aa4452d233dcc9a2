namespace Casavel.Engine;

/// <summary>Plays a rig's animations one after another. When the last one ends, its pose stays.</summary>
public sealed class RigPlayer
{
    private readonly Queue<(RigAnimation Animation, bool Loops)> _queue = new();
    private readonly Rig? _rig;
    private (RigAnimation? Animation, bool Loops) _current;
    private float _time;

    /// <summary>With no rig there is nothing to show, and playing does nothing.</summary>
    internal RigPlayer(Rig? rig, string skin, string startAnimation)
    {
        _rig = rig.OrNull();
        Pose = _rig is null ? null : new RigPose(_rig, skin);
        if (startAnimation != "")
            Play(startAnimation, loop: true);
    }

    internal RigPose? Pose { get; }

    /// <summary>Replaces whatever plays or waits. An unknown name is logged and leaves the rig at rest.</summary>
    public void Play(string animation, bool loop = false)
    {
        _queue.Clear();
        _current = default;
        Queue(animation, loop);
        Advance(0);
    }

    /// <summary>Plays when everything before it has ended; a loop ends with the round that it is in.</summary>
    public void Queue(string animation, bool loop = false)
    {
        if (_rig is null)
            return;
        if (_rig.Animations.TryGetValue(animation, out var found))
            _queue.Enqueue((found, loop || found.Loops));
        else
            Log.Warning($"The rig '{_rig.Name}' has no animation '{animation}'.");
    }

    internal void Advance(float seconds)
    {
        _time = _current.Animation is null ? 0 : _time + seconds;
        while (_time >= Tracks.Length && _queue.TryDequeue(out var next))
        {
            _time -= Tracks.Length;
            _current = next;
        }

        _time = _current.Loops && Tracks.Length > 0 ? _time % Tracks.Length : MathF.Min(_time, Tracks.Length);
        Pose?.Set(Tracks, _time);
    }

    private KeyTracks Tracks => _current.Animation?.Tracks ?? KeyTracks.None;
}
