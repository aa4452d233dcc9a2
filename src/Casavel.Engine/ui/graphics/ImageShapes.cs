namespace Casavel.Engine;

/// <summary>The geometry of sliced and filled pictures.</summary>
internal static class ImageShapes
{
    /// <summary>Adds the part of a textured area that lies inside <paramref name="shown"/>.</summary>
    public static void AddCropped(UiMesh mesh, Rect area, Rect uv, Rect shown, Color color)
    {
        var part = area.Intersect(shown);
        if (part.IsEmpty)
            return;

        var scale = uv.Size / area.Size;
        mesh.AddQuad(part, new Rect(uv.Min + (part.Min - area.Min) * scale, part.Size * scale), color);
    }

    /// <summary>In an area too small for it the border shrinks on both axes alike, so that corners stay round.</summary>
    public static void AddSlices(UiMesh mesh, Rect area, Rect shown, Sprite sprite, float unitsPerPixel, Color color)
    {
        var low = new Vector2(sprite.Border.X, sprite.Border.Y);
        var high = new Vector2(sprite.Border.Z, sprite.Border.W);
        var room = area.Size / (low + high);
        var scale = MathF.Min(unitsPerPixel, MathF.Min(room.X, room.Y));
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + low * scale, area.Max - high * scale, area.Max];
        ReadOnlySpan<Vector2> uvCuts = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
                AddCropped(mesh, Cell(cuts, column, row), Cell(uvCuts, column, row), shown, color);
        }
    }

    /// <summary>Adds one triangle for each eighth of a turn, as a quad with a doubled corner.</summary>
    public static void AddSweep(UiMesh mesh, Rect area, float turns, bool isClockwise, Color color)
    {
        var middle = At(new Vector2(0.5f));
        for (var eighth = 0; eighth < turns * 8; eighth++)
            mesh.AddQuad(middle, OnRim(eighth / 8f), OnRim(MathF.Min((eighth + 1) / 8f, turns)), middle);

        Vertex At(Vector2 uv) => new((area.Min + area.Size * uv).WithZ(0), uv, color);

        Vertex OnRim(float turn)
        {
            var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
            var onSquare = new Vector2(isClockwise ? sin : -sin, cos) / MathF.Max(MathF.Abs(sin), MathF.Abs(cos));
            return At((onSquare + Vector2.One) / 2);
        }
    }

    private static Rect Cell(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        new(cuts[column].X, cuts[row].Y, cuts[column + 1].X - cuts[column].X, cuts[row + 1].Y - cuts[row].Y);
}
