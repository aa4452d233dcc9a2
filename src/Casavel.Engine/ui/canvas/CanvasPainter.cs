namespace Casavel.Engine;

/// <summary>Walks a canvas and adds its graphics to a draw list, faded, masked and shaded by what lies above them.</summary>
internal static class CanvasPainter
{
    public static void Paint(Canvas canvas, DrawList list) =>
        Paint(canvas.Entity, list, Color.White.WithAlpha(AlphaGroup.AlphaOf(canvas.Entity.Parent)), Matrix4x4.Identity);

    /// <param name="warp">A change to the world's picture that moves no transform, such as a pressed button's squash.</param>
    private static void Paint(Entity entity, DrawList list, Color tint, Matrix4x4 warp)
    {
        tint.A *= AlphaGroup.On(entity)?.Alpha ?? 1;
        if (tint.A <= 0)
            return;

        entity.Get<Control>()?.ApplyLook(ref tint, ref warp);
        var toWorld = entity.Transform.ToWorld * warp;
        var graphic = entity.Get<Graphic>() is { IsLive: true } live ? live : null;
        var mask = Mask.On(entity);
        graphic?.Paint(list, toWorld, tint);

        if (mask is ShapeMask && graphic != null)
        {
            list.BeginMask();
            graphic.Paint(list, toWorld, Color.White);
            list.EndMask();
            PaintChildren(entity, list, tint, warp);
            list.PopMask();
        }
        else if (mask != null)
        {
            list.PushClip(mask.Rect.Rect, toWorld);
            PaintChildren(entity, list, tint, warp);
            list.PopClip();
        }
        else
        {
            PaintChildren(entity, list, tint, warp);
        }
    }

    private static void PaintChildren(Entity entity, DrawList list, Color tint, in Matrix4x4 warp)
    {
        var children = entity.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i].Entity;
            if (child.IsActive && child.Get<Canvas>() == null)
                Paint(child, list, tint, warp);
        }
    }
}
