using static Casavel.DevTools.TouchHandler;

namespace Casavel.DevTools;

/// <summary>What one finger is doing. It outlives the press by the tap timeout, so that taps can be counted.</summary>
public class TouchInstance
{
    private const float GrappleReach = 1000;

    /// <summary>Unless it is <c>None</c>, this is the action until the next press.</summary>
    public actions overrideAction;

    private Touch _touch;
    private float tapTimer;
    private Vector2 swipeStartPos;

    internal TouchInstance(Touch touch)
    {
        _touch = touch;
        fingerId = touch.FingerId;
        startPos = swipeStartPos = touch.Position;
        startTime = Clock.Time;
    }

    public int fingerId { get; }
    public float startTime { get; }
    public actions action { get; private set; } = actions.Down;
    public directions swipeDirection { get; private set; }
    public TouchPhase phase { get; private set; }
    public int tapCount { get; private set; }
    public float currentPressTime { get; private set; }
    public float totalPressTime { get; private set; }
    public Vector2 startPos { get; private set; }
    public Vector2 currentPos { get; private set; }

    /// <summary>Whether it has left the drag threshold's circle in this press.</summary>
    public bool hasMoved { get; private set; }

    /// <summary>Outside that circle, in drag thresholds.</summary>
    public float distanceTraveled { get; private set; }

    /// <summary>In pixels a frame.</summary>
    public Vector2 velocity { get; private set; }

    /// <summary>The length of <see cref="velocity"/>.</summary>
    public float magnitude { get; private set; }

    /// <summary>In the handler's units a second.</summary>
    public float speed { get; private set; }

    public RayHit raycastHit { get; private set; }
    public RayHit2D raycastHit2D { get; private set; }

    /// <summary>While set, the hit is carried along with the finger, however fast that moves.</summary>
    public bool raycastOverride { get; private set; }

    /// <inheritdoc cref="raycastOverride"/>
    public bool raycastOverride2D { get; private set; }

    public static Vector3 ClosestPointOnRay(Vector3 origin, Vector3 end, Vector3 objectPosition)
    {
        var direction = (end - origin).Normalized();
        var along = Vector3.Dot(direction, objectPosition - origin);
        return origin + direction * Maths.Clamp(along, 0, Vector3.Distance(origin, end));
    }

    public void Update()
    {
        _touch = GetTouchById(fingerId);
        phase = _touch.Phase;
        if (phase == TouchPhase.Began)
            AddTap();

        Measure();
        CountTime();
        if (overrideAction != actions.None)
            action = overrideAction;
        else
            SetAction();
    }

    /// <summary>This frame's touch of a finger, or this record's last one if there is none.</summary>
    public Touch GetTouchById(int fingerId)
    {
        foreach (var touch in touches)
        {
            if (touch.FingerId == fingerId)
                return touch;
        }

        return _touch;
    }

    /// <summary>Starts a press. The action stays that of the last one until the finger does something.</summary>
    public void AddTap()
    {
        tapTimer = currentPressTime = distanceTraveled = 0;
        tapCount++;
        startPos = swipeStartPos = _touch.Position;
        overrideAction = actions.None;
        hasMoved = false;
    }

    public void SetAction()
    {
        if (hasMoved)
            SetMovingAction();
        else if (phase.IsDone() && currentPressTime < _longPressTime)
            action = actions.Tap;
        else if (currentPressTime > _longPressTime)
            action = actions.LongPress;
    }

    public directions GetSwipeDirection()
    {
        var way = _touch.Position - swipeStartPos;
        return MathF.Abs(way.X).CompareTo(MathF.Abs(way.Y)) switch
        {
            > 0 => way.X < 0 ? directions.Left : directions.Right,
            < 0 => way.Y < 0 ? directions.Down : directions.Up,
            0 => directions.None,
        };
    }

    public void CheckRayHit(int[] layers)
    {
        if (!raycastOverride)
        {
            raycastHit = FingerRays.Cast(currentPos, layers);
        }
        else if (Camera.Main?.RayThrough(currentPos) is { } ray && raycastHit.Collider.OrNull() is { } held)
        {
            var place = held.Body?.Position ?? held.Transform.Position;
            raycastHit = raycastHit with { Point = ClosestPointOnRay(ray.Origin, ray.At(GrappleReach), place) };
        }
    }

    public void CheckRayHit2D(int[] layers)
    {
        if (!raycastOverride2D)
            raycastHit2D = FingerRays.Cast2D(currentPos, layers);
        else if (FingerRays.ToWorld(currentPos) is { } place)
            raycastHit2D = raycastHit2D with { Point = place };
    }

    public void GrappleRayHit()
    {
        raycastOverride |= raycastHit.Collider != null;
        raycastOverride2D |= raycastHit2D.Collider != null;
    }

    public void UngrappleRayHit() => raycastOverride = raycastOverride2D = false;

    private void Measure()
    {
        currentPos = _touch.Position;
        velocity = _touch.Movement;
        magnitude = velocity.Length();
        speed = magnitude.PixelsToTouchUnits() / _touch.Seconds;
        if (Vector2.Distance(startPos, currentPos) > _dragThreshold)
        {
            hasMoved = true;
            distanceTraveled += magnitude / _dragThreshold;
        }
    }

    private void CountTime()
    {
        if (!phase.IsDone())
        {
            totalPressTime += Clock.Delta;
            currentPressTime += Clock.Delta;
            return;
        }

        tapTimer += Clock.Delta;
        if (tapTimer > _tapTimeout)
            _touchCache.Remove(this);
    }

    /// <summary>A swipe stays one when it slows down.</summary>
    private void SetMovingAction()
    {
        if (speed > _swipeThreshold)
        {
            action = actions.Swipe;
            swipeDirection = GetSwipeDirection();
            return;
        }

        swipeStartPos = currentPos;
        if (action != actions.Swipe)
            action = actions.Drag;
    }
}
