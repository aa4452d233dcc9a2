/*
 * Checks two small demo scenes by playing them and looking at where things end up. One test clicks
 * a point and follows an octopus that swims there in equal strokes. The other starts a pool and
 * looks at its children and at the stripes of a rainbow after seven seconds.
 */
using Meta.Pool;
using Test;

namespace Casavel.Game.Tests;

public class SmallDemoTests
{
    [Theory]
    [InlineData(3.4f, 3.4f / 3, 3.4f)]
    [InlineData(-2.5f, -1.25f, -2.5f)]
    [InlineData(0.4f, 0, 0)]
    public void The_octopus_reaches_a_tap_in_equal_strokes(float tap, float afterOne, float end)
    {
        using var world = TestWorld.WithScene("""
            - {name: Camera, position: [0, 0, -10], Camera: {Size: 8}}
            - {name: Octopus, DELETE_OctopusMove: {}, children: [{name: Body}]}
            """);
        var octopus = Scenes.Find("Octopus")!.Transform;

        // A camera of size 8 shows 8 units in 480 pixels, so a unit is 60 pixels from the centre
        // at 270: a tap at 3.4 lands on x 474.
        world.Click(new Vector2(270 + 60 * tap, 480));
        world.Run(0.6);
        Assert.Equal(afterOne, octopus.Position.X, 0.01f);
        world.Run(3);
        Assert.Equal(end, octopus.Position.X, 0.01f);
    }

    [Fact]
    public void The_pool_runs_one_loop_and_the_stripes_fill_in_turn()
    {
        using var world = new TestWorld();
        Scenes.Load("side/Demos");
        world.Step();
        var pool = Scenes.Find<PoolTest>()!;

        pool.Play();
        world.Run(7);
        Assert.InRange(pool.Transform.Children.Count, 9, 12);
        Assert.All(Scenes.Find<FillRainbow>()!.childs, stripe => Assert.InRange(stripe.Fill, 0.9f, 1));
    }
}
