/*
 * Gives the shape into which AssetBundleManager reads the downloaded settings. The manager turns
 * folder into the last segment of the bundle directory's URL, unless the test directory is in use.
 * The other classes here are plain data without checks of their own, and a DateRange parses its
 * texts only when it is asked about a date.
 */
namespace Meta.Bundles;

/// <summary>The file that the game fetches at every start. Only the first three members are acted on.</summary>
public sealed class RemoteSettigsJson
{
    /// <summary>The folder, within this version's, that holds the current bundles.</summary>
    public int folder;

    public bool force_update;

    /// <summary>The testers' reference password.</summary>
    public string password = "";

    /// <summary>
    /// The sections start as objects rather than null, so their members can be read before any
    /// settings fill them.
    /// </summary>
    public OfferInfo offer_info = new();
    public Holiday holiday = new();
    public SpecialEventInfo special_event_info = new();
    public DailyBonusInfo daily_bonus_info = new();
    public FeedKittenEventInfo feed_kitten_event_info = new();
}

public sealed class OfferInfo
{
    public bool test_mode;
    public string holiday_offer_type = "";
    /// <summary>
    /// Until it is set, both of its texts are null, since a default struct runs no constructor.
    /// </summary>
    public DateRange holiday_date_range;

    public string HolidayOfferType => holiday_offer_type;

    public DateRange HolidayDateRange => holiday_date_range;
}

public sealed class Holiday
{
    public int index;
    public string holiday_type = "";
    public int bolts_count;
    public float drop_chance;
    public DateRange holiday_range;
}

public sealed class SpecialEventInfo
{
    public int bolts_count;
    public float drop_chance;
    public int day_of_week;
    public int duration_in_hours;
    public string timespan_format = "";
    public string time_of_day = "";
}

public sealed class DailyBonusInfo
{
    public bool global_enable_rule;
    public DateRange[] disable_range_dates = [];
}

public sealed class FeedKittenEventInfo
{
    public bool enable;
    public int max_streak;
    public int[] gift_indexes = [];
    public string timespan_format = "";
    public string time_of_day = "";
    public int duration_in_hours;
    public DateRange[] disable_range_dates = [];
}

public sealed class HolidayOffer
{
    public string datetime_format = "";
    public string start_date = "";
    public int duration_in_hours;
}
