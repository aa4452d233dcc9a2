using Plugins;

public class TutorialAnalitycsController : Component
{
    /// <summary>Steps count from 1, and the start of one is the end of the one before.</summary>
    public void StartStep(int id)
    {
        if (id > 1)
            EndStep(id - 1);
        Report(Analytics.Event.TUTORIAL_START, id);
    }

    public void EndStep(int id) => Report(Analytics.Event.TUTORIAL_END, id);

    private static void Report(string key, int step) =>
        Analytics.AnalyticsController.LogEvent(key, new Analytics.Info("n_step", step));
}
