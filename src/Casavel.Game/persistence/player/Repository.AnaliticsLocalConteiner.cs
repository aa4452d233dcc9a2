/*
 * Keeps analytics state in the player record and turns game moments into events. The Push methods
 * that send anything each build one event and hand it to AnalyticsController, and PushDeathEvent
 * also updates FirstDeath. The last element of the attempt list is the current attempt:
 * GetCurrentTrying reads it, MergeLevelAnalitics writes it back, and ClearStatistics drops the
 * list.
 */
using Plugins;
using static Plugins.Analytics;

public sealed partial class Repository
{
    /// <summary>The analytics counters of the player record, and the events that report them.</summary>
    [Serializable]
    public sealed class AnaliticsLocalConteiner
    {
        private int m_total_iap_count;
        public bool FirstDeath = true;
        private List<LevelAnalyticsData> m_LevelAttempts = [];
        public bool IsFisrtMatchLose = true;
        public List<LevelAnalitics> AllLevelTry = [];

        public enum LevelType
        {
            Normal,
            Event,
            CatsLevel,
        }

        /// <summary>
        /// Read from the player record at each call, so an event carries the level at the time it
        /// is sent.
        /// </summary>
        public int LevelID => Data.m_GameLevel;

        public int TotalIAPsCount => m_total_iap_count;

        /// <summary>
        /// This returns a copy of the struct, so changed counters take effect only when passed to
        /// MergeLevelAnalitics. With no attempts it gives a default value: type Normal, counters at
        /// 0 and null booster arrays, which read as false.
        /// </summary>
        public LevelAnalyticsData GetCurrentTrying => m_LevelAttempts.LastOrDefault();

        public void PushCoinSpendEvent(string target_name, string scene_name, int coint_coint) => AnalyticsController.LogEvent(
            Event.COIN_SPEND,
            new Info(Param.TIME, Clock.Now),
            new Info(Param.SCENE, scene_name),
            new Info(Param.TARGET_NAME, target_name),
            new Info(Param.SPEND_COUNT, coint_coint));

        public void PushDeathEvent()
        {
            AnalyticsController.LogEvent(
                Event.NO_HP,
                new Info(Param.TIME, Clock.Now),
                new Info(Param.LEVEL_N, LevelID),
                new Info(Param.IS_FIRST_DEATH, FirstDeath));
            // Cleared only after the event has been built, so the first death reports true and
            // later ones report false.
            FirstDeath = false;
        }

        public void PushFeedCatStageEvent(int stage) =>
            AnalyticsController.LogEvent(Event.FEED_CAT_POINT, new Info(Param.STAGE, stage));

        /// <summary>Replaces the current attempt; there must be one.</summary>
        public void MergeLevelAnalitics(LevelAnalyticsData levelAnalitics) =>
            m_LevelAttempts[m_LevelAttempts.IndexOf(m_LevelAttempts[^1])] = levelAnalitics;

        public void ClearStatistics() => m_LevelAttempts = [];

        // Levels report through LevelAnalyticsInfo, so these three have nothing to do.
        public void AddNewTrying()
        {
        }

        public void PushLevelCompleteEvent(string version)
        {
        }

        public void PushLevelFailedEvent(string version)
        {
        }

        /// <summary>
        /// One attempt as stored in AllLevelTry. It has a named pair of bought and used flags for
        /// each bonus, where LevelAnalyticsData keeps arrays by index, so neither type can be
        /// assigned to the other.
        /// </summary>
        [Serializable]
        public struct LevelAnalitics
        {
            public LevelType LevelType;
            public int RemainingTurn;
            public int CoinReward;
            public int SessionTime;
            public bool BuyAndUseExtraTurn;
            public bool BuyHammerBonus;
            public bool UseHammerBonus;
            public bool BuyB1Bonus;
            public bool UseB1Bonus;
            public bool BuyB2Bonus;
            public bool UseB2Bonus;
            public bool BuyB3Bonus;
            public bool UseB3Bonus;
            public int ShuffleCount;
            public int ExtraTurnBuy;
            public int RainbowUsed;
        }
    }
}
