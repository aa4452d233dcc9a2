/*
 * Tests the reminders that bring a player back: when they are scheduled, when they are shown and
 * how permission is asked. The scene holds the notification plugin and a closed permission window
 * under a canvas. Tests start the plugin or move the world's clock and focus, then read the
 * pending reminders through Schedule. The last test needs no plugin and checks the reminder texts.
 */
using Casavel.Services;
using Casavel.Ui;
using DataManagement;
using Plugins;
using Testing.Extentions;
using static Plugins.Notification.UniqueNotifications;

namespace Casavel.Game.Tests;

public sealed class NotificationTests : IDisposable
{
    private readonly TestWorld _world = TestWorld.WithScene("""
          - template: templates/services/residents
          - template: templates/services/notifications
          - name: Canvas
            anchor: fill
            Canvas: {}
            WindowManager: {}
            NotificationPermissionController: {m_Window: Permission}
            children: [{name: Permission, active: false, DialogDirectionWindow: {}}]
        """);

    private static Notification Plugin => Scenes.Find<Notification>()!;

    /// <summary>
    /// ToDictionary throws on a repeated key, so reading the schedule also proves that no reminder
    /// is pending twice.
    /// </summary>
    private static Dictionary<Notification.UniqueNotifications, DateTime> Schedule =>
        Reminders.Instance.Pending.ToDictionary(next => (Notification.UniqueNotifications)next.Id, next => next.Due);

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Each_return_replaces_the_schedule_and_the_push_token_is_never_logged()
    {
        Plugin.ExactInitialization();
        Assert.DoesNotContain(FullEnergy, Schedule);
        _world.Step();

        Wallet.Energy.Data.Value = 2;
        Utils.PrefsPassword = Settings.Current.TesterPassword;
        var (now, tomorrow) = (Clock.Now, Clock.Now.Date.AddDays(1));
        // Hours are counted from the coming midnight: 11 and 20 are times of tomorrow, and 48 is
        // the midnight two days after. The new energy and password change nothing until the player
        // returns.
        Assert.Equal([11, 20, 48], Schedule.OrderBy(entry => entry.Key).Select(entry => (entry.Value - tomorrow).TotalHours));

        // Losing and regaining focus is the return that makes the plugin build the schedule again,
        // now with a fourth reminder and waits of minutes.
        _world.Runtime.SetFocus(false);
        _world.Runtime.SetFocus(true);
        _world.Step();
        // The rounding absorbs the little time that passes between taking 'now' and rescheduling.
        var minutes = Schedule.OrderBy(entry => entry.Key).Select(entry => Math.Round((entry.Value - now).TotalMinutes));
        Assert.Equal([90, 4, 5, 3], minutes);
        Assert.Equal(32, UserProfile.PushToken.Length);
        Assert.DoesNotContain(_world.Logged, line => line.Contains(UserProfile.PushToken));
    }

    [Fact]
    public void Nothing_is_scheduled_where_notifications_are_not_allowed()
    {
        Notification.notificationsAllowed = false;

        Plugin.ExactInitialization();
        // The direct call is tried as well, since it does not pass through the plugin's start.
        Notification.PushUniqueNotification(Clock.Now.AddHours(1), DayTime11);

        Assert.Empty(Schedule);
    }

    [Fact]
    public void The_schedule_outlives_the_game_but_only_what_falls_due_while_it_runs_is_shown()
    {
        Plugin.ExactInitialization();
        var firstAway = Schedule[LongOffline];
        _world.UtcNow += TimeSpan.FromDays(3);
        _world.Restart();
        Scenes.Load("Test");
        Reminders.Instance.Start(reportsReceived: true);
        var received = new List<int>();
        Reminders.Instance.Received += due => received.AddRange(due.Select(reminder => reminder.Id));
        _world.Run(1);
        // Three days on, the reminders that fell due while the game was closed are gone without
        // being reported. LongOffline alone comes again, a day after its first time, which is
        // still ahead.
        Assert.Equal(new() { [LongOffline] = firstAway.AddDays(1) }, Schedule);

        _world.UtcNow += TimeSpan.FromDays(1);
        _world.Run(1);

        Assert.Equal([(int)LongOffline], received);
        Assert.Equal("Biscuit misses you", Home.Text("Card/Title"));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void The_permission_window_closes_on_either_answer_and_hands_over_only_on_a_yes(bool agrees, int expectedPrompts)
    {
        // The window starts inactive, so a search of active children would miss it.
        var window = Scenes.Find("Canvas")!.GetInChildren<DialogDirectionWindow>(includeInactive: true)!;
        var permission = Scenes.Find<NotificationPermissionController>()!;
        var prompts = 0;
        Scenes.Find<WindowManager>()!.Initilize();
        permission.Initilize(() => prompts++);
        permission.OpenWindow();
        _world.Run(1);
        Assert.True(window.Entity.IsActive);

        (agrees ? window.onApply : window.onCancel).Invoke();
        _world.Run(1);

        Assert.Equal((expectedPrompts, false), (prompts, window.Entity.IsActive));
    }

    [Fact]
    public void A_second_plugin_leaves_the_first_in_charge()
    {
        var first = Plugin;

        Scenes.Load("Test");
        // The frames let the second plugin withdraw before the plugins are counted.
        _world.Step(2);

        Assert.Same(first, Assert.Single(Scenes.FindAll<Notification>()));
    }

    [Fact]
    public void Every_reminder_text_is_a_title_and_a_body_in_every_language()
    {
        var rows = Assets.Load<TextAsset>("text/Localization/interface")!.Text.Split('\n')
            .Where(row => row.StartsWith("reminders/") || row.Split(',')[0].EndsWith("/reminder"))
            .Where(row => !row.StartsWith("reminders/question") && !row.StartsWith("reminders/yes")).ToList();

        // Assert.All passes on an empty list, so a changed key prefix would go unseen without this
        // line.
        Assert.NotEmpty(rows);
        // One slash belongs to the key and one to each of seven languages, where it parts the
        // title from the body.
        Assert.All(rows, row => Assert.Equal(1 + 7, row.Count(letter => letter == '/')));
    }
}
