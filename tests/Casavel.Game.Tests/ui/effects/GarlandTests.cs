/*
 * Watches a garland of lamps and records when they light up. The tests click the garland's button
 * to reach a pattern, let the world run and compare either the sequence of flashes from Flashes or
 * the colour and alpha of single lamps. The scene and the world are shared by the helpers through
 * _world, made anew for each case. The lamps are not in the scene text: they are GarlandLight
 * components found once the scene is running.
 */
using Casavel.Ui;
using static Casavel.Ui.GarlandAnimation;

namespace Casavel.Game.Tests;

public sealed class GarlandTests : IDisposable
{
    private readonly TestWorld _world = TestWorld.WithScene("""
          - name: Garland
            size: 100
            Button: {}
            GarlandAnimation: {m_Switch: self, m_AdditiveColors: {orange: FF8000}, m_Gradient: [0000FF, 00FF00]}
            children: [{name: A, Image: {}}, {name: B, Image: {}}, {name: Off, active: false, Image: {}}, {name: C, Image: {}}]
        """);

    private static List<GarlandLight> Lamps => Scenes.FindAll<GarlandLight>(includeInactive: true);

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The patterns repeat after four clicks, so 4 and 5 match 0 and 1. Three clicks give the
    /// gradient, which has a test of its own. The inactive child Off must not appear in a flash.
    /// </summary>
    [Theory]
    [InlineData(0, "AC B AC B AC")]
    [InlineData(1, "A B C A B")]
    [InlineData(2, "ABC ABC ABC ABC ABC")]
    [InlineData(4, "AC B AC B AC")]
    [InlineData(5, "A B C A B")]
    public void Clicks_go_round_the_patterns(int clicks, string flashes)
    {
        Click(clicks);

        Assert.Equal(flashes, string.Join(' ', Flashes(5).Select(flash => flash.Lamps)));
    }

    [Fact]
    public void The_rhythm_keeps_the_beat_of_its_tune()
    {
        Click(2);

        var times = Flashes(13).Select(flash => flash.Time).ToList();

        double[] beats = [0.3, 0.3, 0.6, 0.3, 0.3, 0.6, 0.3, 0.3, 0.45, 0.15, 1.2, 0.3];
        // Thirteen flashes give twelve gaps, each the time from one flash to the next.
        Assert.Equal(beats, times.Zip(times.Skip(1), (last, next) => Math.Round(next - last, 2)));
    }

    [Fact]
    public void The_gradient_is_faded_into_and_then_run_through()
    {
        Click(3);
        _world.Run(3 + 1.5);

        // After the fade of 3 seconds, 1.5 more bring the lamps half way from blue to green.
        Assert.All(Lamps, lamp => Assert.Equal(0, Vector4.Distance(new(0, 0.5f, 0.5f, 1), lamp.GetColor().ToVector4()), 0.03f));
    }

    [Fact]
    public void A_fade_takes_over_from_a_flash_where_it_is()
    {
        // Without the garland nothing else drives the lamp.
        Scenes.Find<GarlandAnimation>().DestroyNow();
        var lamp = Lamps[0];
        lamp.AnimateAlpha(GarlandLight.AZero(Color.Red), 1, 1, 1);
        _world.Run(0.5);

        lamp.FadeTo(0, 1);
        _world.Run(0.5);

        // The flash has risen to 0.5 when the fade begins, and half of the fade leaves 0.25; a
        // fade that began at full alpha would give 0.5.
        Assert.Equal(0.25f, lamp.GetAlpha(), 0.02f);
    }

    [Fact]
    public void A_pattern_with_no_lamps_does_not_hang_and_nothing_outlives_the_garland()
    {
        var empty = new SequentialLightMode([], () => Color.Red, 0.1f, 0, 0, 0);
        // Playing twice must not leave a second run behind that a single Stop would miss.
        empty.Play();
        empty.Play();
        _world.Run(1);

        empty.Stop();
        Scenes.Find("Garland").Destroy();
        _world.Step(2);

        Assert.Empty(Scenes.Roots);
    }

    private static void Click(int times)
    {
        for (var i = 0; i < times; i++)
            Scenes.Find<Button>()!.Clicked.Invoke();
    }

    /// <summary>The next moments at which lamps light up.</summary>
    private List<(double Time, string Lamps)> Flashes(int count)
    {
        // A lamp counts as lit in a frame where its alpha is higher than in the frame before, so
        // lamps already on at the call are left out. Lamps rising in the same frame are joined
        // into one entry such as "AC". This needs a flash to reach its peak within one frame; a
        // slow rise would be entered several times.
        var flashes = new List<(double, string)>();
        var before = Lamps.ToDictionary(lamp => lamp, lamp => lamp.GetAlpha());
        _world.RunUntil(() =>
        {
            var lit = string.Concat(Lamps.Where(lamp => lamp.GetAlpha() > before[lamp]).Select(lamp => lamp.Entity.Name));
            if (lit != "")
                flashes.Add((Clock.Time, lit));
            before = Lamps.ToDictionary(lamp => lamp, lamp => lamp.GetAlpha());
            return flashes.Count == count;
        });
        return flashes;
    }
}
