namespace Casavel.Engine;

/// <summary>
/// Moves its content under the pointer and the wheel, lets it glide on, and springs it back from beyond its ends.
/// </summary>
public class ScrollView : UiComponent, IDragListener, IScrollListener
{
    private const float SpeedLeftAfterASecond = 0.1f;
    private const float SpringRate = 14;
    private const float RestingSpeed = 4;
    private const float WheelRate = 18;

    private Vector2 _grabbedAt;
    private Vector2 _contentAtGrab;
    private Vector2 _lastPosition;
    private Vector2 _wheelTravel;
    private bool _isDragged;

    /// <summary>A child of the viewport, which is the window onto it and usually has a mask.</summary>
    public UiRect Content = null!;

    public bool Horizontal;
    public bool Vertical = true;

    /// <summary>Whether the content can be pulled past its ends.</summary>
    public bool Elastic = true;

    /// <summary>How far the content moves for each unit that the pointer does.</summary>
    public float DragFactor = 1;

    /// <summary>Units for each notch of the wheel.</summary>
    public float WheelStep = 160;

    public UiRect Viewport => (UiRect)Content.Parent!;

    /// <summary>In units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>0 shows the bottom of the content, 1 its top.</summary>
    public float VerticalPosition
    {
        get => PositionAlong(Axis.Vertical);
        set => ScrollAlong(Axis.Vertical, value);
    }

    /// <summary>0 shows the left end of the content, 1 its right end.</summary>
    public float HorizontalPosition
    {
        get => PositionAlong(Axis.Horizontal);
        set => ScrollAlong(Axis.Horizontal, value);
    }

    private Vector2 Freedom => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    private Vector2 Position
    {
        get => Content.LocalPosition.XY();
        set => Content.AnchoredPosition += value - Position;
    }

    /// <summary>The range of the content's position. Content that is smaller than the viewport rests by its pivot.</summary>
    private Rect Travel
    {
        get
        {
            var spare = Vector2.Max(Viewport.Size - Content.Size, Vector2.Zero);
            var min = Content.Rect.Min - spare * Content.Pivot;
            return Engine.Rect.Between(Viewport.Rect.Min - min, Viewport.Rect.Max - (min + Content.Size + spare));
        }
    }

    public void Stop()
    {
        Velocity = default;
        _wheelTravel = default;
    }

    public void WhenDragBegins(PointerEvent pointer)
    {
        Stop();
        _isDragged = true;
        _grabbedAt = Viewport.ScreenToLocal(pointer.Position - pointer.Delta);
        _contentAtGrab = _lastPosition = Position;
    }

    public void WhenDragged(PointerEvent pointer)
    {
        var wanted = _contentAtGrab + (Viewport.ScreenToLocal(pointer.Position) - _grabbedAt) * DragFactor * Freedom;
        var excess = ExcessAt(wanted);
        var give = Elastic ? excess / (new Vector2(2) + Vector2.Abs(excess) * 2 / Viewport.Size) : Vector2.Zero;
        Position = wanted - excess + give;
    }

    public void WhenDragEnds(PointerEvent pointer) => _isDragged = false;

    public void WhenScrolled(PointerEvent pointer)
    {
        var notches = Vertical ? -pointer.Wheel : new Vector2(pointer.Wheel.Y - pointer.Wheel.X, 0);
        _wheelTravel += notches * WheelStep * Freedom;
        Velocity = default;
    }

    protected internal override void AfterFrame()
    {
        var seconds = Clock.UnscaledDelta;
        if (seconds <= 0)
            return;

        if (_isDragged)
        {
            Velocity = Maths.Lerp(Velocity, (Position - _lastPosition) / seconds, seconds * 20);
            _lastPosition = Position;
        }
        else if (_wheelTravel.Length() > 0.5f)
        {
            var step = _wheelTravel * Ease(WheelRate, seconds);
            _wheelTravel -= step;
            Position += step - ExcessAt(Position + step);
        }
        else
        {
            Glide(seconds);
        }
    }

    protected internal override void WhenDisabled()
    {
        Stop();
        _isDragged = false;
    }

    private static float Ease(float rate, float seconds) => 1 - MathF.Exp(-rate * seconds);

    private void Glide(float seconds)
    {
        var position = Position + Velocity * seconds;
        var excess = ExcessAt(position);
        var isOutside = excess != Vector2.Zero;
        Velocity *= isOutside ? 1 - Ease(2 * SpringRate, seconds) : MathF.Pow(SpeedLeftAfterASecond, seconds);
        if (Velocity.Length() < RestingSpeed)
            Velocity = default;
        Position = position - excess * (Elastic && excess.Length() > 0.1f ? Ease(SpringRate, seconds) : 1);
    }

    private Vector2 ExcessAt(Vector2 position) => (position - Vector2.Clamp(position, Travel.Min, Travel.Max)) * Freedom;

    private float PositionAlong(Axis axis)
    {
        Layout.Rebuild(Transform);
        return Maths.InverseLerp(Travel.Max[(int)axis], Travel.Min[(int)axis], Position[(int)axis]);
    }

    private void ScrollAlong(Axis axis, float share)
    {
        Layout.Rebuild(Transform);
        Stop();
        Position = Position.With(axis, Maths.Lerp(Travel.Max[(int)axis], Travel.Min[(int)axis], share));
    }
}
