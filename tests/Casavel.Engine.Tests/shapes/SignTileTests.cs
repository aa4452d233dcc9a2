using Casavel.Engine;

namespace Casavel.Tests;

/// <summary>The letter and digit tiles, measured on a picture of the paint on their front face.</summary>
public class SignTileTests
{
    /// <summary>How large a toy is on the screen in play, across its longest side.</summary>
    private const float PlayingPixels = 70;

    public static TheoryData<string> Tiles => [.. "ABCDEFGHIJKLMNOPQRSTUVWXYZ".Select(letter => $"Text_{letter}"),
        .. "0123456789".Select(digit => $"number_{digit}")];

    /// <summary>
    /// At playing size, each hole of a sign stays open under the screen's edge filter, and the bar that marks the foot is
    /// thinner than the sign's strokes and stands clear of them, so that it does not read as a stroke of the sign.
    /// </summary>
    [Theory]
    [MemberData(nameof(Tiles))]
    public void A_sign_has_open_holes_and_a_foot_bar_that_stands_apart(string tile)
    {
        using var world = new TestWorld();
        var face = new FacePicture(Assets.Load<ShapeRecipe>($"toys/{tile}")!.Geometry, PlayingPixels);

        var (sign, bar) = face.SignAndBar();
        var stroke = face.StrokeWidth(sign);

        var holes = face.Holes().ConvertAll(face.WidestCircle);
        var (gap, barHeight) = (face.Gap(sign, bar), face.Height(bar));

        var measures = $"strokes {stroke:0.0} px, holes {string.Join(" ", holes.Select(hole => $"{hole:0.0}"))}, " +
            $"gap {gap:0.0}, bar {barHeight:0.0}";
        Assert.True(holes.TrueForAll(hole => hole >= stroke * 0.75f), $"A hole closes up: {measures}");
        Assert.True(gap >= stroke * 0.6f, $"The bar lies close to the sign: {measures}");
        Assert.True(barHeight > 1 && barHeight <= stroke / 2, $"The bar is as heavy as a stroke: {measures}");
    }
}
