namespace Casavel.Engine;

/// <summary>
/// Moves its content up and down under the pointer and the wheel, lets it glide on, and springs it back from beyond its ends.
/// </summary>
public class ScrollView : UiComponent, IDragListener, IScrollListener
{
    private const float SpeedLeftAfterASecond = 0.1f;
    private const float SpringRate = 14;
    private const float RestingSpeed = 4;
    private const float WheelRate = 18;

    private float _grabbedAt;
    private float _contentAtGrab;
    private float _lastPosition;
    private float _speed;
    private float _wheelTravel;
    private bool _isDragged;

    /// <summary>A child of the viewport, which is the window onto it and usually has a mask.</summary>
    public UiRect Content = null!;

    /// <summary>Units for each notch of the wheel.</summary>
    public float WheelStep = 160;

    public UiRect Viewport => (UiRect)Content.Parent!;

    /// <summary>0 shows the bottom of the content, 1 its top.</summary>
    public float VerticalPosition
    {
        get
        {
            Layout.Rebuild(Transform);
            return Maths.InverseLerp(Travel.Highest, Travel.Lowest, Position);
        }
        set
        {
            Layout.Rebuild(Transform);
            Stop();
            Position = Maths.Lerp(Travel.Highest, Travel.Lowest, value);
        }
    }

    private float Position
    {
        get => Content.LocalPosition.Y;
        set => Content.AnchoredPosition += new Vector2(0, value - Position);
    }

    /// <summary>The range of the content's position. Content that is shorter than the viewport rests by its pivot.</summary>
    private (float Lowest, float Highest) Travel
    {
        get
        {
            var length = MathF.Max(Content.Size.Y, Viewport.Size.Y);
            var highest = Viewport.Rect.Bottom + length * Content.Pivot.Y;
            return (highest - (length - Viewport.Size.Y), highest);
        }
    }

    public void WhenDragBegins(PointerEvent pointer)
    {
        Stop();
        _isDragged = true;
        _grabbedAt = Viewport.ScreenToLocal(pointer.Position - pointer.Delta).Y;
        _contentAtGrab = _lastPosition = Position;
    }

    public void WhenDragged(PointerEvent pointer)
    {
        var wanted = _contentAtGrab + Viewport.ScreenToLocal(pointer.Position).Y - _grabbedAt;
        var excess = ExcessAt(wanted);
        var give = excess / (2 + MathF.Abs(excess) * 2 / Viewport.Size.Y);
        Position = wanted - excess + give;
    }

    public void WhenDragEnds(PointerEvent pointer) => _isDragged = false;

    public void WhenScrolled(PointerEvent pointer)
    {
        _wheelTravel -= pointer.Wheel.Y * WheelStep;
        _speed = 0;
    }

    protected internal override void AfterFrame()
    {
        var seconds = Clock.UnscaledDelta;
        if (seconds <= 0)
            return;

        if (_isDragged)
        {
            _speed = Maths.Lerp(_speed, (Position - _lastPosition) / seconds, seconds * 20);
            _lastPosition = Position;
        }
        else if (MathF.Abs(_wheelTravel) > 0.5f)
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

    private void Stop() => (_speed, _wheelTravel) = (0, 0);

    private void Glide(float seconds)
    {
        var position = Position + _speed * seconds;
        var excess = ExcessAt(position);
        _speed *= excess != 0 ? 1 - Ease(2 * SpringRate, seconds) : MathF.Pow(SpeedLeftAfterASecond, seconds);
        if (MathF.Abs(_speed) < RestingSpeed)
            _speed = 0;
        Position = position - excess * (MathF.Abs(excess) > 0.1f ? Ease(SpringRate, seconds) : 1);
    }

    private float ExcessAt(float position) => position - Maths.Clamp(position, Travel.Lowest, Travel.Highest);
}
