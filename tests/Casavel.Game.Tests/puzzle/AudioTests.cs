/*
 * Tests the audio components in a scene built from their templates, with time moved on by the
 * world and not by a clock. Covered are the separate mute switches, fades that pause the music,
 * the rising match sounds, and what a second Play does to a running sound. The switches live in
 * the static AudioManager, which acts on the sources in the scene.
 */
using RoutineTween;
using Sonvex;

namespace Casavel.Game.Tests;

public sealed class AudioTests : IDisposable
{
    private readonly TestWorld _world = TestWorld.WithScene("""
          - {template: templates/audio/house-music}
          - {template: templates/audio/sound, SoundController: {LocalVolume: 0.4}}
          - {template: templates/audio/voice}
          - {template: templates/audio/match-sounds, SymphonySounds: {breaker_duration: 1}}
        """);

    /// <summary>
    /// Looks the music up anew at each use, so it turns null once its entity is destroyed.
    /// </summary>
    private static MusicController Music => AudioManager.Music.GetMusicByType(MusicType.MetaFon)!;

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Each_switch_silences_its_own_channel_and_is_remembered()
    {
        var effect = Scenes.Find<SoundController>()!.audioSource!;
        Assert.Equal(0.4f, effect.Volume);

        AudioManager.Sound.Unmuted = false;
        Assert.Equal((0, 1), (effect.Volume, Music.audioSource!.Volume));
        // The default of 1 differs from the expected 0, so the 0 must have been stored. Despite
        // the "mute" in the key, 0 goes with Unmuted being false.
        Assert.Equal(0, Preferences.GetInt("mute_audio_Sonvex.Audio+Sound", 1));

        AudioManager.Sound.Unmuted = true;
        AudioManager.Music.Unmuted = false;
        Assert.Equal((0.4f, 0), (effect.Volume, Music.audioSource.Volume));

        Music.Entity.DestroyNow();
        Assert.Null(Music);
    }

    /// <summary>
    /// Two seconds let the fade of half a second finish and pause the music; 0.1 seconds interrupt
    /// it while the music still plays.
    /// </summary>
    [Theory]
    [InlineData(2.0)]
    [InlineData(0.1)]
    public void Music_faded_to_a_pause_goes_on_from_there_even_if_the_fade_is_cut_short(double secondsBeforeFadingIn)
    {
        Music.FadeVolume(0, 0.5f, CTweenEase.Linear, pauseOnZero: true);
        _world.Run(secondsBeforeFadingIn);
        var position = Music.audioSource!.Time;
        Assert.Equal(secondsBeforeFadingIn < 0.5, Music.IsPlaying());

        Music.FadeVolume(1, 0.5f, CTweenEase.Linear, pauseOnZero: true);
        _world.Run(1);

        Assert.True(Music.IsPlaying());
        Assert.Equal(1, Music.audioSource.Volume);
        // One second was run after fading in, so the position is one second further, with nothing
        // skipped or replayed.
        Assert.Equal(position + 1, Music.audioSource.Time, 0.02);
    }

    [Fact]
    public void Match_sounds_climb_stay_at_the_top_and_start_over_after_a_pause()
    {
        var symphony = Scenes.Find<SymphonySounds>()!;
        var steps = new List<int>();
        // Pauses of 0.5 stay below the breaker duration of 1, so the index climbs from 0 to 4 and
        // the sixth call stays there. The pause of 2.5 exceeds it, and the seventh call starts
        // again at 0.
        foreach (var pause in new[] { 0.5, 0.5, 0.5, 0.5, 0.5, 2.5, 0 })
        {
            steps.Add(symphony.MatchSounds.IndexOf(symphony.GetSource()));
            _world.Run(pause);
        }

        Assert.Equal([0, 1, 2, 3, 4, 4, 0], steps);
    }

    [Fact]
    public void An_effect_restarts_but_a_voice_is_not_cut_off()
    {
        // After 0.05 seconds both are played again: the effect is back at 0, while the voice is
        // still at 0.05.
        BaseAudio[] players = [Scenes.Find<SoundController>()!, Scenes.Find<CharacterSoundController>()!];
        Array.ForEach(players, player => player.Play());
        _world.Run(0.05);
        Array.ForEach(players, player => player.Play());

        Assert.Equal(0, players[0].audioSource!.Time);
        Assert.Equal(0.05, players[1].audioSource!.Time, 0.001);
    }
}
