namespace Casavel.Engine;

/// <summary>Plays its clip, and any number of one-shots over it. Disabling it stops them all.</summary>
public sealed class SoundSource : Component
{
    public SoundClip? Clip;
    public SoundGroup? Group;
    public bool Loops;
    public bool PlaysWhenEnabled;

    private readonly List<Playback> _oneShots = [];
    private Playback? _main;
    private float _startTime;
    private bool _isPaused;

    /// <summary>From 0 to 1; one-shots follow it too.</summary>
    [Content]
    public float Volume
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    /// <summary>True while the clip or a one-shot plays; false while paused.</summary>
    public bool IsPlaying => !_isPaused && IsBusy;

    /// <summary>Seconds into the clip. Set while stopped, it is where the next <see cref="Play"/> starts.</summary>
    public float Time
    {
        get => _main?.Time ?? _startTime;
        set
        {
            _startTime = MathF.Max(0, value);
            if (_main is not null)
                Restart();
        }
    }

    private bool IsBusy => _main is not null || _oneShots.Count > 0;

    /// <summary>Not <see cref="Component.IsLive"/>, as a neighbour may call before our own callbacks have run.</summary>
    private bool CanPlay => this.Exists() && Enabled && Entity.IsActive;

    private static SoundStage Stage => Runtime.Module<SoundStage>();

    /// <summary>Plays the clip from its start, also when it is playing or paused already.</summary>
    public void Play()
    {
        if (!CanPlay)
            return;
        _isPaused = false;
        Restart();
        Stage.Watch(this);
    }

    public void PlayOneShot(SoundClip? clip)
    {
        if (clip is null || !CanPlay || _isPaused)
            return;
        _oneShots.Add(new Playback(clip, 0));
        Stage.Watch(this);
    }

    public void Pause()
    {
        _isPaused = IsBusy;
        _main?.Silence();
        _oneShots.ForEach(static oneShot => oneShot.Silence());
    }

    public void Resume() => _isPaused = false;

    public void Stop()
    {
        Pause();
        _oneShots.Clear();
        (_main, _startTime, _isPaused) = (null, 0, false);
    }

    /// <summary>False when nothing is left to keep time for.</summary>
    internal bool Advance(float seconds)
    {
        if (_isPaused)
            return true;

        if (_main?.Advance(seconds, Loops) == false)
            _main = null;
        for (var i = _oneShots.Count - 1; i >= 0; i--)
        {
            if (!_oneShots[i].Advance(seconds, loops: false))
                _oneShots.RemoveAt(i);
        }

        return IsBusy;
    }

    /// <summary>At the frame's end, so that a volume set just after <see cref="Play"/> holds from the start.</summary>
    internal void UpdateVoices()
    {
        if (_isPaused || Stage.Mixer is not { } mixer)
            return;

        var gain = Volume * Stage.MasterVolume * Sound.ToGain(Group?.Decibels ?? 0);
        _main?.Sound(mixer, gain, Loops);
        foreach (var oneShot in _oneShots)
            oneShot.Sound(mixer, gain, loops: false);
    }

    protected internal override void WhenEnabled()
    {
        // Asking starts the rendering, so that the first play does not come late.
        if (Stage.Mixer is not null)
            _ = Clip?.Rendering;
        if (PlaysWhenEnabled)
            Play();
    }

    protected internal override void WhenDisabled() => Stop();

    private void Restart()
    {
        _main?.Silence();
        _main = Clip is null ? null : new Playback(Clip, _startTime);
        _startTime = 0;
    }
}
