namespace Casavel.Engine;

/// <summary>
/// Turns what the host says of a touch screen into each frame's touches. However short a tap is, it has one frame in which it
/// begins and another in which it ends.
/// </summary>
public sealed class Fingers
{
    private const long PointerKey = -1;

    private readonly List<Finger> _fingers = [];
    private readonly List<Touch> _touches = [];

    /// <summary>Whether the host has found a touch screen.</summary>
    public bool HasScreen { get; set; }

    internal IReadOnlyList<Touch> Touches => _touches;

    internal bool FollowsPointer { get; set; }

    /// <summary><paramref name="key"/> is the host's own name for the finger, for as long as that is down.</summary>
    public void Report(long key, Vector2 position, bool isDown)
    {
        var finger = Held(key);
        if (finger == null && isDown)
            _fingers.Add(finger = new Finger(key, FreeId()));

        finger?.Position = position;
        finger?.IsDown = isDown;
    }

    internal void LiftAll() => _fingers.ForEach(finger => finger.IsDown = false);

    internal void BeginFrame(Vector2 pointer, bool isPointerHeld)
    {
        _fingers.RemoveAll(finger => finger.Last?.Phase == TouchPhase.Ended);
        Report(PointerKey, pointer, FollowsPointer && !HasScreen && isPointerHeld);

        _touches.Clear();
        foreach (var finger in _fingers)
            _touches.Add(finger.Advance());
    }

    private Finger? Held(long key)
    {
        foreach (var finger in _fingers)
        {
            if (finger.Key == key && finger.IsDown)
                return finger;
        }

        return null;
    }

    private int FreeId() => Enumerable.Range(0, _fingers.Count + 1).First(id => !_fingers.Exists(finger => finger.Id == id));

    private sealed class Finger(long key, int id)
    {
        public long Key => key;
        public int Id => id;
        public Vector2 Position { get; set; }
        public bool IsDown { get; set; }
        public Touch? Last { get; private set; }

        public Touch Advance()
        {
            var movement = Position - (Last?.Position ?? Position);
            var touch = new Touch
            {
                FingerId = id,
                Phase = PhaseAfter(movement),
                Position = Position,
                RawPosition = Position,
                Movement = movement,
                Seconds = Clock.UnscaledDelta,
                TapCount = 1,
            };
            Last = touch;
            return touch;
        }

        private TouchPhase PhaseAfter(Vector2 movement)
        {
            if (Last == null)
                return TouchPhase.Began;
            if (!IsDown)
                return TouchPhase.Ended;
            return movement == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved;
        }
    }
}
