/*
 * Works out the texts and times of the reminders and passes them on to be scheduled. AppPaused
 * sets the whole round: full energy, the current room, a long absence and two hours of the next
 * day. Each kind has a fixed id, so a new round moves the reminders instead of piling them up. The
 * static methods reach the living instance and do nothing while there is none.
 */
using System.Collections;
using System.Text;
using Localization;
using Testing.Extentions;

namespace Plugins;

public sealed partial class Notification
{
    private const int FullEnergyValue = 5;
    private const int SecondsPerEnergy = 1800;
    private const int SecondsPerDay = 86400;
    /// <summary>
    /// Added to an event's own id so that numbering from 0 starts past the ids 0 to 4 of
    /// UniqueNotifications: special event 0 gets id 7, cat event 0 gets id 9.
    /// </summary>
    private const int SpecialEventIds = 7;
    private const int CatEventIds = 9;

    /// <summary>Each text is a title, a slash and a body.</summary>
    [Content] private NotificationCollection m_AllNotifications = [];

    [Content] private List<int> m_HoursList = [];
    [Content] private FurnitureDataHandler m_FurnitureData = null!;

    /// <summary>
    /// The numeric values serve as the ids for scheduling and cancelling. Reordering the members
    /// would make a cancel miss a reminder that was scheduled under the old number.
    /// </summary>
    public enum UniqueNotifications
    {
        FullEnergy,
        Room,
        DayTime11,
        DayTime20,
        LongOffline,
    }

    public static void PushUniqueNotification(DateTime push_date, UniqueNotifications notification) =>
        m_instance?.LocalPushUniqueNotification(push_date, notification);

    public static void CancelUniqueNotification(params IEnumerable<UniqueNotifications> notifications)
    {
        foreach (var notification in notifications)
            m_instance?.CancelNotification((int)notification);
    }

    public static void CancelSpecialEventNotification(int id) => m_instance?.CancelNotification(id + SpecialEventIds);

    public static void CancelCatEventNotification(int id) => m_instance?.CancelNotification(id + CatEventIds);

    /// <summary>Every hour offset uses the one id, so the last of them is the one that stays.</summary>
    public void PushRoomNotification()
    {
        if (RoomText() is not { } text)
            return;

        Log.Warning("aloneNatifKey " + text);
        // Only the first two parts are used: "a/b/c" gives title "a" and body "b". A text without
        // a slash schedules nothing.
        if (text.Split('/') is not [var title, var body, ..])
            return;

        foreach (var hours in m_HoursList)
        {
            Log.Warning("title " + title);
            Log.Warning("description " + body);
            LocalScheduleNotification(title, body, Clock.Now.AddHours(hours), (int)UniqueNotifications.Room);
        }
    }

    /// <summary>A POST if there is a form, else a GET. The error callback gets the response and the error.</summary>
    private static IEnumerator Request(string url, string? form, Action<string> onSuccess, Action<string, string> onError)
    {
        var request = form == null
            ? WebRequest.Get(url)
            : WebRequest.Post(url, Encoding.UTF8.GetBytes(form), "application/x-www-form-urlencoded");
        // The coroutine stops here until its runner resumes it, and the result is read only after
        // that.
        yield return request;

        if (request.Failed)
            onError(request.Text, request.Error ?? "");
        else
            onSuccess(request.Text);
    }

    /// <summary>
    /// Despite the name, this runs at the start and when focus is gained, never when it is lost.
    /// Each run pushes the times ahead, so the reminders of absence come only if the player stays
    /// away.
    /// </summary>
    private void AppPaused()
    {
        if (!m_initialize)
            return;

        PushLifeNotification();
        PushRoomNotification();

        var (now, isTester) = (Clock.Now, Utils.PasswordIsActual());
        var tomorrow = now.Date.AddDays(1);
        // Testers get these three after 3, 4 and 5 minutes. For others, a call on the 10th at
        // 15:00 sets the long absence to the 13th at 0:00, and the other two to the 11th at 11:00
        // and 20:00.
        PushLongOfflineNotification(isTester ? now.AddMinutes(3) : now.Date.AddDays(3));
        LocalPushUniqueNotification(isTester ? now.AddMinutes(4) : tomorrow.AddHours(11), UniqueNotifications.DayTime11);
        LocalPushUniqueNotification(isTester ? now.AddMinutes(5) : tomorrow.AddHours(20), UniqueNotifications.DayTime20);
    }

    private void PushLifeNotification()
    {
        // Nothing is scheduled when there is no controller, when energy is infinite, or when it is
        // already full.
        if (EnergyController.Instance is not { IsInfinity: false, Value: < FullEnergyValue } energy)
            return;

        // With 3 of 5 points, 2 * 1800 gives 3600 seconds, so the reminder is due in an hour.
        var fullAt = Clock.Now.AddSeconds((FullEnergyValue - energy.Value) * SecondsPerEnergy);
        LocalPushUniqueNotification(fullAt, UniqueNotifications.FullEnergy);
    }

    private void PushLongOfflineNotification(DateTime fireDate)
    {
        // Once due, it repeats every day. An entry that is missing or has no slash gives fewer
        // than two parts and is skipped.
        if (TextsOf(UniqueNotifications.LongOffline) is [var title, var body, ..])
            LocalScheduleRepeatingNotification(title, body, fireDate, SecondsPerDay, (int)UniqueNotifications.LongOffline);
    }

    private void LocalPushUniqueNotification(DateTime push_date, UniqueNotifications notification)
    {
        // A time that has already passed is dropped, not moved to the next day.
        if (m_initialize && notificationsAllowed && Clock.Now <= push_date && TextsOf(notification) is [var title, var body, ..])
            LocalScheduleNotification(title, body, push_date, (int)notification);
    }

    /// <summary>
    /// Only the date of offer_start_date counts: a start at 15:00 with a time_of_day of 20:00 gives
    /// 20:00 on that day.
    /// </summary>
    private void LocalPushOfferNotification(DateTime offer_start_date, TimeSpan time_of_day, UniqueNotifications notification) =>
        LocalPushUniqueNotification(offer_start_date.Date + time_of_day, notification);

    /// <summary>The room's reminder is the one of the room in hand, and has no entry of its own.</summary>
    private string[] TextsOf(UniqueNotifications notification) =>
        (notification == UniqueNotifications.Room ? RoomText() : m_AllNotifications.GetValueOrDefault(notification)?.text)
        ?.Split('/') ?? [];

    /// <summary>The reminder of the current room, or else of the last one open; null while the rooms are unknown.</summary>
    private string? RoomText()
    {
        var progress = m_FurnitureData.Data;
        // The && binds tighter than the ||, so the last available room is looked up only when
        // there is a collection and it has no current room. Past this check, room is set by
        // whichever lookup succeeded.
        if (m_RoomCollection == null
            || !m_RoomCollection.GetCurrentRoomContainer(progress, out var room)
            && !m_RoomCollection.GetLastAvailableRoom(progress, out room))
        {
            Log.Error("Cant send notification for actual room!");
            return null;
        }

        return room.GetLocalizedRoomNotification();
    }

    public sealed class NotificationCollection : Dictionary<UniqueNotifications, LocalizeInterface.String>;
}
