/*
 * Holds the texts under which events, and some of their values, are sent. Callers pass them to
 * AnalyticsController as keys: the product route sends them unchanged, and the app route passes
 * them through NormalizeParam, which leaves these constants as they are because they contain no
 * blanks or colons. Two methods build a name from a room type instead.
 */
namespace Plugins;

public static partial class Analytics
{
    /// <summary>Names of events.</summary>
    public static class Event
    {
        /// <summary>
        /// Upper and lower case are kept on both routes, so a change of case makes a different
        /// event.
        /// </summary>
        public const string GET_DAILY = "GetDaily";
        public const string FIRST_LAUNCH = "FirstLaunch";
        public const string SKIP_DIALOG = "SkipDialog";
        public const string TASK = "task_complete";
        /// <summary>
        /// Logged by OnRewardCompleted when a changed skin has been saved.
        /// </summary>
        public const string TASK_UPDATE = "task_refresh";
        public const string PUSH_AGREEMENT = "PushAgreement";
        public const string RATE_US = "rate_use";
        public const string NO_HP = "no_hp";
        public const string COIN_SPEND = "CoinSpend";
        public const string FEED_CAT_POINT = "FeedCatPoint";
        public const string IN_APP_PURCHASE = "in_app_purchase";
        public const string RESTART = "restart_level";
        public const string START_LEVEL = "start_level";
        public const string HARD_SPEND = "hard_spend";
        public const string PURCHASER_EVENT = "PurchaseEvent";
        public const string PURCHASER_APP_ANALYTICS = "Purchase_";
        public const string LOADING = "loading";
        public const string AD_WATCH = "ad_watch";
        public const string TUTORIAL_START = "tutorial_start";
        public const string TUTORIAL_END = "tutorial_end";
        public const string CHEST_OPEN = "chest_open";
        public const string LEVEL_COMPLETE = "level_complete";
        /// <summary>
        /// The text sent differs from the field's name: look for level_death in reports.
        /// </summary>
        public const string LEVEL_LOSE = "level_death";
        public const string PACK_OPEN = "pack_open";
        public const string SESSION_START = "session_start";

        /// <summary>
        /// Built from the enum member's name: RoomType.Story gives StoryRoomStart. Renaming a
        /// member therefore renames its event.
        /// </summary>
        public static string GetRoomStartKeyByType(Enum type) => $"{type}RoomStart";

        /// <summary>
        /// Takes the same prefix as the start key, so that the two can be paired: StoryRoomStart
        /// and StoryRoomEnd.
        /// </summary>
        public static string GetRoomEndKeyByType(Enum type) => $"{type}RoomEnd";
    }

    public static class Value
    {
        public const string WIN = "Win";
        public const string TIME_END = "Time_end";
        public const string NONE = "none";
    }

    public static class Leaderboard
    {
        /// <summary>
        /// Inside Leaderboard, plain Event means this class; the general one must be written
        /// Analytics.Event.
        /// </summary>
        public static class Event
        {
            public const string INTRO_START = "dcontest_intro_start";
            public const string TABLE_START = "dcontest_table_start";
            public const string TABLE_END = "dcontest_table_end";
        }

        /// <summary>
        /// Hides the general Param in the same way.
        /// </summary>
        public static class Param
        {
            public const string LEAGUE_START = "league_start";
            public const string LEAGUE_RESULT = "league_result";
            public const string LEVEL_RESULT = "level_result";
            public const string EVENT_TARGET = "dcontest_target_color";
            public const string POINTS = "dcontest_point";
            public const string PLACE = "place_result";
            public const string EVENT_ID = "dcontent_event_id";
        }
    }
}
