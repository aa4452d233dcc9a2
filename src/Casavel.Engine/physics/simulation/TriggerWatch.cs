/*
 * Works out trigger visits afresh in each step and reports how they differ from the step before.
 * Step fills _inside through FindGuests, compares it with _insideBefore, queues the visits in
 * _due, and only then has Announce call the listeners on the trigger's entity. Pairs follow the
 * order of the collider list, so the order of reports can be repeated.
 */
namespace Casavel.Engine;

/// <summary>Finds what is inside each trigger by testing shapes, so that sleep, layers and parents make no difference.</summary>
internal sealed class TriggerWatch
{
    private readonly List<Visit> _due = [];
    private List<(Collider Trigger, Collider Guest)> _inside = [];
    private List<(Collider Trigger, Collider Guest)> _insideBefore = [];

    private enum Phase
    {
        Entered,
        Staying,
        Left,
    }

    /// <summary>
    /// A pair dropped here is missing from the next comparison, so its end is not reported as Left.
    /// </summary>
    public void Forget(Collider collider) => _inside.RemoveAll(pair => pair.Trigger == collider || pair.Guest == collider);

    public void Step(List<Collider> colliders)
    {
        (_inside, _insideBefore) = (_insideBefore, _inside);
        // After the swap this still holds the pairs of two steps ago.
        _inside.Clear();
        foreach (var trigger in colliders)
        {
            if (trigger.IsTrigger)
                FindGuests(trigger, colliders);
        }

        _due.Clear();
        foreach (var pair in _insideBefore)
        {
            if (!_inside.Contains(pair))
                _due.Add(new Visit(pair.Trigger, pair.Guest, Phase.Left));
        }

        foreach (var pair in _inside)
            _due.Add(new Visit(pair.Trigger, pair.Guest, _insideBefore.Contains(pair) ? Phase.Staying : Phase.Entered));

        // Listeners may enable and disable colliders, so none is called until the search is over.
        foreach (var visit in _due)
            Guard.Run(static due => Announce(due), visit);
    }

    private static void Announce(Visit visit)
    {
        var components = visit.Trigger.Entity.Components;
        // Checked before each listener, as the one before it may have ended either collider or
        // changed the components.
        for (var i = 0; i < components.Count && visit.Trigger.IsLive && visit.Guest.IsLive; i++)
        {
            if (components[i] is not ITriggerListener listener)
                continue;

            if (visit.Phase == Phase.Entered)
                listener.WhenTriggerEntered(visit.Guest);
            else if (visit.Phase == Phase.Staying)
                listener.WhileInTrigger(visit.Guest);
            else
                listener.WhenTriggerLeft(visit.Guest);
        }
    }

    private void FindGuests(Collider trigger, List<Collider> colliders)
    {
        foreach (var guest in colliders)
        {
            // Only a guest with a body counts, so fixed colliders are not reported. The shape test
            // comes last, once the cheap ones have passed.
            if (guest.Solid?.Body != null && guest.Entity != trigger.Entity && trigger.Overlaps(guest))
                _inside.Add((trigger, guest));
        }
    }

    private readonly record struct Visit(Collider Trigger, Collider Guest, Phase Phase);
}
