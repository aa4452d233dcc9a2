namespace Casavel.Engine;

/// <summary>
/// Finds the graphics that take the pointer at a point of the screen, or all that a canvas paints there, in the reverse of
/// their drawing order.
/// </summary>
internal sealed class HitTester
{
    private readonly List<Canvas> _topFirst = [];
    private readonly List<Graphic> _scratch = [];

    public Graphic? TopAt(Vector2 point)
    {
        Collect(point, _scratch);
        return _scratch.Count > 0 ? _scratch[0] : null;
    }

    /// <param name="isDrawn">
    /// Collects every graphic that is painted, however faintly or transparently, rather than those that take the pointer. An
    /// effect that is switched off is not painted.
    /// </param>
    public void Collect(Vector2 point, List<Graphic> hits, bool isDrawn = false)
    {
        hits.Clear();
        SortCanvases();
        foreach (var canvas in _topFirst)
        {
            var above = canvas.Entity.Parent;
            var isOpen = isDrawn ? AlphaGroup.AlphaOf(above) > 0 : AlphaGroup.AllowHits(above);
            if (canvas.ViewCamera is not { IsLive: false } && isOpen)
                Collect(canvas.Entity, canvas, point, hits, isDrawn);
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

    private static void Collect(Entity entity, Canvas canvas, Vector2 point, List<Graphic> hits, bool isDrawn)
    {
        if (isDrawn ? AlphaGroup.On(entity) is { Alpha: <= 0 } : AlphaGroup.On(entity) is { BlocksPointer: false })
            return;
        if (Mask.On(entity) is { } mask && !UiSpace.Contains(mask.Rect, canvas, point))
            return;

        var children = entity.Transform.Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            var child = children[i].Entity;
            if (child.IsActive && child.Get<Canvas>() == null)
                Collect(child, canvas, point, hits, isDrawn);
        }

        if (entity.Get<Graphic>() is { IsLive: true } graphic
            && (isDrawn ? graphic.Material is not { IsInvisible: true } : graphic.TakesPointer && IsCast(entity))
            && UiSpace.Contains(graphic.Rect, canvas, point))
        {
            hits.Add(graphic);
        }
    }

    private static bool IsCast(Entity entity) => entity.GetInParents<PointerCaster>() is not { Enabled: false };
}
