using System.Collections;

namespace Casavel.Services;

/// <summary>Drops in at the top of the window with each waiting reminder in turn. It never takes the pointer.</summary>
public sealed class ReminderBanner : Component
{
    private const string Template = "templates/services/reminder";
    private const float SlideSeconds = 0.35f;

    [Content] private float _seconds = 4;
    [Content] private UiRect _card = null!;
    [Content] private TextGraphic _title = null!;
    [Content] private TextGraphic _text = null!;

    private readonly Queue<(string Title, string Text, float Seconds, Alert? Alert)> _waiting = new();

    /// <summary>An alert is unexpected, so it is given longer. Once it has been shown for that long, it counts as seen.</summary>
    public static void Show(Alert alert) => Open().Add(alert.Title, alert.Advice, patience: 2.5f, alert);

    internal static void Show(IEnumerable<Reminder> reminders)
    {
        var banner = Open();
        foreach (var reminder in reminders)
            banner.Add(reminder.Title, reminder.Text, patience: 1, alert: null);
    }

    protected override void WhenStarted() => StartRoutine(Play());

    private static ReminderBanner Open()
    {
        var banner = Scenes.Find<ReminderBanner>() ?? Assets.Load<Entity>(Template)!.Instantiate().Require<ReminderBanner>();
        banner.Entity.Name = nameof(ReminderBanner);
        banner.Entity.SurviveLoads();
        return banner;
    }

    private void Add(string title, string text, float patience, Alert? alert) =>
        _waiting.Enqueue((title, text, _seconds * patience, alert));

    private IEnumerator Play()
    {
        var shown = _card.AnchoredPosition;
        var hidden = -shown;
        while (_waiting.TryDequeue(out var reminder))
        {
            (_title.Text, _text.Text) = (reminder.Title, reminder.Text);
            yield return Slide(hidden, shown, Ease.OutBack);
            yield return Wait.RealSeconds(reminder.Seconds - SlideSeconds);
            if (reminder.Alert is { } alert)
                Alerts.Seen(alert);
            yield return Slide(shown, hidden, Ease.InBack);
        }

        Entity.SetActive(false);
        Entity.Destroy();
    }

    /// <summary>Not a tween: the game kills all of those when it changes scenes, and the banner outlives that.</summary>
    private IEnumerator Slide(Vector2 from, Vector2 to, Ease ease)
    {
        for (var seconds = 0f; seconds < SlideSeconds; seconds += Clock.UnscaledDelta)
        {
            _card.AnchoredPosition = Vector2.Lerp(from, to, ease.Apply(seconds / SlideSeconds));
            yield return null;
        }

        _card.AnchoredPosition = to;
    }
}
