/*
 * Writes two sets of pages from the same toys, and a key that ties the numbers of the blind set to
 * names. Named pages show each toy large in its slot pose beside two resting poses; blind pages
 * show one resting pose each at playing size. RestingPose estimates how a toy lies from its hull
 * alone, without physics. One seeded random generator runs through it all, so the order of the
 * calls decides the poses and the shuffle.
 */
using SkiaSharp;

namespace Casavel.Workbench;

/// <summary>Contact sheets of the toys: large ones with names, and shuffled ones at playing size to be named blind.</summary>
internal static class ToySheets
{
    /// <summary>
    /// World units from edge to edge of a square. All squares use it whatever their size in pixels,
    /// so toys can be compared in size with one another.
    /// </summary>
    internal const float Span = 0.25f;
    private const int ToysOnNamedPage = 25;
    private const int ToysOnBlindPage = 50;
    private const int Large = 200;

    /// <summary>The pixels that <see cref="Span"/> covers in a window 900 high: a toy is about 75 across.</summary>
    internal const int Small = 112;

    public static void Write(IReadOnlyList<ShapeRecipe> toys, string folder)
    {
        Directory.CreateDirectory(folder);
        // The fixed seed repeats the same sheets for the same toys. The named pages draw from it
        // first, so a change to them also changes the blind order.
        var random = new Random(1);
        foreach (var (index, page) in toys.Chunk(ToysOnNamedPage).Index())
            WriteNamed(page, random, Path.Combine(folder, $"toys-{index + 1}.png"));

        // Shuffles a copy, leaving the caller's list in its order.
        var shuffled = toys.ToArray();
        random.Shuffle(shuffled);
        // Numbers run on across pages, the second starting at 1 * 50 + 1 = 51, and so match the
        // lines of the key.
        foreach (var (index, page) in shuffled.Chunk(ToysOnBlindPage).Index())
            WriteBlind(page, index * ToysOnBlindPage + 1, random, Path.Combine(folder, $"toys-blind-{index + 1}.png"));
        File.WriteAllLines(Path.Combine(folder, "toys-blind-key.txt"), shuffled.Select((toy, i) => $"{i + 1} {toy.Name}"));
    }

    private static void WriteNamed(ShapeRecipe[] toys, Random random, string path)
    {
        // A cell is 300 by 200: the large picture on the left and two of 100, one above the other,
        // on the right.
        using var page = new SheetPage(toys.Length, 5, new SKSizeI(Large + Large / 2, Large));
        foreach (var (cell, toy) in toys.Index())
        {
            // Three indices make a triangle, so the caption gives the triangle count after the
            // name.
            var corner = page.Caption(cell, $"{toy.Name} ({toy.Geometry.Indices.Length / 3})");
            var large = SKRect.Create(corner, new SKSize(Large, Large));
            MeshPainter.Paint(page.Canvas, large, Span, toy.Geometry, Rotations.FromEuler(toy.SlotPose));
            for (var row = 0; row < 2; row++)
            {
                // Moved 8 pixels left over the large picture's edge, which leaves a gap of the
                // same width before the next cell.
                var square = SKRect.Create(corner.X + Large - 8, corner.Y + row * Large / 2, Large / 2, Large / 2);
                MeshPainter.Paint(page.Canvas, square, Span, toy.Geometry, RestingPose(toy.Hull, random));
            }
        }

        page.Save(path);
    }

    private static void WriteBlind(ShapeRecipe[] toys, int firstNumber, Random random, string path)
    {
        using var page = new SheetPage(toys.Length, 10, new SKSizeI(Small, Small));
        foreach (var (cell, toy) in toys.Index())
        {
            var square = SKRect.Create(page.Caption(cell, $"{firstNumber + cell}"), new SKSize(Small, Small));
            MeshPainter.Paint(page.Canvas, square, Span, toy.Geometry, RestingPose(toy.Hull, random));
        }

        page.Save(path);
    }

    /// <summary>Drops the hull any way up and rocks it, ever more gently, for as long as that lowers its centre.</summary>
    private static Quaternion RestingPose(Vector3[] hull, Random random)
    {
        var pose = Turn(MathF.Tau) * Turn(MathF.Tau) * Turn(MathF.Tau);
        // About 510 tries, with the largest possible turn shrinking from 0.6 to 0.01 radians: wide
        // ones find a side to lie on, small ones settle it flat.
        for (var rocking = 0.6f; rocking > 0.01f; rocking *= 0.992f)
        {
            var tried = Turn(rocking) * pose;
            // Only a lower pose is taken, so the toy never climbs out of a hollow that the current
            // turns cannot cross.
            if (Height(tried) < Height(pose))
                pose = tried;
        }

        return pose;

        // How far the origin stands above the hull's lowest point: if that point is at y = -0.04,
        // the height is 0.04.
        float Height(Quaternion rotation) => -hull.Min(point => Vector3.Transform(point, rotation).Y);
        float Spread() => random.NextSingle() - 0.5f;
        Vector3 Axis() => Vector3.Normalize(new Vector3(Spread(), Spread(), Spread()));
        Quaternion Turn(float most) => Quaternion.CreateFromAxisAngle(Axis(), most * random.NextSingle());
    }
}
