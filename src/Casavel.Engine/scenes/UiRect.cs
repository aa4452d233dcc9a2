namespace Casavel.Engine;

/// <summary>A transform with a rectangle that is tied to its parent's by two anchors, given as fractions of it.</summary>
public sealed class UiRect : Transform
{
    private Vector2 _anchorMin = new(0.5f);
    private Vector2 _anchorMax = new(0.5f);
    private Vector2 _pivot = new(0.5f);
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta = new(100);
    private Vector2 _anchorPoint;
    private Rect _rect;

    internal UiRect()
    {
    }

    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Change(ref _anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Change(ref _anchorMax, value);
    }

    /// <summary>The point of its own rectangle, as a fraction, that it is placed, turned and scaled by.</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set => Change(ref _pivot, value);
    }

    /// <summary>The pivot's distance from the same fraction of the way between the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition;
        set => Change(ref _anchoredPosition, value);
    }

    /// <summary>How much larger it is than the span between the anchors.</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => Change(ref _sizeDelta, value);
    }

    /// <summary>The rectangle in its own space, where the pivot is the origin.</summary>
    public Rect Rect => ((UiRect)Refreshed())._rect;

    public Vector2 Size
    {
        get => Rect.Size;
        set => SizeDelta = value - ParentRect.Size * (_anchorMax - _anchorMin);
    }

    /// <summary>The bottom left corner's distance from the lower anchor. Setting it leaves the other corner in place.</summary>
    public Vector2 OffsetMin
    {
        get => _anchoredPosition - _sizeDelta * _pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The top right corner's distance from the upper anchor. Setting it leaves the other corner in place.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + _sizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    public override Vector3 LocalPosition
    {
        get => ((UiRect)Refreshed()).MeasuredPosition;
        set
        {
            if (!value.IsFinite())
                return;

            AnchoredPosition = value.XY() - ((UiRect)Refreshed())._anchorPoint;
            base.LocalPosition = new Vector3(0, 0, value.Z);
        }
    }

    /// <summary>The upright rectangle around its corners in the world's x and y.</summary>
    public Rect WorldRect
    {
        get
        {
            var bounds = new Bounds(Rect.Center.WithZ(0), Rect.Size.WithZ(0)).Transformed(ToWorld);
            return Rect.Between(bounds.Min.XY(), bounds.Max.XY());
        }
    }

    private protected override Vector3 MeasuredPosition => new(_anchorPoint + _anchoredPosition, base.LocalPosition.Z);

    private Rect ParentRect => Parent is UiRect parent ? parent.Rect : default;

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + (max - min) * _pivot;
    }

    /// <summary>Makes it cover its parent exactly.</summary>
    public void FillParent()
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SetOffsets(Vector2.Zero, Vector2.Zero);
    }

    internal override void CopyPlacement(Transform source)
    {
        base.CopyPlacement(source);
        var rect = (UiRect)source;
        (_anchorMin, _anchorMax, _pivot) = (rect._anchorMin, rect._anchorMax, rect._pivot);
        (_anchoredPosition, _sizeDelta) = (rect._anchoredPosition, rect._sizeDelta);
    }

    private protected override void Measure()
    {
        var parent = ParentRect;
        var span = parent.Size * (_anchorMax - _anchorMin);
        var size = span + _sizeDelta;
        _anchorPoint = parent.Min + parent.Size * _anchorMin + span * _pivot;
        _rect = new Rect(-size * _pivot, size);
    }

    private void Change(ref Vector2 member, Vector2 value)
    {
        if (value == member || !value.IsFinite())
            return;

        member = value;
        MarkStale();
    }
}
