/*
 * Plays a one-second tone from a source in a small scene and checks its timing and its samples.
 * Without a mixer, the tests run the world and read the source's time and state. With one, they
 * call Listen, which steps the world and then pulls samples from the mixer as a device would. The
 * remaining tests render clips from the assets directly and examine the whole sample array, in
 * which left and right alternate.
 */
namespace Casavel.Engine.Tests;

public sealed class SoundTests : IDisposable
{
    private const string Tone = "{Loudness: -10, Tracks: [{Notes: A4, Instrument: {Partials: [[1, 1, 0]], Release: 0}}]}";

    private readonly TestWorld _world = TestWorld.WithScene($"  - {{name: Tone, SoundSource: {{Clip: {Tone}}}}}");

    private static SoundSource Source => Scenes.Find<SoundSource>()!;

    public void Dispose() => _world.Dispose();

    [Fact]
    public void WithNoDeviceASourceStillKeepsRealTime()
    {
        // Stops scaled time, so that only real time can move the playback on.
        Clock.Scale = 0;
        Source.Play();
        _world.Run(0.4);
        Source.Pause();
        _world.Run(2);
        Assert.False(Source.IsPlaying);
        Assert.Equal(0.4, Source.Time, 0.01);

        Source.Resume();
        // Makes 0.9 s played, as the pause does not count; the next 0.2 s pass the end at 1 s.
        _world.Run(0.5);
        Assert.True(Source.IsPlaying);
        _world.Run(0.2);
        Assert.False(Source.IsPlaying);

        Source.Loops = true;
        Source.Play();
        _world.Run(2.5);
        // Two and a half seconds wrap twice round the one-second clip.
        Assert.Equal(0.5, Source.Time, 0.01);
    }

    [Fact]
    public void TheMixerPlaysTheNoteAtTheProductOfTheVolumes()
    {
        var mixer = Sound.Connect();
        Source.Clip!.Render();
        Source.Group = Assets.Load<SoundGroup>("sounds/effects-group");
        Source.Play();
        var full = Listen(mixer);
        // Counts upward zero crossings of the left channel: A4 is 440 Hz, so a tenth of a second
        // holds 44, give or take one for where the window starts.
        Assert.InRange(full.Chunk(2).Zip(full.Chunk(2).Skip(1)).Count(pair => pair.First[0] < 0 && pair.Second[0] >= 0), 43, 45);

        Source.Volume = 0.5f;
        Sound.MasterVolume = 0.5f;
        Source.Group!.SetDecibels("SoundVolume", -20);
        // Half times half times 0.1, which is what -20 dB amounts to, gives 0.025.
        Assert.Equal(0.025, Listen(mixer).Max() / full.Max(), 0.001);

        Source.Entity.SetActive(false);
        Assert.Equal(0, Listen(mixer).Max());
    }

    [Fact]
    public void OneShotsOverlapWithoutClipping()
    {
        var mixer = Sound.Connect();
        Source.Clip!.Render();
        for (var i = 0; i < 10; i++)
            Source.PlayOneShot(Source.Clip);
        Assert.InRange(Listen(mixer).Max(MathF.Abs), 0.9, 1);
    }

    [Fact]
    public void EverySoundIsAudibleAndNeitherClipsNorClicksAtItsEnds()
    {
        var clips = Assets.LoadAll<SoundClip>("sounds");
        Assert.NotEmpty(clips);
        Assert.All(clips, clip =>
        {
            var samples = clip.Render().ToArray();
            Assert.InRange(samples.Max(MathF.Abs), 0.05, 0.81);
            Assert.Equal(clip.Length, samples.Length / 2f / SoundMixer.SampleRate, 0.001);
            // Compares the last left sample with the first, since a jump between them would click
            // when the clip repeats. A loop gets more room, as its wave may be moving where the
            // ends meet.
            Assert.Equal(samples[^2], samples[0], clip.LoopBeats > 0 ? 0.01 : 0.002);
        });
    }

    [Fact]
    public void TheTracksOfAClipRenderedApartAddUpToTheWhole()
    {
        var clip = Assets.Load<SoundClip>("sounds/furniture")!;
        var whole = clip.Render().ToArray();
        var parts = clip.Tracks.Select(track => clip.RenderPart(other => other == track)).ToList();

        Assert.All(parts, part => Assert.True(part.Max(MathF.Abs) > 0.01));
        // Holds only if rendering treats each track alike whether alone or together, with no
        // levelling that depends on the mix.
        Assert.All(whole.Index(), sample => Assert.Equal(sample.Item, parts.Sum(part => part[sample.Index]), 0.0001));
    }

    /// <summary>A tenth of a second, taken after any change of volume has settled.</summary>
    private float[] Listen(SoundMixer mixer)
    {
        _world.Step();
        var samples = new float[SoundMixer.Channels * SoundMixer.SampleRate / 10];
        // The first fill lets the volume glide to its new value, and the second overwrites it with
        // settled sound. Each call uses up 0.2 s of playback, so three of them still fit in the
        // tone.
        mixer.Fill(samples);
        mixer.Fill(samples);
        return samples;
    }
}
