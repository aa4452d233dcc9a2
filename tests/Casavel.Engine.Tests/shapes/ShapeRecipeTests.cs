/*
 * Builds meshes from one-line descriptions of parts and checks them by measurement: enclosed
 * volume, where the paint lies, the direction of a mark. The model lies on its back, so the front
 * of a part faces +y and its top points along +z. White on black serves to pick painted vertices
 * or triangles out of the mesh by colour. The last test holds the toys in the assets to limits of
 * size and detail.
 */
using Casavel.Engine;

namespace Casavel.Tests;

public class ShapeRecipeTests
{
    /// <summary>
    /// The share is the solid's volume over that of its bounding box: a ball gives 4/3 πr³ / 8r³ =
    /// π/6, and the L-shaped slab 12 of 16 squares. The two slabs list their outlines in opposite
    /// directions, yet both must come out positive. The mirrored box fills 2 to 4 and -4 to -2,
    /// half of a width of 8.
    /// </summary>
    [Theory]
    [InlineData("box red 4 4 4 round 0", 1)]
    [InlineData("ball red 3 sides 40", Math.PI / 6)]
    [InlineData("rod red 2 4 0 round 0 sides 40", Math.PI / 12)]
    [InlineData("tube red 2 0,0 0,4 cut sides 40", Math.PI / 4)]
    [InlineData("slab red 4 0,0 0,4 2,4 2,2 4,2 4,0 round 0", 0.75)]
    [InlineData("slab red 4 0,0 8,0 8,4 0,4 hole 1,1 3,1 3,3 1,3 hole 5,1 7,1 7,3 5,3 round 0", 0.75)]
    [InlineData("box red 2 2 2 round 0 at 3,0 mirror x", 0.5)]
    public void ASolidIsClosedAndWoundOutward(string part, double shareOfItsBounds)
    {
        var mesh = new ShapeRecipe { Parts = [part] }.Geometry;

        // Each triangle spans a signed tetrahedron with the origin. On a closed mesh these add up
        // to the enclosed volume, and inward winding would make the sum negative.
        var volume = Triangles(mesh).Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6);

        var size = mesh.Bounds.Size;
        Assert.Equal(shareOfItsBounds, volume / (size.X * size.Y * size.Z), 0.01);
    }

    [Fact]
    public void PaintOnTheUpperRightOfTheFrontShowsThereToACameraThatLooksDown()
    {
        var mesh = new ShapeRecipe { Parts = ["box black 8 8 2", "spot white 1 at 2,2 front"] }.Geometry;

        var painted = mesh.Positions.Where((_, i) => mesh.Colors[i] == Color.White).ToList();

        // Needed because the check of all points below would pass on an empty list.
        Assert.NotEmpty(painted);
        Assert.All(painted, point => Assert.True(point is { X: > 0, Y: > 0, Z: > 0 }));
    }

    [Fact]
    public void ALoopOfPaintIsClosedWhereItBegan()
    {
        var mesh = new ShapeRecipe { Parts = ["box black 8 8 2 round 0", "line white 1 -3,-3 3,-3 3,3 -3,3 loop front"] }.Geometry;

        // Dividing by the width makes the limits independent of the model's scale: the side that
        // closes the loop runs at x = -3 of 8, or -0.375.
        var painted = Triangles(mesh, Color.White).Select(corners => (corners[0] + corners[1] + corners[2]) / 3 / mesh.Bounds.Size.X);

        // The z limit leaves out the corners, where the neighbouring sides also put paint at this
        // x.
        Assert.Contains(painted, middle => middle.X < -0.3f && MathF.Abs(middle.Z) < 0.25f);
    }

    [Theory]
    [InlineData("rz 90", "at 4,0", 0, 0, 1)]
    [InlineData("ry -90", "at 4,0", 0, 1, 0)]
    [InlineData("rx 90", "at 0,4", 0, 1, 0)]
    public void TheSlotPoseTurnsAToyAsTheSameWordsTurnAPart(string view, string place, float x, float y, float z)
    {
        var recipe = new ShapeRecipe { Parts = ["box black 8 8 8", $"box white 1 1 1 {place}"], View = view };
        // The white box is centred on a face of the black one, so the sum of its vertices points
        // from the origin through its middle; normalising removes their count.
        var mark = recipe.Geometry.Positions.Where((_, i) => recipe.Geometry.Colors[i] == Color.White).Aggregate(Vector3.Add);

        var turned = Rotations.FromEuler(recipe.SlotPose).Turn(Vector3.Normalize(mark));

        Assert.True(Vector3.Distance(new Vector3(x, y, z), turned) < 0.05f, $"The mark points along {turned}.");
    }

    [Theory]
    [InlineData("blob red 1", "'blob' is not a shape")]
    [InlineData("ball reed 1", "'reed' is not a colour")]
    [InlineData("box red 1 2", "needs 3 measures")]
    [InlineData("ball red 1 at", "leaves nothing")]
    [InlineData("ball red 1 mirror w", "'w' is not an axis")]
    [InlineData("spot red 1", "needs a solid")]
    public void AMistakeIsReportedWithItsLine(string part, string complaint)
    {
        // The recipe is built and read inside the lambda, so the error counts whether it comes
        // from setting the parts or from making the geometry.
        var error = Assert.Throws<FormatException>(() => new ShapeRecipe { Parts = [part] }.Geometry);

        Assert.Contains(complaint, error.Message);
        Assert.Contains(part, error.Message);
    }

    [Fact]
    public void EveryToyIsLightOfPlayingSizeAndFitsItsHull()
    {
        using var world = new TestWorld();
        var toys = Assets.LoadAll<ShapeRecipe>("toys");

        Assert.NotEmpty(toys);
        Assert.All(toys, toy =>
        {
            var size = toy.Geometry.Bounds.Size;
            Assert.InRange(toy.Geometry.Indices.Length / 3, 1, 1000);
            Assert.InRange(MathF.Max(size.X, MathF.Max(size.Y, size.Z)), 0.12f, 0.24f);
            Assert.All(toy.Geometry.Normals, normal => Assert.Equal(1, normal.Length(), 0.01));
            Assert.InRange(toy.Hull.Length, 4, 32);
            // Compares the extents only, not where the hull lies; the distance takes the
            // differences on all three axes together.
            Assert.InRange(Vector3.Distance(size, toy.Hull.Aggregate(Vector3.Max) - toy.Hull.Aggregate(Vector3.Min)), 0, 0.02f);
        });
    }

    private static IEnumerable<Vector3[]> Triangles(Mesh mesh) => mesh.Indices.Select(index => mesh.Positions[index]).Chunk(3);

    /// <summary>
    /// A triangle counts only if all three corners have the colour.
    /// </summary>
    private static IEnumerable<Vector3[]> Triangles(Mesh mesh, Color color) => mesh.Indices.Chunk(3)
        .Where(corners => Array.TrueForAll(corners, index => mesh.Colors[index] == color))
        .Select(corners => Array.ConvertAll(corners, index => mesh.Positions[index]));
}
