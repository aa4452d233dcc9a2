using System.Runtime.InteropServices;

namespace Casavel.Engine;

/// <summary>Turns the lines of a recipe into facets, in the recipe's own space: x right, y up, z towards the viewer.</summary>
internal sealed class ShapeMesher
{
    /// <summary>How far each coat of paint floats above the one beneath: enough for a depth buffer, too little to see.</summary>
    private const float CoatThickness = 0.02f;

    private readonly List<Surface> _surfaces = [];
    private readonly List<Stencil> _fillings = [];
    private int _latestSolid;

    /// <exception cref="FormatException">A line cannot be read; the message quotes it.</exception>
    public static List<Facet> Build(IEnumerable<string> lines)
    {
        var mesher = new ShapeMesher();
        foreach (var line in lines)
        {
            try
            {
                mesher.Add(new ShapePart(line));
            }
            catch (FormatException error)
            {
                throw new FormatException($"{error.Message}, in \"{line}\"", error);
            }
        }

        return [.. mesher._surfaces.SelectMany(surface => surface.Paint.Prepend(surface.Facet)).Where(mesher.IsExposed)];
    }

    private bool IsExposed(Facet facet) => !_fillings.Exists(filling => filling.Contains(facet));

    private void Add(ShapePart part)
    {
        if (Stencil.Of(part) is { } stencils)
            Paint(stencils, part.Has("all") ? 0 : _latestSolid);
        else
            AddSolid(part);
    }

    private void AddSolid(ShapePart part)
    {
        var facets = part.Shape switch
        {
            "ball" => TurnedShapes.Ball(part),
            "rod" => TurnedShapes.Rod(part),
            "disc" => TurnedShapes.Disc(part),
            "lathe" => TurnedShapes.Lathe(part),
            "ring" => SweptShapes.Ring(part),
            "tube" => SweptShapes.Tube(part),
            "box" => ExtrudedShapes.Box(part),
            "slab" => ExtrudedShapes.Slab(part),
            "puff" => ExtrudedShapes.Puff(part),
            _ => throw new FormatException($"'{part.Shape}' is not a shape"),
        };
        if (part.Has("faceted"))
            facets = facets.ConvertAll(facet => facet.Flattened());

        _latestSolid = _surfaces.Count;
        foreach (var copy in part.Copies)
        {
            var placed = facets.ConvertAll(facet => facet.Transformed(copy));
            _surfaces.AddRange(placed.Select(facet => new Surface(facet)));
            if (part.Shape is "ball" or "rod" or "disc" or "box")
                _fillings.Add(Stencil.Inside(placed));
        }
    }

    private void Paint(List<Stencil> stencils, int firstSurface)
    {
        if (_surfaces.Count == 0)
            throw new FormatException("paint needs a solid before it");

        foreach (var surface in CollectionsMarshal.AsSpan(_surfaces)[firstSurface..])
        {
            foreach (var stencil in stencils)
                surface.Apply(stencil);
        }
    }

    /// <summary>A facet of a solid, with the pieces of paint that cover parts of it.</summary>
    private sealed class Surface(Facet facet)
    {
        private int _coats;

        public Facet Facet { get; private set; } = facet;

        public List<Facet> Paint { get; } = [];

        public void Apply(Stencil stencil)
        {
            if (stencil.Contains(Facet))
            {
                Facet = Facet with { Rgb = stencil.Rgb };
                Paint.Clear();
                _coats = 0;
                return;
            }

            var piece = stencil.Clip(Facet);
            if (piece.Length == 0)
                return;
            if (Paint.Count == 0 || Paint[^1].Rgb != stencil.Rgb)
                _coats++;

            // Lifting along the smooth normal keeps the pieces on neighbouring facets joined.
            foreach (ref var corner in piece.AsSpan())
                corner = corner with { Position = corner.Position + corner.Normal * _coats * CoatThickness };
            Paint.AddPolygon(stencil.Rgb, piece);
        }
    }
}
