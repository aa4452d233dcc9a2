using Casavel.Puzzle;
using SkiaSharp;

namespace Casavel.Workbench;

/// <summary>
/// Each toy in the poses in which it comes to rest: dropped any way up by the game's physics, three times onto the bare table
/// and three times onto a bump the size of a toy, as it falls onto the pile, and drawn from above at playing size.
/// </summary>
internal static class PoseSheets
{
    private const int PosesOfEach = 6;
    private const int ToysInARow = 2;
    private const int RowsOnAPage = 7;

    /// <summary>A cell is as large as a toy's place in a window 900 high, as on the blind sheets.</summary>
    private const int Small = ToySheets.Small;

    private const float TableTop = 0.2f;
    private const float BumpRadius = 0.06f;

    /// <summary>Far enough apart that no two toys touch as they fall.</summary>
    private const float Apart = 0.6f;
    private const double MostSeconds = 20;

    public static void Write(Runtime runtime, IReadOnlyList<ShapeRecipe> toys, string folder)
    {
        Directory.CreateDirectory(folder);
        var table = new Entity("Table") { Layer = Layers.IndexOf("Ground") };
        table.Transform.Position = new Vector3(0, TableTop - 1, 0);
        table.Add<BoxCollider>().Size = new Vector3(100, 2, 100);

        var random = new Random(1);
        foreach (var (index, page) in toys.Chunk(ToysInARow * RowsOnAPage).Index())
        {
            using var sheet = new SheetPage(page.Length * PosesOfEach, ToysInARow * PosesOfEach, new SKSizeI(Small, Small));
            foreach (var (cell, (toy, pose)) in Drop(runtime, page, random).Index())
            {
                var square = SKRect.Create(sheet.Caption(cell, cell % PosesOfEach == 0 ? toy.Name : ""), new SKSize(Small, Small));
                MeshPainter.Paint(sheet.Canvas, square, ToySheets.Span, toy.Geometry, pose);
            }

            sheet.Save(Path.Combine(folder, $"poses-{index + 1}.png"));
        }
    }

    /// <summary>Drops all the toys of a page at once, far apart, and lets them settle.</summary>
    private static List<(ShapeRecipe Toy, Quaternion Pose)> Drop(Runtime runtime, ShapeRecipe[] toys, Random random)
    {
        var drops = toys.SelectMany(toy => Enumerable.Repeat(toy, PosesOfEach)).Select((toy, number) =>
        {
            var spot = new Vector3(number % 12 * Apart, TableTop, number / 12 * Apart);
            var bump = number % PosesOfEach < PosesOfEach / 2 ? null : Bump(spot + new Vector3(Spread() / 10, 0, Spread() / 10));
            var height = 0.15f + 0.1f * random.NextSingle() + (bump == null ? 0 : BumpRadius);
            var body = new ToyTemplate(Enum.Parse<ObjectType>(toy.Name))
                .Instantiate(spot + new Vector3(0, height, 0), AnyWayUp(random))!.Entity.Require<Body>();
            body.AngularVelocity = new Vector3(Spread(), Spread(), Spread()) * 6;
            return (Toy: toy, Body: body, Bump: bump);
        }).ToList();

        for (var seconds = 0.0; seconds < MostSeconds && !drops.TrueForAll(drop => drop.Body.IsAsleep); seconds += SteppedGame.FrameSeconds)
            runtime.Step(SteppedGame.FrameSeconds);

        var poses = drops.ConvertAll(drop => (drop.Toy, drop.Body.Transform.Rotation));
        foreach (var drop in drops)
        {
            drop.Body.Entity.DestroyNow();
            drop.Bump?.DestroyNow();
        }

        return poses;

        float Spread() => random.NextSingle() - 0.5f;
    }

    private static Entity Bump(Vector3 spot)
    {
        var bump = new Entity("Bump") { Layer = Layers.IndexOf("Ground") };
        bump.Transform.Position = spot;
        bump.Add<SphereCollider>().Radius = BumpRadius;
        return bump;
    }

    /// <summary>A rotation drawn evenly from all rotations.</summary>
    private static Quaternion AnyWayUp(Random random)
    {
        var (u, v, w) = (random.NextSingle(), random.NextSingle() * MathF.Tau, random.NextSingle() * MathF.Tau);
        var (a, b) = (MathF.Sqrt(1 - u), MathF.Sqrt(u));
        return new Quaternion(a * MathF.Sin(v), a * MathF.Cos(v), b * MathF.Sin(w), b * MathF.Cos(w));
    }
}
