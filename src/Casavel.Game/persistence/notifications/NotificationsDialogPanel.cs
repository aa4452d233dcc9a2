/*
 * Takes the player's answer to the reminder question. Both buttons end in Answer, which closes the
 * window and logs the event, but only Apply touches the player record, so a refusal does not
 * withdraw an earlier consent.
 */
using Plugins;

/// <summary>Records whether the player agrees to reminders.</summary>
public sealed class NotificationsDialogPanel : DialogDirectionWindow
{
    public override void Apply()
    {
        // Agreeing again is reported but not saved a second time.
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
            Analytics.Event.PUSH_AGREEMENT,
            new Analytics.Info(Analytics.Param.LEVEL_COLON, Repository.Data.m_GameLevel),
            new Analytics.Info(Analytics.Param.TIME_AGREEMENT, Clock.Now),
            new Analytics.Info(Analytics.Param.STATUS, status));
    }
}
