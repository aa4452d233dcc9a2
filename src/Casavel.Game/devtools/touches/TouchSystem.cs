using System.Collections;

namespace GlobalExtentions;

/// <summary>
/// Turns all the fingers together into gestures: press, hold, drag, spread, long press ("break"), click, double tap and release.
/// Its owner runs it as a routine. Positions are those of the fingers' centre, in screen pixels.
/// </summary>
public partial class TouchSystem : PointerRays, IEnumerator
{
    public const float DeltaMagnitude = 10;

    private Vector3 m_StartPosition;
    private Vector3 m_LastPosition;

    /// <summary>Where the fingers last were; at a release there are none left to ask.</summary>
    private Vector3 m_LastCenter;

    public TouchSystem(Camera? targetCamera, bool autoReset, float? breakDelay = null, Predicate<UiRect>? blockUIMatch = null)
    {
        TargetCamera = targetCamera;
        AutoReset = autoReset;
        BreakDelay = breakDelay;
        BlockUIMatch = blockUIMatch;
    }

    public event Action<Vector3> OnDown = _ => { };
    public event Action<Vector3> OnUp = _ => { };

    /// <summary>Raised in each held step without a drag move.</summary>
    public event Action<Vector3> OnDrag = _ => { };

    public event Action<Vector3> OnDragMoved = _ => { };
    public event Action<Vector3> OnBreak = _ => { };

    /// <summary>Raised on a release without a long press, even after a drag: see <see cref="Moved"/>.</summary>
    public event Action<Vector3> OnClick = _ => { };

    /// <summary>Raised in place of a gesture, for a press on a blocking element.</summary>
    public event Action<Vector3, UiRect> OnUIRaycast = (_, _) => { };

    /// <summary>Carries how many pixels nearer to their centre the fingers have come.</summary>
    public event Action<float> OnDeltaChange = _ => { };

    /// <summary>Raised for two short gestures in a row, however far apart.</summary>
    public event Action OnDoubleClick = () => { };

    public enum State
    {
        Null,
        Start,
        DragHold,
        DragMove,
        Break,
        End,
    }

    /// <summary>Null for the main camera.</summary>
    public Camera? TargetCamera { get; set; }

    /// <summary>Goes on after each gesture; otherwise the routine ends with the first.</summary>
    public bool AutoReset { get; set; }

    /// <summary>The seconds that make a long press. Without it there are neither long presses nor double taps.</summary>
    public float? BreakDelay { get; set; }

    /// <summary>Says which interface elements keep a press for themselves.</summary>
    public Predicate<UiRect>? BlockUIMatch { get; set; }

    public bool IsPaused { get; set; }

    public State CurrentState { get; private set; }
    public bool Pressed { get; private set; }
    public bool Breaked { get; private set; }
    public bool? Upped { get; private set; }
    public bool Moved { get; private set; }
    public bool BlockedByUI { get; private set; }
    public float PressedTime { get; private set; }
    public int LastTouchesCount { get; private set; }
    public int ClickCount { get; private set; }
    public float LastDistance { get; private set; }
    public float LastFingerDelta { get; private set; }

    /// <summary>From the centre back to where it was at the last drag move.</summary>
    public Vector3 LastCenterMoveDeltaPixels { get; private set; }

    public Vector3 LastCenterMoveDeltaUnits { get; private set; }

    /// <summary>The interface elements under the last press, if presses can be blocked at all.</summary>
    public List<UiRect> AllUI { get; private set; } = [];

    public IReadOnlyList<Touch> Touches => Input.Touches;

    public Vector3 TouchPosition => Center(Touches).WithZ(0);

    /// <summary>The fingers' spread: how far the farthest is from their centre.</summary>
    public float CurrentDistance => FindFarest(Touches, Center(Touches));

    object? IEnumerator.Current => null;

    protected override Ray PointerRay => (TargetCamera.OrNull() ?? Camera.Main!).RayThrough(TouchPosition);

    public static Vector2 Center(IReadOnlyList<Touch>? touches) => Mean(touches, touch => touch.Position);

    public static Vector2 Center(IReadOnlyList<Vector2>? vecs) => Mean(vecs, vec => vec);

    public static Vector2[] TouchToVector(IReadOnlyList<Touch> touches) => [.. touches.Select(touch => touch.Position)];

    public static float FindFarest(IReadOnlyList<Touch>? touches, Vector2 point)
    {
        var farthest = 0f;
        for (var i = 0; i < touches?.Count; i++)
            farthest = MathF.Max(farthest, Vector2.Distance(touches[i].Position, point));
        return farthest;
    }

    public List<UiRect> BlockUIRaycastLayer()
    {
        var hits = new List<Graphic>();
        UiInput.HitsAt(Input.Pointer, hits);
        return hits.ConvertAll(hit => hit.Rect);
    }

    public RayHit2D Find2D(Predicate<RayHit2D> match) => Array.Find(GetAll2D(), match);

    public void ResetPosition(Vector3 position) => m_StartPosition = m_LastPosition = position;

    /// <summary>Ends the gesture, which counts towards a double tap if it was short.</summary>
    public void Reset()
    {
        CurrentState = State.Null;
        if (BreakDelay is { } delay && DoubleClickCheck(PressedTime, delay))
        {
            ClickCount = 0;
            OnDoubleClick();
        }

        HardReset();
    }

    /// <summary>Drops the gesture without an event, and without counting it as a tap.</summary>
    public void HardReset()
    {
        CurrentState = State.Null;
        Moved = BlockedByUI = IsPaused = Pressed = Breaked = false;
        Upped = null;
        PressedTime = 0;
        LastTouchesCount = 0;
    }

    public bool DoubleClickCheck(float pressure_time, float click_time)
    {
        if (pressure_time <= click_time)
            ClickCount++;
        return ClickCount > 1;
    }

    private static Vector2 Mean<T>(IReadOnlyList<T>? items, Func<T, Vector2> placeOf)
    {
        var mean = Vector2.Zero;
        for (var i = 0; i < items?.Count; i++)
            mean += placeOf(items[i]) / items.Count;
        return mean;
    }
}
