namespace Casavel.Engine;

/// <summary>Gives its rectangle the size that its label, image or layout group prefers.</summary>
public sealed class SizeFitter : UiComponent, ISelfSizing
{
    public bool FitsWidth;
    public bool FitsHeight = true;

    public bool Fits(Axis axis) => Enabled && (axis == Axis.Horizontal ? FitsWidth : FitsHeight);

    public void Fit(Axis axis)
    {
        if (!Fits(axis))
            return;

        var growth = Layout.Measure(Entity, axis).Preferred - Rect.Size[(int)axis];
        if (MathF.Abs(growth) > 0.001f)
            Rect.SizeDelta += Vector2.Zero.With(axis, growth);
    }
}
