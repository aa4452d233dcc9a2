using System.Collections;

namespace GlobalExtentions;

/// <summary>
/// Turns one pointer button into gestures: press, hold, drag, long press ("break"), swipe, click and release.
/// Its owner runs it as a routine. Positions are screen pixels.
/// </summary>
public partial class ClickSystem : PointerRays, IEnumerator
{
    private const float DeltaMagnitude = 10;

    /// <summary>Raised in each held step without a drag move.</summary>
    public Action<Vector3>? OnDrag;

    /// <summary>Raised, and nothing else is, for a press on a blocking element.</summary>
    public Action<Vector3, UiRect>? OnUIRaycast;

    public Action<SwipeDirection>? OnSwipeDir;

    /// <summary>Carries the swipe's direction as a unit vector.</summary>
    public Action<Vector2>? OnSwipeVec;

    private readonly Camera? TargetCamera;
    private readonly bool AutoReset;
    private readonly float? BreakDelay;
    private readonly Predicate<UiRect>? BlockUIMatch;
    private readonly float? MinSwipeDistance;
    private readonly PointerButton MouseButton;
    private bool Pressed;
    private bool swiped;
    private Vector3 m_LastPosition;

    /// <param name="autoReset">Goes on after each gesture; otherwise the routine ends with the first.</param>
    /// <param name="breakDelay">The seconds of game time that make a long press; null for none.</param>
    /// <param name="blockUIMatch">Says which interface elements keep a press for themselves.</param>
    /// <param name="minSwipeDistance">Null for no swipes.</param>
    public ClickSystem(
        Camera? targetCamera,
        bool autoReset,
        float? breakDelay = null,
        Predicate<UiRect>? blockUIMatch = null,
        float? minSwipeDistance = 1,
        int mouseButton = 0)
    {
        TargetCamera = targetCamera;
        AutoReset = autoReset;
        BreakDelay = breakDelay;
        BlockUIMatch = blockUIMatch;
        MinSwipeDistance = minSwipeDistance;
        MouseButton = (PointerButton)mouseButton;
        Reset();
    }

    public event Action<Vector3>? OnDown;
    public event Action<Vector3>? OnUp;
    public event Action<Vector3>? OnDragMoved;
    public event Action? OnBreak;

    /// <summary>Raised on a release without a long press, even after a drag: see <see cref="Moved"/>.</summary>
    public event Action? OnClick;

    public enum State
    {
        Null,
        Start,
        DragHold,
        DragMove,
        Break,
        End,
    }

    public enum SwipeDirection
    {
        Up,
        Right,
        Down,
        Left,
    }

    public State CurrentState { get; private set; }
    public bool Breaked { get; private set; }
    public bool? Upped { get; private set; }
    public bool Moved { get; private set; }
    public bool BlockedByUI { get; private set; }
    public float PressedTime { get; private set; }
    public Vector3 StartPosition { get; private set; }

    /// <summary>From the pointer back to where it was at the last drag move.</summary>
    public Vector3 LastDeltaPixels { get; private set; }

    /// <summary><see cref="LastDeltaPixels"/> in world units.</summary>
    public Vector3 LastDeltaPosition { get; private set; }

    /// <summary>The interface elements under the last press, if presses can be blocked at all.</summary>
    public List<UiRect> AllUI { get; } = [];

    /// <summary>While set, nothing is read, so a release is missed.</summary>
    public bool IsPaused { get; set; }

    public Vector3 MousePosition => Input.Pointer.WithZ(0);

    public Vector3 MouseWorldPosition => MousePosition.ToWorldPosition(Eye, Eye.Transform.Position.Z);

    object? IEnumerator.Current => null;

    protected override Ray PointerRay => Eye.RayThrough(MousePosition);

    private Camera Eye => TargetCamera.OrNull() ?? Camera.Main!;

    public void Reset()
    {
        Pressed = false;
        Breaked = false;
        Moved = false;
        BlockedByUI = false;
        IsPaused = false;
        Upped = null;
        PressedTime = 0;
        CurrentState = State.Null;
        swiped = MinSwipeDistance == null;
    }

    public void HardReset() => Reset();

    /// <exception cref="InvalidOperationException">No hit matches.</exception>
    public RayHit2D Find2D(Func<RayHit2D, bool> match) => GetAll2D().First(match);
}
