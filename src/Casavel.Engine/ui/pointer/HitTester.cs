namespace Casavel.Engine;

/// <summary>Finds the graphics that take the pointer at a point of the screen, in the reverse of their drawing order.</summary>
internal sealed class HitTester
{
    private readonly List<Canvas> _topFirst = [];
    private readonly List<Graphic> _scratch = [];

    public Graphic? TopAt(Vector2 point)
    {
        Collect(point, _scratch);
        return _scratch.Count > 0 ? _scratch[0] : null;
    }

    public void Collect(Vector2 point, List<Graphic> hits)
    {
        hits.Clear();
        SortCanvases();
        foreach (var canvas in _topFirst)
        {
            if (canvas.ViewCamera is not { IsLive: false } && AlphaGroup.AllowHits(canvas.Entity.Parent))
                Collect(canvas.Entity, canvas, point, hits);
        }
    }

    private void SortCanvases()
    {
        _topFirst.Clear();
        foreach (var canvas in Runtime.Module<UiModule>().Canvases)
        {
            var index = 0;
            while (index < _topFirst.Count && !canvas.Covers(_topFirst[index]))
                index++;
            _topFirst.Insert(index, canvas);
        }
    }

    private static void Collect(Entity entity, Canvas canvas, Vector2 point, List<Graphic> hits)
    {
        if (AlphaGroup.On(entity) is { BlocksPointer: false })
            return;
        if (Mask.On(entity) is { } mask && !UiSpace.Contains(mask.Rect, canvas, point))
            return;

        var children = entity.Transform.Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            var child = children[i].Entity;
            if (child.IsActive && child.Get<Canvas>() == null)
                Collect(child, canvas, point, hits);
        }

        if (entity.Get<Graphic>() is { IsLive: true, TakesPointer: true } graphic
            && UiSpace.Contains(graphic.Rect, canvas, point)
            && entity.GetInParents<PointerCaster>() is not { Enabled: false })
        {
            hits.Add(graphic);
        }
    }
}
