/*
 * Checks effects that move over time: the helmet, a clock hand, a spinner, sprite sheets, particle
 * waves and a flame, and that some endless effects allocate no memory. A test loads a scene from
 * text or a gallery template, runs the world for a chosen time and compares transforms, sprites,
 * curves or line points. The times are picked to fall between two steps of an effect, so changing
 * a delay in an effect may call for other times here.
 */
using Casavel.Ui;

namespace Casavel.Game.Tests;

public sealed class MovingEffectTests
{
    private static readonly string[] Sheet = ["coin", "star", "heart"];

    [Fact]
    public void The_helmet_rises_is_gilded_and_lets_go_of_its_layers()
    {
        using var world = TestWorld.WithScene("  - {template: templates/gallery/pages/helmet}");
        var (body, front) = (Scenes.Find("Body")!.Transform, Scenes.Find("Front")!.Require<RigRenderer>());
        // The rig is fetched now because its renderer will be gone when the rig is checked after
        // Hide.
        var (helmet, rig) = (Scenes.Find<HelmetAnimation>()!, front.Rig);
        var tint = Assets.Load<Material>("assets/gallery/helmet-tint")!;
        helmet.SetSkin(7);

        world.Run(1.1);
        Assert.Equal(("sky", 0), (front.Skin, tint.Color.A));
        world.Run(1);
        Assert.Equal((Vector3.Zero, new Vector3(1.1f), Color.White), (body.LocalPosition, body.LocalScale, tint.Color));

        helmet.Hide();
        world.Run(0.5);
        Assert.Empty(Scenes.FindAll<RigRenderer>());
        Assert.False(rig.Exists());
        // The rig in use was released, but the loaded asset must survive, or the next helmet could
        // not be shown.
        Assert.True(Assets.Load<Rig>("assets/gallery/helmet-front").Exists());
    }

    [Fact]
    public void A_clock_stopped_and_played_within_one_wait_keeps_its_rate()
    {
        using var world = TestWorld.WithScene("  - {name: Hand, ClockRotator: {}}");
        var clock = Scenes.Find<ClockRotator>()!;

        // The hand moves 30 degrees at every start: on loading, at this Play and on being enabled
        // again, which makes 90. A wait left over from an earlier start would add turns of its
        // own.
        clock.Stop();
        clock.Play();
        clock.Enabled = false;
        clock.Enabled = true;
        world.Run(0.5);
        Assert.Equal(90, clock.Transform.Euler.Z, 0.01f);

        clock.Stop();
        world.Run(1);
        clock.Play();
        // No time has run since Play, so the step from 90 to 120 is the immediate one, and the
        // stopped second added nothing.
        Assert.Equal(120, clock.Transform.Euler.Z, 0.01f);
    }

    [Fact]
    public void A_pause_stops_the_clock_but_not_the_spinner()
    {
        using var world = TestWorld.WithScene("""
              - {name: Hand, ClockRotator: {}}
              - {name: Wheel, RotateObject: {rotateObj: self, mySpeed: [0, 0, 90]}}
            """);

        Clock.Scale = 0;
        world.Run(1);

        // The 30 degrees come from the start alone; the wheel makes its 90 degrees per second in
        // unscaled time.
        Assert.Equal(30, Scenes.Find("Hand")!.Transform.Euler.Z, 0.01f);
        Assert.Equal(90, Scenes.Find("Wheel")!.Transform.Euler.Z, 2f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_sheet_resumes_at_its_next_picture_and_then_loops_or_goes(bool destroys)
    {
        using var world = TestWorld.WithScene("  - {name: Picture, SpriteRenderer: {}}");
        var renderer = Scenes.Find<SpriteRenderer>()!;
        var pictures = Array.ConvertAll(Sheet, name => Assets.Load<Sprite>($"art/icons/{name}")!);
        var sheet = new SRAnimation { sprite_sheet = pictures, delay = 1, destroy_after_anim = destroys };
        var animator = SRAnimator.Create(renderer, sheet, and_play: true);

        animator.Stop();
        world.Run(3);
        Assert.Equal("coin", renderer.Sprite!.Name);
        animator.Play();
        // Play does not repeat the picture it stopped on but shows the next one at once.
        Assert.Equal("star", renderer.Sprite.Name);

        world.Run(2.1);
        // After star, heart comes at 1 second, and at 2 the sheet either starts over with coin or
        // destroys its object, whose last picture was heart.
        Assert.Equal((!destroys, destroys ? "heart" : "coin"), (renderer.Exists(), renderer.Sprite.Name));
    }

    /// <summary>
    /// The speed of 5 lies along the chosen axis, by default z. The wave of 1 runs along x, or
    /// along y when Rightward has taken x.
    /// </summary>
    [Theory]
    [InlineData("SinCosParticles: {bias: 0, waveCount: 2, normalize: true, waveAmplitude: 6.283}", 2, 0, 0)]
    [InlineData("SinCosParticles0: {bias: 0, speedMultiplyer: 5, axis: Upward}", 1, 5, 0)]
    [InlineData("SinCosParticles0: {bias: 0, speedMultiplyer: 5, axis: Rightward}", 5, 1, 0)]
    [InlineData("SinCosParticles0: {bias: 0, speedMultiplyer: 5}", 1, 0, 5)]
    public void A_wave_is_at_its_crest_a_quarter_through_a_life(string wave, float x, float y, float z)
    {
        using var world = TestWorld.WithScene($$"""  - {name: Dust, ParticleEmitter: {Life: 2}, {{wave}}}""");

        var drift = Scenes.Find<ParticleEmitter>()!.Drift;

        var velocity = new Vector3(drift.X.Evaluate(0.25f), drift.Y.Evaluate(0.25f), drift.Z.Evaluate(0.25f));
        Assert.Equal(0, Vector3.Distance(new Vector3(x, y, z), velocity), 0.01f);
    }

    /// <summary>
    /// A strength above 1 counts as 1.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 1)]
    [InlineData(0.5f, 0.5f)]
    public void A_weaker_flame_is_shorter_and_narrower(float asked, float strength)
    {
        using var world = TestWorld.WithScene(
            "  - {name: Flame, LineRenderer: {}, LinePerlingMovement: {m_Line: self, m_Curve: 1}}");
        var line = Scenes.Find<LineRenderer>()!;
        var sway = line.Positions[^1].X;

        Scenes.Find<LinePerlingMovement>()!.SetFireValue(asked);
        world.Step();

        Assert.Equal((10 * strength, 100 * strength), (line.Positions[0].Y, line.Positions[^1].Y));
        Assert.Equal(0.16f * strength, line.WidthScale);
        // The tip must have swayed on; had only the size changed, it would be exactly the old sway
        // times the strength.
        Assert.NotEqual(sway * strength, line.Positions[^1].X);
    }

    [Theory]
    [InlineData("particles")]
    [InlineData("noise")]
    [InlineData("turning")]
    [InlineData("fades")]
    public void Effects_that_run_for_ever_allocate_nothing(string page)
    {
        using var world = TestWorld.WithScene($$"""
              - {name: Camera, tag: MainCamera, Camera: {} }
              - {template: templates/gallery/pages/{{page}}}
            """);
        // Lets the effects fill their buffers first, so that one-off allocations are not counted.
        world.Run(5);

        // Only allocations of this thread are counted. The difference below is taken before Assert
        // runs, so the check adds nothing to it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 120; i++)
            world.Runtime.Step(TestWorld.FrameSeconds);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
