namespace Casavel.Engine;

/// <summary>The components due a callback, by run order and then by arrival. It may be added to while it is walked.</summary>
internal sealed class CallbackList(Callback callback)
{
    private readonly List<Component> _members = [];
    private readonly List<Component> _arrivals = [];
    private readonly int _bit = 1 << (int)callback;

    public bool HasArrivals => _arrivals.Count > 0;

    public void Add(Component component)
    {
        if ((component.Listings & _bit) != 0)
            return;

        component.Listings |= _bit;
        _arrivals.Add(component);
    }

    /// <summary>Calls the live members. Those that are not live, and all that have had their start, leave the list.</summary>
    public void Run()
    {
        AdmitArrivals();
        var kept = 0;
        for (var i = 0; i < _members.Count; i++)
        {
            var member = _members[i];
            if (member.IsLive && callback != Callback.Started)
                _members[kept++] = member;
            else
                member.Listings &= ~_bit;

            if (member.IsLive)
                Lifecycle.Call(member, callback);
        }

        _members.RemoveRange(kept, _members.Count - kept);
    }

    private void AdmitArrivals()
    {
        foreach (var arrival in _arrivals)
        {
            var place = _members.Count;
            while (place > 0 && _members[place - 1].Traits.Order > arrival.Traits.Order)
                place--;
            _members.Insert(place, arrival);
        }

        _arrivals.Clear();
    }
}
