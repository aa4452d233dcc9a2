namespace Casavel.Engine;

/// <summary>
/// How a control, with everything under it, answers the pointer. It changes only the picture, never a transform.
/// </summary>
public enum ControlFeedback
{
    /// <summary>Darkens and shrinks while pressed, then springs back; dulls while not interactable.</summary>
    Squash,

    /// <summary>The same without the movement.</summary>
    Tint,

    None,
}

/// <summary>The base of whatever the player operates. It needs a graphic that takes the pointer on or under its entity.</summary>
public abstract class Control : UiComponent, IPressListener, IReleaseListener, IHoverListener
{
    private const float Stiffness = 900;
    private const float Damping = 28;
    private const float LongestStep = 1 / 60f;
    private const float DimSeconds = 0.12f;
    private static readonly Color PressedTint = new(0.86f, 0.86f, 0.86f);
    private static readonly Color DisabledTint = new(0.66f, 0.62f, 0.68f);

    private bool _isHeld;
    private bool _isHovered;
    private float _depth;
    private float _depthSpeed;
    private float? _dimness;

    [Content]
    public bool Interactable { get; set; } = true;

    public ControlFeedback Feedback;

    /// <summary>Where the arrow keys lead.</summary>
    public Control? Previous { get; set; }

    public Control? Next { get; set; }

    /// <summary>Whether it would answer now: enabled, interactable, and in no alpha group that is not.</summary>
    public bool IsInteractable => IsLive && Interactable && AlphaGroup.AllowInteraction(Entity);

    public bool IsPressed => _isHeld && _isHovered;

    /// <summary>Whether a press gives it the keyboard.</summary>
    protected internal virtual bool TakesFocus => true;

    public void Focus() => UiInput.Focused = this;

    public virtual void WhenPressed(PointerEvent pointer)
    {
        _isHeld = IsInteractable;
        _isHovered = true;

        // Most of the way at once, so that the shortest tap is still seen.
        if (_isHeld)
            _depth = MathF.Max(_depth, 0.7f);
    }

    public virtual void WhenReleased(PointerEvent pointer) => _isHeld = false;

    public virtual void WhenPointerEnters(PointerEvent pointer) => _isHovered = true;

    public virtual void WhenPointerExits(PointerEvent pointer) => _isHovered = false;

    internal void ApplyLook(ref Color tint, ref Matrix4x4 warp)
    {
        var dimness = _dimness ?? (Interactable ? 0 : 1);
        if (!IsLive || Feedback == ControlFeedback.None || _depth == 0 && dimness == 0 || CoversScreen())
            return;

        tint *= Color.Lerp(Color.White, PressedTint, _depth) * Color.Lerp(Color.White, DisabledTint, dimness);
        if (Feedback != ControlFeedback.Squash)
            return;

        var shrink = MathF.Min(0.08f, 26 / MathF.Max(Rect.Size.X, Rect.Size.Y));
        warp = Matrix4x4.CreateScale(1 - shrink * _depth, Rect.PointToWorld(Rect.Rect.Center.WithZ(0))) * warp;
    }

    protected internal virtual void WhenFocused()
    {
    }

    protected internal virtual void WhenBlurred()
    {
    }

    /// <summary>In every frame in which it has the keyboard.</summary>
    protected internal virtual void ReadKeys()
    {
        if (Input.WasPressed(Key.Down) || Input.WasPressed(Key.Right))
            Next?.Focus();
        else if (Input.WasPressed(Key.Up) || Input.WasPressed(Key.Left))
            Previous?.Focus();
    }

    protected internal override void AfterFrame()
    {
        var dimTarget = Interactable ? 0 : 1;
        _dimness = Maths.MoveTowards(_dimness ?? dimTarget, dimTarget, Clock.UnscaledDelta / DimSeconds);

        var step = MathF.Min(Clock.UnscaledDelta, LongestStep);
        var target = IsPressed ? 1 : 0;
        _depthSpeed += ((target - _depth) * Stiffness - _depthSpeed * Damping) * step;
        _depth += _depthSpeed * step;
        if (MathF.Abs(target - _depth) + MathF.Abs(_depthSpeed) < 0.01f)
            (_depth, _depthSpeed) = (target, 0);
    }

    protected internal override void WhenDisabled()
    {
        (_isHeld, _isHovered) = (false, false);
        (_depth, _depthSpeed, _dimness) = (0, 0, null);
    }

    /// <summary>A tap area over the whole screen is not a thing that could look pressed.</summary>
    private bool CoversScreen() => Vector2.GreaterThanOrEqualAll(Rect.ScreenRect().Size, Screen.Size * 0.95f);
}
