namespace Casavel.Services;

/// <summary>
/// Stand-in for the device's notifications. The schedule is kept on disk, and a reminder that falls due while the game runs is
/// shown as a <see cref="ReminderBanner"/>. One that fell due while it was closed is never shown.
/// </summary>
public sealed class Reminders : Module
{
    public const string Name = "Reminders";

    private const string PushProvider = "stand-in";

    private readonly StateFile<State> _file = new("notifications.json");
    private readonly Journal _journal = Journal.Of("notifications");
    private State _state = new();
    private DateTime _nextDue = DateTime.MaxValue;
    private bool _reportsReceived;

    public event Action? Started;

    /// <summary>With the provider's name and this device's push token.</summary>
    public event Action<string, string>? Registered;

    public event Action<string>? RegistrationFailed;

    public event Action<IReadOnlyList<Reminder>>? Received;

    public static Reminders Instance => Runtime.Module<Reminders>();

    public bool IsStarted { get; private set; }

    public IReadOnlyCollection<Reminder> Pending => _state.Pending.Values;

    /// <summary>Reminders can be scheduled as soon as it returns true; its events follow in the next frame.</summary>
    public bool Start(bool reportsReceived)
    {
        _journal.Write("start", new { reportsReceived });
        _reportsReceived = reportsReceived;
        _state = _file.Read();
        TakeDue();
        MainThread.Post(Register);
        return IsStarted = true;
    }

    /// <summary>Replaces the one with the same id.</summary>
    public void Schedule(Reminder reminder)
    {
        _journal.Write("schedule", reminder);
        if (_state.Pending.GetValueOrDefault(reminder.Id) == reminder)
            return;

        _state.Pending[reminder.Id] = reminder;
        Save();
    }

    public void Cancel(int id)
    {
        _journal.Write("cancel", new { id });
        if (_state.Pending.Remove(id))
            Save();
    }

    public void SetBadge(int number) => _journal.Write("badge", new { number });

    public void Follow(string topic) => _journal.Write("follow", new { topic });

    protected override void BeginFrame()
    {
        if (Clock.Now < _nextDue)
            return;

        var due = TakeDue();
        _journal.Write("show", due);
        ReminderBanner.Show(due);
        if (_reportsReceived)
            Received?.Invoke(due);
    }

    private void Register()
    {
        Started?.Invoke();
        if (Device.IsOnline)
            Registered?.Invoke(PushProvider, _state.PushToken);
        else
            RegistrationFailed?.Invoke("There is no connection.");
    }

    /// <summary>Removes those that are due, leaving the next repetition of any that repeat.</summary>
    private List<Reminder> TakeDue()
    {
        var now = Clock.Now;
        var due = Pending.Where(reminder => reminder.Due <= now).OrderBy(reminder => reminder.Due).ToList();
        foreach (var reminder in due)
        {
            _state.Pending.Remove(reminder.Id);
            if (reminder.Following(now) is { } next)
                _state.Pending[next.Id] = next;
        }

        Save();
        return due;
    }

    private void Save()
    {
        _nextDue = Pending.Min(reminder => (DateTime?)reminder.Due) ?? DateTime.MaxValue;
        _file.Write(_state);
    }

    private sealed class State
    {
        public string PushToken { get; init; } = Guid.NewGuid().ToString("N");

        public Dictionary<int, Reminder> Pending { get; init; } = [];
    }
}
