/*
 * Keeps one player's state in fields and offers properties and small methods over them to the rest
 * of the game. Plain setters change memory only, while RegistrationDate and UserName can save even
 * when they are merely read, because they fill in a missing value. Deferred analytics events and
 * read letters are lists that callers copy out and then clear in a separate step. The rating
 * request is driven by one counter: CurrentRateUsLevel turns it into a level, and
 * DeclineRateUsRequest moves it on.
 */
using System.Text.RegularExpressions;
using UserAnalyticsEvent = DataManagement.UserProfile.Json.UserAnalyticsEvent;

/// <summary>
/// The player record, which is also all that the profile service backs up. Its fields are stored by name.
/// Unless an operation says that it saves, the caller does.
/// </summary>
[Serializable]
public sealed partial class Repository : DataManager<Repository>
{
    public const string UserNameKey = "user_name";
    public const int RequestStep = 25;
    public const int FirstRequestLevel = 25;

    private const string reg_time_key = "registration_time";

    /// <summary>
    /// Four entries, like boosterPrice and a new BoostersInfo. The readonly fixes the reference,
    /// not the numbers inside.
    /// </summary>
    public static readonly int[] boosterUnlockLevel = [13, 17, 21, 7];
    public static readonly int[] boosterPrice = [120, 90, 190, 190];

    private DateTime m_RegistrationDate;
    private int levelsTryCount;
    private int levelsCompletedCount;
    private int interstitialAdsCount;
    private int rewardAdsCount;
    private List<string> m_ReadMail = [];
    private BoostersInfo m_Boosters = new();
    /// <summary>
    /// Fields are stored by name, so this spelling is part of the saved format, and a rename would
    /// cut the field off from existing records.
    /// </summary>
    public AnaliticsLocalConteiner AnaliticsConteiner = new();
    private bool notificationsEnabled;
    public int m_GameLevel;
    private DateTime m_LastLevelsUpdate;
    private List<UserAnalyticsEvent> m_DefferedAnalytics = [];
    private string m_UserCohort = "";

    public int LevelCohortCount { get; set; }

    [NonSerialized] public readonly TimeSpan DivergentUpdateDelay = TimeSpan.FromMinutes(30);
    [NonSerialized] public readonly TimeSpan NormalUpdateDelay = TimeSpan.FromDays(1);
    private string? m_AvatarId;
    private string? m_UserName;
    [Time] private int m_TestSecondsOffset;
    public bool m_DidTheUserRateUs;
    /// <summary>
    /// Counts steps of RequestStep levels above FirstRequestLevel, not refusals, so a single
    /// refusal can raise it by several.
    /// </summary>
    private int m_RequestDeclineCount;

    /// <summary>
    /// The first reading sets and saves it, taking over the date that older versions kept among the preferences.
    /// </summary>
    public DateTime RegistrationDate
    {
        get
        {
            // The old preference wins even over a date already in the record, until it is removed
            // below.
            if (Preferences.Has(reg_time_key))
            {
                // The setter saves the record before the preference is removed, so an interruption
                // between the two leaves the date to be taken over again.
                RegistrationDate = TimeHelper.StringToDate(Preferences.GetText(reg_time_key));
                Preferences.Remove(reg_time_key);
                Preferences.Save();
            }
            else if (m_RegistrationDate == default)
            {
                ResetRegistrationDate();
            }

            return m_RegistrationDate;
        }
        private set
        {
            m_RegistrationDate = value;
            Save();
        }
    }

    /// <summary>A player without a name is given one, which is saved.</summary>
    public string UserName
    {
        get
        {
            if (string.IsNullOrEmpty(m_UserName))
            {
                // Called without a prefix, so the name fits the pattern that
                // UserNameIsAutoGeneraged looks for.
                m_UserName = GenerateUserName();
                Save();
            }

            return m_UserName;
        }
    }

    /// <summary>The interface language, which is a preference and no part of the record.</summary>
    public Languages Language
    {
        get => Localization.Extentions.Language;
        set
        {
            if (value != Language)
                Localization.Extentions.Language = value;
        }
    }

    public int LevelTryCount { get => levelsTryCount; set => levelsTryCount = value; }

    public int LevelCompletedCount { get => levelsCompletedCount; set => levelsCompletedCount = value; }

    public int InterstitialAdsCount { get => interstitialAdsCount; set => interstitialAdsCount = value; }

    public int RewardAdsCount { get => rewardAdsCount; set => rewardAdsCount = value; }

    public int GameLevel { get => m_GameLevel; set => m_GameLevel = value; }

    /// <summary>Seconds that the clock is shifted by in tester mode.</summary>
    public int TimeHelperOffset { get => m_TestSecondsOffset; private set => m_TestSecondsOffset = value; }

    public BoostersInfo Boosters => m_Boosters;

    public bool IsNotificationEnabled => notificationsEnabled;

    public string? AvatarId => m_AvatarId;

    private static DateTime Now => TimeHelper.Now;

    /// <summary>
    /// X8 prints the 32-bit hash as exactly eight upper-case digits, also when it is small or
    /// negative: 255 gives 000000FF and -1 gives FFFFFFFF.
    /// </summary>
    public static string GenerateUserName(string prefix = "") => $"{prefix}Player#{Guid.NewGuid().GetHashCode():X8}";

    /// <summary>
    /// The anchors admit only names made with an empty prefix. The test is on form alone, so a
    /// typed name of the same shape passes too.
    /// </summary>
    public static bool UserNameIsAutoGeneraged(string userName) => Regex.IsMatch(userName, "^Player#[0-9A-F]{8}$");

    /// <summary>Sets the date to now, and saves.</summary>
    public void ResetRegistrationDate() => RegistrationDate = Clock.Now;

    /// <summary>
    /// Does not save. An empty value makes the next reading of UserName generate a name.
    /// </summary>
    public void SetUserName(string value)
    {
        Globals.BuildLog($"USER PROFILE LOG: Set user name: [{value}];");
        m_UserName = value;
    }

    public void SetAvatar(string id) => m_AvatarId = id;

    public void SetNotificationsEnabled() => notificationsEnabled = true;

    public string GetUserLevelsCohort() => m_UserCohort;

    public void SetUserLevelCohort(string cohort)
    {
        m_LastLevelsUpdate = Clock.Now;
        m_UserCohort = cohort;
    }

    public bool GetReadMail(out List<string> letters)
    {
        // A copy, so the caller's list survives ClearReadMail. With nothing read it is empty, not
        // null, and the method returns false.
        letters = [.. m_ReadMail];
        return letters.Count > 0;
    }

    public void AddReaLetter(string letterId) => m_ReadMail.Add(letterId);

    public bool MailIsRead(string letterId) => m_ReadMail.Contains(letterId);

    public void ClearReadMail() => m_ReadMail.Clear();

    public void AddDefferedAnalyticsEvent(UserAnalyticsEvent waiting) => m_DefferedAnalytics.Add(waiting);

    public bool HasAnyDefferedAnalyticsEvent() => m_DefferedAnalytics.Count > 0;

    /// <summary>
    /// Appends to what the caller's list already holds. The events stay queued here until
    /// ClearDefferedAnalytics is called.
    /// </summary>
    public void GetDefferedAnalytics(List<UserAnalyticsEvent> list) => list.AddRange(m_DefferedAnalytics);

    public void ClearDefferedAnalytics() => m_DefferedAnalytics.Clear();

    /// <summary>
    /// No steps give level 25, and two give 2 * 25 + 25 = 75.
    /// </summary>
    public int CurrentRateUsLevel() => m_RequestDeclineCount * RequestStep + FirstRequestLevel;

    public int GetRequestDeclineCount() => m_RequestDeclineCount;

    public bool DidTheUserRateUs() => m_DidTheUserRateUs;

    public void SetUserRated() => m_DidTheUserRateUs = true;

    /// <summary>Moves the next request to the first of its levels that the player has not passed.</summary>
    public void DeclineRateUsRequest()
    {
        // The cast keeps the fraction that Ceiling needs. Level 60 gives 35 / 25 = 1.4, so 2 steps
        // and a request at 75. Level 50 gives exactly 1, so the request stays at 50: a level equal
        // to the player's counts as not passed.
        var stepsToGameLevel = (int)Math.Ceiling(((double)m_GameLevel - FirstRequestLevel) / RequestStep);
        // Max keeps the request from moving back, and the count from turning negative when the
        // level is far below the first request.
        m_RequestDeclineCount = Math.Max(m_RequestDeclineCount, stepsToGameLevel);
    }

    protected override int[] ComparstionValues() => [m_GameLevel, levelsTryCount];

    public sealed class Events;
}
