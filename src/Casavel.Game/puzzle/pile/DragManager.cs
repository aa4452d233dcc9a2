namespace Casavel.Puzzle;

/// <summary>
/// Picks a toy with the pointer and pulls it over the table by its velocity, so that it shoves the others aside.
/// </summary>
public sealed class DragManager : Component
{
    private const float PickRayLength = 100;
    private const float HeldScale = 1.3f;
    private const float ScaleSeconds = 0.2f;
    private const float Pull = 1000;

    private static bool isLocked;
    private static Body? dragObject;
    private static Tween? tween;

    public Vector3 startPosition;

    [Content] private float height = 0.4f;

    /// <summary>How near a press on the bare table must be to pick a toy.</summary>
    [Content] private float m_Radius;
    [Content] private LayerMask layerMask;
    [Content] private SingleLayer layer;
    [Content] private SingleLayer endLayer;
    [Content] private TutorialController? m_Tutorial;
    [Content] private Signal m_OnPick = new();

    private Camera mCamera = null!;
    private Plane3 plane;

    /// <summary>The layer that the toy last picked was on.</summary>
    public static int startLayer { get; private set; }

    public static void Lock(bool locked)
    {
        if (locked)
            StopDrag();
        isLocked = locked;
    }

    public static void StopDrag()
    {
        ScaleObject(1);
        LetGo();
    }

    /// <summary>Ends the drag if it is this toy's, and leaves the toy as large as it is.</summary>
    public static void TryStopDrag(Entity entity)
    {
        if (dragObject?.Entity == entity)
            LetGo();
    }

    public static void ScaleObject(float to)
    {
        if (dragObject.Exists())
            Scale(dragObject.Transform, to);
    }

    /// <summary>Brings a toy that was handed over enlarged back to its size.</summary>
    public static void RestoreScale(MatchObject toy) => Scale(toy.Transform, 1);

    protected override void WhenCreated()
    {
        mCamera = Camera.Main!;
        plane = new Plane3(Maths.Up, Maths.Up * height);
    }

    protected override void EachFrame()
    {
        if (isLocked)
            return;

        // While game time stands still a popup covers the table, and the press is meant for that; so is one on the HUD.
        if (Input.WasPressed() && Clock.Scale > 0 && !IsOnInterface(Input.Pointer))
            Press();
        if (Input.WasReleased())
            Release();
    }

    protected override void EachPhysicsStep()
    {
        if (!Input.IsHeld() || !dragObject.Exists())
            return;

        var ray = mCamera.RayThrough(Input.Pointer);
        if (plane.Meets(ray, out var distance))
            dragObject.Velocity = (ray.At(distance) - dragObject.Position) * Clock.PhysicsDelta * Pull;
    }

    /// <summary>Stops growing or shrinking a toy that someone else now sizes.</summary>
    public static void LeaveScale(Transform toy)
    {
        if (tween?.Target == toy)
            tween.Kill();
    }

    private static void Scale(Transform toy, float to)
    {
        // The tween of the toy before must run out, or that toy would stay too large.
        LeaveScale(toy);
        tween = toy.TweenScale(to, ScaleSeconds).Unscaled();
    }

    private static void LetGo()
    {
        if (dragObject.Exists())
        {
            dragObject.Get<MatchObject>()?.StartCheckSleep();
            dragObject.Drag = dragObject.AngularDrag = 1;
        }

        dragObject = null;
    }

    /// <summary>Whether a press there is the interface's, which the table then leaves alone.</summary>
    public static bool IsOnInterface(Vector2 point) => UiInput.Enabled && UiInput.TopAt(point) != null;

    private static bool CanPick(MatchObject? toy) => toy is { IsLocked: false, IsMatching: false, rBody: not null };

    private static void CheckDragObject()
    {
        if (dragObject.OrNull()?.Get<MatchObject>() is { } toy)
            SlotsController.At(toy)?.TryAddObject(toy);
    }

    private void Press()
    {
        RestartTutorialHand();
        if (!Physics.Cast(mCamera.RayThrough(Input.Pointer), out var hit, PickRayLength, layerMask))
            return;

        var isOnTable = hit.Collider!.Entity.Tag == "Ground";
        var toy = isOnTable ? NearestToy(hit.Point) : hit.Collider.Get<MatchObject>();
        if (!CanPick(toy))
            return;

        Pick(toy!);
        if (!isOnTable)
            ScaleObject(HeldScale);

        if (SlotsController.At(toy!) is { } row)
            row.TryRemoveObject(toy!);
        else
            MoveUp(toy!);
    }

    private void Release()
    {
        RestartTutorialHand();
        CheckDragObject();
        dragObject.OrNull()?.Entity.Layer = endLayer;
        StopDrag();
    }

    private void RestartTutorialHand()
    {
        if (m_Tutorial is { IsStarted: true })
            m_Tutorial.UpdateTween();
    }

    private MatchObject? NearestToy(Vector3 point) => Physics.OverlapSphere(point, m_Radius)
        .Select(near => near.Get<MatchObject>())
        .Where(CanPick)
        .MinBy(toy => Vector3.DistanceSquared(toy!.Transform.Position, point));

    private void Pick(MatchObject toy)
    {
        dragObject = toy.rBody!;
        dragObject.Drag = dragObject.AngularDrag = 0;
        startLayer = toy.Entity.Layer;
        toy.Entity.Layer = layer;
        dragObject.IsKinematic = false;
        toy.StopCheckSleep();
        m_OnPick.Invoke();
    }

    /// <summary>Lifts the toy clear of whatever lies highest under the corners of its footprint.</summary>
    private void MoveUp(MatchObject toy)
    {
        if (toy.Get<Renderer>()?.Bounds is not { } bounds)
            return;

        var position = toy.Transform.Position;
        var top = position.Y;
        foreach (var x in (ReadOnlySpan<float>)[bounds.Min.X, bounds.Max.X])
        {
            foreach (var z in (ReadOnlySpan<float>)[bounds.Min.Z, bounds.Max.Z])
            {
                var probe = new Ray(new Vector3(x, position.Y + 1, z), -Maths.Up);
                if (Physics.Cast(probe, out var hit, layers: layerMask, hitsTriggers: false))
                    top = MathF.Max(top, hit.Point.Y);
            }
        }

        toy.Transform.Position = position with { Y = top + bounds.Extents.Y };
    }
}
