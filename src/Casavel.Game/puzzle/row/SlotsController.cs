namespace Casavel.Puzzle;

/// <summary>The row of two slots at the front of the table. It takes any first toy, and then only that toy's twin.</summary>
public sealed partial class SlotsController : Component, ITriggerListener
{
    private const float ThrowSpeed = 2;
    private const float Reach = 0.075f;

    private static readonly Vector3 ThrowTarget = new(0, 1, 0.5f);

    [Content] private LayerMask layers;
    [Content] private Slot[] slots = [];
    [Content] private SettingsDataHandler m_SettingsData = null!;

    /// <summary>A factor on the time that a toy takes to settle.</summary>
    [Content] private float m_TweenSpeed = 1;

    /// <summary>How far from its slot's centre a toy in the row reaches, seen from above: inside the slot's ring.</summary>
    [Content] private float m_SlotRadius = 0.1f;

    [Content] private Signal m_OnMatchingFailed = new();

    private int currentSlotId;

    /// <summary>Raised when a merge has swallowed its pair.</summary>
    public static event Action OnMatchingSuccess = () => { };

    /// <summary>Raised when the last star of a merge has arrived.</summary>
    public static event Action OnUpdateScore = () => { };

    /// <summary>Raised when a toy is thrown back.</summary>
    public static event Action OnMatchingFailed = () => { };

    public Slot[] Slots => slots;

    public Slot currentSlot => slots[currentSlotId];

    public bool IsFull => currentSlotId >= slots.Length;

    /// <summary>The row that a toy is in or just beside, if any.</summary>
    public static SlotsController? At(MatchObject toy) => Physics.OverlapSphere(toy.Transform.Position, Reach)
        .Select(near => near.Get<SlotsController>())
        .FirstOrDefault(row => row != null);

    public bool Contains(MatchObject toy) => SlotOf(toy) != null;

    /// <summary>The kind in the first filled slot.</summary>
    public ObjectType GetObjectType() => Array.Find(slots, slot => slot.Object != null)?.Object!.Type ?? ObjectType.None;

    public bool TryAddObject(MatchObject toy)
    {
        if (Contains(toy))
            return false;

        Pulse();
        if (IsFull)
            return false;

        if (currentSlotId > 0 && !toy.Equals(slots[0].Object))
        {
            ThrowBack(toy);
            return false;
        }

        toy.Transform.SetParent(AddObject(toy));
        Settle(toy, SlotOf(toy)!);
        return true;
    }

    /// <summary>
    /// Books the first free slot, whatever the kind, and leaves the toy where it is. Null when that cannot be done.
    /// </summary>
    public Transform? AddObject(MatchObject toy)
    {
        if (Contains(toy) || SlotOf(null) is not { } free)
            return null;

        free.Object = toy;
        toy.IsSleeping = true;
        currentSlotId++;
        return free.position;
    }

    public void TryRemoveObject(MatchObject toy)
    {
        if (SlotOf(toy) is not { } slot)
            return;

        toy.Transform.SetParent(null);
        slot.Empty();
        currentSlotId--;
    }

    public void WhenTriggerEntered(Collider other)
    {
        if (!layers.Contains(other.Entity.Layer) || IsFull || other.Get<MatchObject>() is not { IsMatching: false } toy)
            return;

        DragManager.TryStopDrag(toy.Entity);
        TryAddObject(toy);
    }

    public void WhenTriggerLeft(Collider other)
    {
        // A toy in the row is moved by the row alone: one caught at the very edge may swing out while it turns.
        if (layers.Contains(other.Entity.Layer) && other.Get<MatchObject>() is { IsSleeping: false } toy)
            TryRemoveObject(toy);
    }

    /// <summary>Brings a toy to its size in a slot, taking the sizing over from the hand that held it.</summary>
    public Tween FitToSlot(MatchObject toy, float seconds)
    {
        DragManager.LeaveScale(toy.Transform);
        return toy.Transform.TweenScale(ScaleInSlot(toy), seconds);
    }

    /// <summary>
    /// The scale at which a toy, turned to its pose in the row, reaches just as far as a slot allows. Each toy is measured by its
    /// own outline from above, so that a wide one shrinks into its ring and a small one grows to fill it.
    /// </summary>
    private float ScaleInSlot(MatchObject toy)
    {
        if (toy.Get<MeshRenderer>()?.Mesh?.Geometry is not { Positions.Length: > 0 } mesh)
            return 1;

        var pose = Rotations.FromEuler(toy.DefaultRotation);
        var reach = 0f;
        foreach (var point in mesh.Positions)
        {
            var turned = pose.Turn(point);
            reach = MathF.Max(reach, new Vector2(turned.X, turned.Z).Length());
        }

        return reach > 0 ? m_SlotRadius / reach : 1;
    }

    private Slot? SlotOf(MatchObject? toy) => Array.Find(slots, slot => slot.Object == toy);

    /// <summary>The toy hops over its slot, turns to its best pose, takes the slot's size and drops in.</summary>
    private void Settle(MatchObject toy, Slot slot)
    {
        var renderer = toy.Require<MeshRenderer>();
        var overSlot = Maths.Up * (renderer.Mesh?.Geometry.Bounds.Size.Y ?? 0);
        var hop = toy.Transform.TweenLocalPosition(overSlot, m_TweenSpeed * 0.4f).Eased(Ease.Linear);
        var turn = toy.Transform.TweenRotation(toy.DefaultRotation, m_TweenSpeed * 0.3f).Eased(Ease.Linear).After(0.1f);
        var fit = FitToSlot(toy, m_TweenSpeed * 0.4f);
        slot.Settling = Tween.Sequence().Insert(0, hop).Insert(0, turn).Insert(0, fit).For(this).WhenDone(Drop);

        void Drop()
        {
            var rest = Maths.Up * renderer.Bounds.Size.Y * 0.45f + toy.DeltaPosiotion;
            slot.Settling = toy.Transform.TweenLocalPosition(rest, m_TweenSpeed * 0.05f).Eased(Ease.Linear);
            if (slot == slots[^1])
                slot.Settling.WhenDone(CheckMatch);
        }
    }

    private void ThrowBack(MatchObject toy)
    {
        toy.rBody?.Velocity = (ThrowTarget - toy.Transform.Position).Normalized() * ThrowSpeed;
        DragManager.RestoreScale(toy);
        OnMatchingFailed();
        m_OnMatchingFailed.Invoke();
    }

    private void Pulse()
    {
        if (m_SettingsData.Data.IsVibroOn)
            Device.Vibrate();
    }
}
