namespace Casavel.Engine;

/// <summary>The way back from other threads.</summary>
public static class MainThread
{
    /// <summary>Runs an action at the start of the next frame. Safe on any thread.</summary>
    public static void Post(Action action) => Runtime.Current.Background.Post(action);

    /// <summary>Runs an action at the start of the first frame after a task has ended, however it ended.</summary>
    public static void Await(Task task, Action then) => Runtime.Current.Background.Await(task, then);
}
