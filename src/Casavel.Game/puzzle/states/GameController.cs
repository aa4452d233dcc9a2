/*
 * Announces the level, unlocks dragging and runs a timer whose ticks refresh the text; when time
 * is up, dragging is locked and nothing else happens.
 */
namespace Casavel.Puzzle;

/// <summary>Starts a level with nothing but a countdown, for a scene that has no states.</summary>
public sealed class GameController : Component
{
    [Content] private TextGraphic timerText = null!;
    [Content] private LevelInfo level = null!;

    private Timer? timer;

    public static event Action<LevelInfo>? OnStartLevel;

    public void StartLevel(LevelInfo started)
    {
        OnStartLevel?.Invoke(started);
        DragManager.Lock(false);
        timer = Timer.CreateTimer(started.Time, -1);
        timer.OnTickTimer += ShowTime;
        timer.OnCompleate += LockInput;
        timer.Play();
    }

    protected override void WhenStarted() => StartLevel(level);

    protected override void WhenDestroyed()
    {
        // The timer is still null if this is destroyed before the level starts, hence the null
        // checks.
        timer?.OnTickTimer -= ShowTime;
        timer?.OnCompleate -= LockInput;
    }

    private static void LockInput() => DragManager.Lock(true);

    private void ShowTime() => timerText.Text = timer!.ToString();
}
