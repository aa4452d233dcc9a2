/*
 * Holds the names of the values that go with events. The product route sends each name exactly as
 * written, while the app route passes it through NormalizeParam, which drops one trailing blank,
 * turns other blanks into underscores and removes colons. One constant can therefore appear under
 * two names, and two constants under one. Check both forms before adding or changing a name.
 */
namespace Plugins;

public static partial class Analytics
{
    /// <summary>Names of parameters. Reports depend on their exact spelling, blanks and colons included.</summary>
    public static class Param
    {
        /// <summary>
        /// Product analytics gets the text as it stands; app analytics gets Time.
        /// </summary>
        public const string TIME = "Time: ";
        /// <summary>
        /// The blank before the colon survives as an underscore, so app analytics gets Time_, apart
        /// from the Time above.
        /// </summary>
        public const string TIME_AGREEMENT = "Time : ";
        /// <summary>
        /// Becomes time_ on the app route, as case is kept.
        /// </summary>
        public const string TIME_RATE_US = "time : ";
        public const string DIALOG = "Dailog";
        public const string RATE = "Rate";
        public const string SKIP_BY_BUTTON = "SkipByButton";
        public const string ROOM_ID = "n_room";
        public const string ROOM_KEY = "key_room";
        public const string REASON = "reason_store";
        public const string REASON_SPEND = "reason_spend";
        public const string FURNITURE_KEY = "key_furniture";
        public const string FURNITURE_ID = "n_furniture";
        public const string SKIN_ID = "skin_id";
        public const string LEVEL_COLON = "Level: ";
        public const string STATUS = "Status: ";
        public const string STATUS_RATE_US = "status: ";
        /// <summary>
        /// Becomes current_level on the app route, the same as CURRENT_LEVEL below, so an event
        /// with both would send that name twice there.
        /// </summary>
        public const string CURRENT_LEVEL_COLON = "current level: ";
        public const string IS_FIRST_DEATH = "IsFirstDeath: ";
        public const string SCENE = "Scene: ";
        /// <summary>
        /// Becomes Target_name on the app route.
        /// </summary>
        public const string TARGET_NAME = "Target name: ";
        public const string SPEND_COUNT = "spend_amount";
        /// <summary>
        /// Same text as SPEND_COUNT: if one event carries both, the product route keeps only the
        /// later value.
        /// </summary>
        public const string SPEND_SC_COUNT = "spend_amount";
        public const string STAGE = "Stage";
        public const string PRODUCT_ID = "product_id";
        /// <summary>
        /// Same text as PRODUCT_ID, so the two cannot be told apart once sent.
        /// </summary>
        public const string APP_ANALYTICS_PRODUCT_ID = "product_id";
        public const string PAYMENT_AMOUNT = "payment_amount";
        public const string CURRENT_LEVEL = "current_level";
        public const string REASON_REWARD = "reason_reward";
        public const string REWARD_ID = "reward_id";
        public const string PAYMENT_NUMBER = "n_payment";
        public const string PACK_ID = "pack_id";
        public const string LEVEL_N = "n_level";
        public const string N_DEATH = "n_death";
        public const string IS_USE_BOOSTER2 = "is_use_booster2";
        public const string IS_USE_BOOSTER3 = "is_use_booster3";
        public const string RESTART_LEVEL = "n_restart";
        public const string TIME_LEVEL = "time_level";
        public const string SESSION_NUMBER = "n_session";

        // No event carries these.
        public const string DAY_STREAK = "day_streak";
        public const string AWARD_STREAK = "award_streak";
        public const string ROOM_TYPE = "room_type";
        public const string CURRENCY_NAME = "currency_name";
        public const string LEVEL_VER = "level_ver";
        public const string LEVEL_TYPE = "level_type";
        public const string COIN_REWARD = "coin_reward";
        public const string TRY_COUNT = "try_count";
        public const string AVEREGE_TIME_SESSION = "averege_time_session";
        public const string AVEREGE_SHUFFLES = "averege_shuffles";
        public const string REMAINING_TURN = "remaining_turn";
        public const string EXTRA_TURN_BUY = "extra_turn_buy";
        public const string CB_USED = "cb_used";
        public const string PURCH_SEQ = "purch_seq";
        public const string IS_FIRST_LOSE = "is_first_lose";
        public const string IS_FIRST_IAP = "is_first_iap";
        public const string IS_SECOND_IAP = "is_second_iap";
        public const string TOTAL_IAP = "total_iap";
        public const string LAST_IAP = "last_iap";
        public const string CURRENCY_CODE = "currency_code";
        /// <summary>
        /// The user property user_id is set from a literal in CollectUserProperties, not from here.
        /// </summary>
        public const string USER_ID = "user_id";
        public const string AD_TYPE = "ad_type";
        public const string LEVEL_COHORT = "level_cohort";
        public const string LEVEL_VERSION = "level_version";
    }
}
