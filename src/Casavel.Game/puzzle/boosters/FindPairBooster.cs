/*
 * Moves loose toys of one kind into the slots. A click and ActivateBonus both end in TryStart,
 * which refuses while the booster is locked or the slots are matching or full, then picks a kind,
 * starts the cooldown and books the slots. Fly animates a booked toy and, on landing, unlocks it
 * and has the slots check for a match.
 */
using System.Collections;
using Plugins;

namespace Casavel.Puzzle;

/// <summary>Flies the twin of the toy in the row, or else any pair, into the row.</summary>
public sealed class FindPairBooster : BaseBooster, IClickListener
{
    private const float CooldownSeconds = 1.2f;

    [Content] private LevelAnalyticsInfo m_AnalyticsInfo = null!;
    [Content] private Signal m_OnActivate = new();

    private ObjectType targetType = ObjectType.None;
    private SlotsController slots_controller = null!;
    private bool isLocked;

    public void WhenClicked(PointerEvent pointer)
    {
        if (!isLocked)
            Tap(() => TryStart(null));
    }

    public override void ActivateBonus(Action? completeCallback)
    {
        // TryStart calls back only through a toy's flight, so a refused start has to be answered
        // here.
        if (!TryStart(completeCallback))
            completeCallback?.Invoke();
    }

    public IEnumerator Cooldown(float delay)
    {
        // The wait is in real seconds, so stopped game time does not lengthen the lock.
        yield return Wait.RealSeconds(delay);
        isLocked = false;
    }

    protected override void WhenCreated()
    {
        base.WhenCreated();
        slots_controller = Scenes.Find<SlotsController>()!;
    }

    private bool TryStart(Action? completeCallback)
    {
        if (isLocked || slots_controller.IsMatching || slots_controller.IsFull)
            return false;

        var loose = Scenes.FindAll<MatchObject>().FindAll(toy => !toy.IsSleeping);
        // The kind already in the slots wins. With none there, a random loose toy decides, so a
        // kind with 6 of 10 loose toys is drawn 6 times in 10. With nothing loose the kind stays
        // None and the start is refused below.
        targetType = slots_controller.GetObjectType();
        if (targetType == ObjectType.None && loose.Count > 0)
            targetType = loose[Rng.Range(0, loose.Count)].Type;

        var wanted = loose.FindAll(toy => toy.Type == targetType);
        if (wanted.Count == 0)
            return false;

        isLocked = true;
        StartRoutine(Cooldown(CooldownSeconds));
        m_AnalyticsInfo.SetParam(UseParameter, true);
        m_OnActivate.Invoke();
        foreach (var toy in wanted)
        {
            // A toy that gets no slot stays where it is.
            if (slots_controller.AddObject(toy) is { } slot)
                Fly(toy, slot.Position, completeCallback);
        }

        return true;
    }

    private void Fly(MatchObject toy, Vector3 slot, Action? completeCallback)
    {
        // Its slot is booked already, so it must not be snatched out of the air.
        toy.IsLocked = true;
        var from = toy.Transform.Position;
        // The path bends through a point halfway to the slot and 0.4 higher. Turning and fitting
        // start at 0.2 and last 0.5, so they end together with the flight at 0.7.
        Tween.Sequence()
            .Insert(0, toy.Transform.TweenPath([from, (from + slot) / 2 + Maths.Up * 0.4f, slot], 0.7f))
            .Insert(0.2f, toy.Transform.TweenRotation(toy.DefaultRotation, 0.5f))
            .Insert(0.2f, slots_controller.FitToSlot(toy, 0.5f))
            .For(this)
            .WhenDone(() =>
            {
                toy.IsLocked = false;
                slots_controller.CheckMatch();
                completeCallback?.Invoke();
            });
    }
}
