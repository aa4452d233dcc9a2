/*
 * Gathers the player's state into one dictionary of user properties, which SetUserProperties sends
 * to the services. CollectUserProperties first lets NoteFirstStart create the start date and user
 * id if they are missing, then reads counters from preferences and progress from the data handlers
 * and LevelManager.
 */
namespace Plugins;

public sealed partial class AnalyticsControllerBehaviour
{
    private const string FirstDayKey = "first-date-start";
    private const string UserKey = "uid";
    private const int BoosterKinds = 4;

    [Content] private CurrencyDataHandler? m_Gold;
    [Content] private CurrencyDataHandler? m_Crystals;
    [Content] private ChestInfo? m_LevelChest;
    [Content] private ChestInfo? m_StarChest;
    [Content] private FurnitureDataHandler? m_FurnitureData;
    [Content] private AnalyticsInfo? m_AnalyticsData;

    private static void NoteFirstStart()
    {
        // Read once, so day, month and year belong to the same moment even at midnight.
        var today = Clock.Now;
        // Written on the first run and then left alone; day 5 of month 3 begins 05.03.
        if (!Preferences.Has(FirstDayKey))
            Preferences.SetText(FirstDayKey, $"{today.Day:00}.{today.Month:00}.{today.Year:0000}");
        // Made once and kept: without this entry the player would count as a new user.
        if (!Preferences.Has(UserKey))
            Preferences.SetText(UserKey, Guid.NewGuid().ToString());
        Preferences.Save();
    }

    /// <summary>A property whose source is not wired, as in a bridge made on demand, is left out.</summary>
    private Dictionary<string, object> CollectUserProperties()
    {
        // Has to precede the reads of FirstDayKey and UserKey below, which would find nothing on a
        // first run.
        NoteFirstStart();

        var properties = new Dictionary<string, object>();
        // Four kinds give booster0_current to booster3_current.
        for (var booster = 0; booster < BoosterKinds; booster++)
            Add($"booster{booster}_current", Preferences.GetInt($"booster{booster}"));

        Add("chest_level_count", m_LevelChest?.Data.CurrentLevel);
        Add("chest_spec_count", m_StarChest?.Data.CurrentLevel);
        Add("first_open_time", Preferences.GetText(FirstDayKey));
        Add("hard_current", m_Crystals?.Data.Count);
        Add("level_current", LevelManager.Data.CurrentLevelId);
        Add("ltv_usd", Preferences.GetFloat("ltv_usd"));
        Add("pack_count", Preferences.GetInt("pack_count"));
        Add("push_agree", false);
        Add("refresh_task_count", Preferences.GetInt("refresh_task_count"));
        Add("reward_count", Preferences.GetInt("reward_count"));
        Add("room_current", m_FurnitureData?.Data.GetCurrentRoomIndex(RoomType.Story));
        Add("soft_current", m_Gold?.Data.Count);
        Add("task_count", Preferences.GetInt("task_count"));
        Add("user_id", Preferences.GetText(UserKey));
        Add("session_current", m_AnalyticsData?.Data.SessionNumber);
        return properties;

        void Add(string name, object? value)
        {
            // A missing source gives null here, not 0, so it cannot pass for an empty purse or a
            // first level.
            if (value is not null)
                properties[name] = value;
        }
    }
}
