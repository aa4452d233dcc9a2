using Plugins;

/// <summary>Records whether the player agrees to reminders.</summary>
public sealed class NotificationsDialogPanel : DialogDirectionWindow
{
    public override void Apply()
    {
        if (!Repository.Data.IsNotificationEnabled)
        {
            Repository.Data.SetNotificationsEnabled();
            Repository.Save();
        }

        Answer("true");
    }

    public override void Cansel() => Answer("false");

    private void Answer(string status)
    {
        TryCloseWindow();
        Analytics.AnalyticsController.LogEvent(
            "PushAgreement",
            new Analytics.Info("Level: ", Repository.Data.m_GameLevel),
            new Analytics.Info("Time : ", Clock.Now),
            new Analytics.Info("Status: ", status));
    }
}
