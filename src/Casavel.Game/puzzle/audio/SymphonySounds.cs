namespace Sonvex;

/// <summary>Match sounds that climb a step with each play, and start again from the first after a pause.</summary>
public class SymphonySounds : BaseAudio
{
    /// <summary>At least one.</summary>
    public List<SoundSource> MatchSounds = [];

    [Content] private int breaker_duration = 1;

    private CTween.RealTimer? ComboBreaker;
    private int current_combo_id;

    public override void Initialization()
    {
        AudioManager.Sound.AddAudio(this);
        MatchSounds.ForEach(source => source.PlaysWhenEnabled = false);
        ApplyVolume(GetGlobalVolume());
    }

    public override float GetGlobalVolume() => AudioManager.Sound.GetVolume();

    public override void ApplyVolume(float volume)
    {
        if (MatchSounds.Count > 1)
            MatchSounds.ForEach(source => source.Volume = LocalVolume * volume);
    }

    public override void Play() => GetSource().Play();

    public override void PlayOneShot()
    {
        var source = GetSource();
        source.PlayOneShot(source.Clip);
    }

    public override void PlayLoop() => PlayLoopOn(GetSource());

    public override void Stop() => GetSource().Stop();

    /// <summary>Takes a step: the next sound, or the last one again at the top.</summary>
    public SoundSource GetSource()
    {
        ComboBreaker?.Destroy(false);
        ComboBreaker = new CTween.RealTimer(breaker_duration, 1);
        ComboBreaker.SetOnComplete(OnBreakerComplete).Play();

        var source = MatchSounds[current_combo_id];
        if (current_combo_id + 1 < MatchSounds.Count)
            current_combo_id++;
        return source;
    }

    public void OnBreakerComplete() => current_combo_id = 0;

    /// <summary>Effects do not fade.</summary>
    public void FadeLocalVolume(float end, float time, CTweenEase ease)
    {
    }

    protected override void WhenDestroyed() => AudioManager.Sound.RemoveAudio(this);
}
