/*
 * Piles up to 120 hull bodies, two of each of the first 60 toy recipes, inside a box made of a
 * floor and four walls. Spawn places them at random through Drop, overlapping at first, and the
 * world is then stepped. One test waits for sleep, then measures speed, overlap and allocations;
 * the other drags one body about and compares two whole runs. A TestWorld must exist before Spawn
 * is called, since entities are made in the scene it sets up.
 */
namespace Casavel.Engine.Tests;

/// <summary>The fullest pile of real toys, dropped into a box the size of the puzzle's table.</summary>
public sealed class PileTests(Xunit.Abstractions.ITestOutputHelper output)
{
    private const string Box = """
        - {name: Floor, position: [0, -1, 0], BoxCollider: {Size: [6, 2, 6]}}
        - {name: Left, position: [-1.52, 1, 0], BoxCollider: {Size: [2, 8, 6]}}
        - {name: Right, position: [1.52, 1, 0], BoxCollider: {Size: [2, 8, 6]}}
        - {name: Near, position: [0, 1, -1.62], BoxCollider: {Size: [6, 8, 2]}}
        - {name: Far, position: [0, 1, 1.62], BoxCollider: {Size: [6, 8, 2]}}
        """;

    /// <summary>
    /// The inner faces of Box: the left wall's centre at -1.52 plus half its width of 2 gives
    /// -0.52, and the near wall's -1.62 plus 1 gives -0.62. Change the two together.
    /// </summary>
    private static readonly Bounds Inside = Bounds.Between(new Vector3(-0.52f, 0, -0.62f), new Vector3(0.52f, 1, 0.62f));

    [Fact]
    public void ToysSpawnedOverlappingComeToRestWithoutSinkingAndThenCostNothing()
    {
        using var world = TestWorld.WithScene(Box);
        var toys = Spawn();
        var fastest = 0f;

        world.RunUntil(() =>
        {
            fastest = MathF.Max(fastest, toys.Max(toy => toy.Velocity.Length()));
            return toys.All(toy => toy.IsAsleep);
        }, 10);

        // Skip(i + 1) takes each pair once and never a toy with itself; 120 toys make 7140 pairs.
        var sinking = toys.SelectMany((toy, i) => toys.Skip(i + 1).Select(other => Sinking(toy, other))).Max();
        output.WriteLine($"asleep after {Clock.Time:0.0} s, fastest {fastest:0.0}, deepest sinking {sinking:0.0000}");
        Assert.All(toys, toy => Assert.True(Inside.Contains(toy.Position)));
        Assert.InRange(fastest, 0, 4);
        Assert.InRange(sinking, 0, 0.005f);

        // These frames run before the counter is read, so that what they allocate is not counted.
        world.Step(5);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 30; i++)
            world.Runtime.Step(TestWorld.FrameSeconds);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);
    }

    [Fact]
    public void AToyWrenchedAboutThrowsNothingOutOfTheBoxAndTheRunRepeats()
    {
        var first = Wrench();

        Assert.All(first, position => Assert.True(Inside.Contains(position), $"{position} is outside"));
        // The positions must match exactly, so a new world has to give Rng the same sequence
        // again.
        Assert.Equal(first, Wrench());
    }

    private static List<Vector3> Wrench()
    {
        using var world = TestWorld.WithScene(Box);
        var toys = Spawn();
        for (var frame = 0; frame < 300; frame++)
        {
            // The integer division holds the pointer still for ten frames and then makes it jump.
            // It starts at z = 1, well beyond the wall at 0.62, so the toy is pulled hard against
            // the box.
            var pointer = new Vector3(MathF.Sin(frame / 10 * 2.1f) * 0.56f, 0.2f, MathF.Cos(frame / 10 * 1.3f));
            toys[0].Velocity = (pointer - toys[0].Position) * 20;
            world.Step();
        }

        world.Run(3);
        return toys.ConvertAll(toy => toy.Position);
    }

    private static List<Body> Spawn()
    {
        var recipes = Assets.LoadAll<ShapeRecipe>("toys").Take(60).ToList();
        return [.. recipes.Concat(recipes).Select(Drop)];
    }

    private static Body Drop(ShapeRecipe recipe)
    {
        var entity = new Entity(recipe.Name);
        entity.Transform.Position = new Vector3(Rng.Range(-0.45f, 0.45f), Rng.Range(0.1f, 0.5f), Rng.Range(-0.55f, 0.55f));
        entity.Add<HullCollider>().Hulls = [recipe.Hull];
        var body = entity.Add<Body>();
        body.Drag = body.AngularDrag = 1;
        return body;
    }

    private static float Sinking(Body first, Body second)
    {
        // Both volumes are already in world space, hence no relative rotation or offset.
        var areTouching = Jitter2.Collision.NarrowPhase.MprEpa(
            VolumeOf(first), VolumeOf(second), Quaternion.Identity, Vector3.Zero, out _, out _, out _, out var depth);
        return areTouching ? depth : 0;

        static Volume VolumeOf(Body body) => body.Require<Collider>().Pieces[0].Under(body.Transform.ToWorld);
    }
}
