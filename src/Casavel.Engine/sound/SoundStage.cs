namespace Casavel.Engine;

/// <summary>Keeps time for every source that is playing or paused. Sound runs in real time, whatever the time scale.</summary>
internal sealed class SoundStage : Module
{
    private readonly List<SoundSource> _sources = [];
    private float _lastTime = Clock.RealTime;

    public float MasterVolume { get; set; } = 1;

    /// <summary>Null when there is no device.</summary>
    public SoundMixer? Mixer { get; set; }

    public void Watch(SoundSource source)
    {
        if (!_sources.Contains(source))
            _sources.Add(source);
    }

    protected internal override void BeginFrame()
    {
        for (var i = _sources.Count - 1; i >= 0; i--)
        {
            if (!_sources[i].Advance(Clock.RealTime - _lastTime))
                _sources.RemoveAt(i);
        }

        _lastTime = Clock.RealTime;
    }

    protected internal override void EndFrame()
    {
        foreach (var source in _sources)
            source.UpdateVoices();
    }
}
