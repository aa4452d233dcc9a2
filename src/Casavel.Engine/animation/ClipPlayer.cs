namespace Casavel.Engine;

/// <summary>Plays one named state at a time on its entity and delivers the clip's events there.</summary>
public class ClipPlayer : Component
{
    public OrderedDictionary<string, ClipState> States = [];

    /// <summary>Played whenever the player is enabled with nothing to play.</summary>
    public string StartState = "";

    public bool IsUnscaled;

    private ClipState? _current;
    private float _played;
    private int _playCount;

    public bool IsPlaying => _current is not null;

    /// <summary>The state of that name, or else the first whose clip has that name.</summary>
    public ClipState? Find(string name) =>
        States.GetValueOrDefault(name) ?? States.Values.FirstOrDefault(state => state.Clip?.Name == name);

    /// <summary>Starts a state afresh; its first pose shows at once. An unknown name is logged and changes nothing.</summary>
    public void Play(string name)
    {
        if (Find(name) is not { Clip: { } clip } state)
        {
            Log.Warning($"'{Entity.Path}' has no animation state '{name}'.");
            return;
        }

        Stop();
        _current = state;
        clip.Sample(Entity, TimeOnClip(state, clip.Length, 0));
    }

    /// <summary>Leaves the pose as it is.</summary>
    public void Stop()
    {
        (_current, _played) = (null, 0);
        _playCount++;
    }

    protected internal override void WhenEnabled()
    {
        if (!IsPlaying && StartState != "")
            Play(StartState);
    }

    protected internal override void WhenDisabled() => Stop();

    protected internal override void EachFrame()
    {
        if (_current is not { Clip: { } clip } state)
            return;

        var (before, length, playCount) = (_played, clip.Length, _playCount);
        var loops = clip.Loops && length > 0;
        var now = before + MathF.Abs(state.Speed) * (IsUnscaled ? Clock.UnscaledDelta : Clock.Delta);
        _played = loops ? now % length : MathF.Min(now, length);
        clip.Sample(Entity, TimeOnClip(state, length, _played));

        foreach (var clipEvent in clip.Events)
        {
            var due = TimeOnClip(state, length, clipEvent.Time);
            var isDue = due >= before && (due < now || now >= length) || loops && now >= length && due < _played;
            if (isDue && playCount == _playCount)
                clipEvent.Deliver(Entity);
        }

        // An event may have started something else.
        if (loops || now < length || playCount != _playCount)
            return;
        Stop();
        if (state.Next != "")
            Play(state.Next);
    }

    private static float TimeOnClip(ClipState state, float length, float played) => state.Speed < 0 ? length - played : played;
}
