/*
 * Owns the link between the game and the reminder service. WhenCreated keeps a single instance
 * across scene loads, and ExactInitialization then attaches the handlers, starts the service and
 * schedules the first round. Each gain of focus schedules another. Scheduling and cancelling go
 * through IsInitialized, so calls made before the service is started are ignored.
 */
using Casavel.Services;

namespace Plugins;

/// <summary>Schedules the reminders at each start and each return to the game. The first one lives for good.</summary>
public sealed partial class Notification : ApplicationPlugin
{
    private const string AllowedKey = "notificationsAllowed";

    private static readonly Version FirstVersionThatReceives = new(1, 3, 0);

    private bool m_initialize;

    public static event Action<IReadOnlyList<Reminder>>? OnReceiveNotification;

    /// <summary>This alone gates the reminders; the consent in the player record does not.</summary>
    public static bool notificationsAllowed
    {
        // The default of 1 means that a player who has never chosen counts as having allowed
        // reminders.
        get => Preferences.GetInt(AllowedKey, 1) == 1;
        set
        {
            Preferences.SetInt(AllowedKey, value ? 1 : 0);
            Preferences.Save();
        }
    }

    private static Notification? m_instance { get => field.OrNull(); set; }

    private static Reminders Service => Reminders.Instance;

    /// <summary>Takes the rooms as soon as they are unpacked; the plug-in starts later, with the same rooms.</summary>
    public void Inject(BundleRoomCollection collections) => m_RoomCollection = collections;

    public override void ExactInitialization()
    {
        if (IsInitialized())
            return;

        // Set before the service starts, because AppPaused returns early without it. Whether the
        // service itself is running is checked separately, in IsInitialized.
        m_initialize = true;
        // This method can run again while the service is not started. Detaching first keeps each
        // handler attached once, so that no event is handled twice.
        StopListening();
        Service.Started += ClearBadge;
        Service.Registered += RegisterForPush;
        Service.RegistrationFailed += ReportPushFailure;
        Service.Received += Receive;

        // The handlers stay attached after this return, but the service is not started here, so a
        // later call can still get past the first check and try again.
        if (!notificationsAllowed)
        {
            Log.Warning("Notifications isn't allowed!");
            return;
        }

        // The order matters: the handlers are attached by now, so they catch what the service
        // raises while starting, and AppPaused can schedule only once the service is started.
        StartService(reportsReceived: true);
        AppPaused();
    }

    /// <summary>
    /// Received reminders are reported from version 1.3.0 on; 1.2.9 would start the service without
    /// them. Unlike ExactInitialization, this neither attaches handlers nor schedules anything.
    /// </summary>
    public void InitilizePlugin() => StartService(reportsReceived: Globals.AppVersion >= FirstVersionThatReceives);

    public bool IsInitialized() => m_initialize && Service.IsStarted;

    /// <summary>
    /// Callers that give no id share id 0 with the FullEnergy reminder.
    /// </summary>
    public void LocalScheduleNotification(string title_text, string description_text, DateTime fireDate, int id = 0) =>
        LocalScheduleRepeatingNotification(title_text, description_text, fireDate, 0, id);

    /// <param name="interval">In seconds; 0 for once.</param>
    public void LocalScheduleRepeatingNotification(
        string title_text, string description_text, DateTime fireDate, int interval, int id = 0)
    {
        if (IsInitialized())
            Service.Schedule(new Reminder(id, title_text, description_text, fireDate, interval));
    }

    public void CancelNotification(int id)
    {
        if (IsInitialized())
            Service.Cancel(id);
    }

    protected override void WhenCreated()
    {
        // A later copy, such as one from a scene loaded again, removes itself and leaves the first
        // in charge.
        if (m_instance != null)
        {
            Entity.Destroy();
            return;
        }

        m_instance = this;
        Entity.SurviveLoads();
    }

    protected override void WhenFocusChanges(bool hasFocus)
    {
        if (hasFocus)
            AppPaused();
    }

    /// <summary>
    /// A handler is detached by its target as well as its method, so a destroyed duplicate takes
    /// away only its own and the living instance goes on listening.
    /// </summary>
    protected override void WhenDestroyed() => StopListening();

    private static void StartService(bool reportsReceived)
    {
        if (Service.Start(reportsReceived))
            Log.Info($"NOTIFICATION LOG: {Reminders.Name}: Initialized successfully");
        else if (Globals.SendBuildLogs)
            Log.Error($"NOTIFICATION LOG: {Reminders.Name}: Initialization failed!");
    }

    private void StopListening()
    {
        Service.Started -= ClearBadge;
        Service.Registered -= RegisterForPush;
        Service.RegistrationFailed -= ReportPushFailure;
        Service.Received -= Receive;
    }

    private void ClearBadge() => Service.SetBadge(0);

    /// <summary>
    /// Runs when the service reports a registration, and keeps the id in the user profile as the
    /// push token.
    /// </summary>
    private void RegisterForPush(string providerName, string registrationId)
    {
        Service.Follow("all");
        UserProfile.SetPushToken(registrationId);
        Log.Info($"NOTIFICATION LOG: playerId: [{UserProfile.PlayerId}]; providerName: [{providerName}]; "
            + $"registrationId: [{registrationId}];".Color(Color.Green));
    }

    private void ReportPushFailure(string error) => Log.Error($"NOTIFICATION WARNING: [{error}]");

    private void Receive(IReadOnlyList<Reminder> received)
    {
        // Subscribers get the whole list in one call, and are not called for an empty one.
        if (received.Count > 0)
            OnReceiveNotification?.Invoke(received);
        else if (Globals.SendBuildLogs)
            Log.Warning("NOTIFICATION WARNING: No messages received!");

        foreach (var reminder in received)
        {
            Log.Info($"NOTIFICATION LOG: Receive notification with id: [{reminder.Id}];title: [{reminder.Title}];"
                + $"text: [{reminder.Text}]".Color(Color.Green));
        }
    }
}
