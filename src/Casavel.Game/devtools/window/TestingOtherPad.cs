/*
 * Lets a tester edit the player record and switch testing aids on and off. InitilizeProperties
 * fills the toggles from the stored values and then connects their listeners, so that later
 * changes reach the Change methods. The switches kept in Utils are saved to the preferences as
 * they change, while the cache toggle only sets m_ClearCache, which PreSave acts on. Level and
 * language go straight into Data. Clear turns the switches off before it calls the base class.
 */
using Casavel.Services;
using Localization;
using Plugins;
using Testing.Extentions;

namespace Testing;

/// <summary>The player record, the tester switches and a few one-off actions. Switches are stored at once.</summary>
public sealed partial class TestingOtherPad : TargetTestingPad<Repository>
{
    [Content] private InputField m_LevelField = null!;
    [Content] private Toggle m_AutoSkin = null!;
    [Content] private Toggle m_SkipDialogs = null!;
    [Content] private Toggle m_FastBuy = null!;
    [Content] private Toggle m_ClearCacheToggle = null!;
    [Content] private Toggle m_UseTestingDirective = null!;
    [Content] private Dropdown m_LocalizationDropdown = null!;
    [Content] private Button m_CheckPushButton = null!;
    [Content] private Button m_MirsaCheckButton = null!;
    [Content] private Button m_DeleteUserButton = null!;
    [Content] private Button m_AdMediationDebuggerButton = null!;
    [Content] private TextGraphic m_RegistrationDateText = null!;
    [Content] private Button m_ResetRegistrationDateButton = null!;

    private bool m_ClearCache;

    public override void Clear()
    {
        ChangeAutoSkin(false);
        ChangeSkipDialogs(false);
        ChangeFastBuy(false);
        ChangeUseTestingDirective(false);
        m_ClearCache = false;
        base.Clear();
    }

    // Not the registration date: reading that of a cleared record would save the record.
    public override void Refresh()
    {
        m_LevelField.Text = $"{Data.m_GameLevel}";
        m_AutoSkin.IsOn = Utils.AutoSkin;
        m_SkipDialogs.IsOn = Utils.SkipDialogs;
        m_FastBuy.IsOn = Utils.FastBuy;
        m_UseTestingDirective.IsOn = Utils.UseTestingDirectory;
        // The wish to clear the cache is not stored with the other switches, so there is no value
        // to read back and the toggle is shown off.
        m_ClearCacheToggle.IsOn = false;
    }

    public void ChangeAutoSkin(bool value)
    {
        Utils.AutoSkin = value;
        Preferences.Save();
    }

    public void ChangeSkipDialogs(bool value)
    {
        Utils.SkipDialogs = value;
        Preferences.Save();
    }

    public void ChangeFastBuy(bool value)
    {
        Utils.FastBuy = value;
        Preferences.Save();
    }

    public void ChangeUseTestingDirective(bool value)
    {
        Utils.UseTestingDirectory = value;
        Preferences.Save();
    }

    public void ChangeClearCache(bool value) => m_ClearCache = value;

    /// <summary>Sets the level that the record reports, which is not the one that is played next.</summary>
    public void OnApplyLevel(string level_txt)
    {
        // Text that is empty, not a number or beyond the range of an int leaves the record as it
        // was.
        if (!int.TryParse(level_txt, out var level))
        {
            Log.Error($"The level [{level_txt}] is not a whole number in range.");
            return;
        }

        Data.m_GameLevel = level;
        // Writes the parsed number back, so that "007" shows as "7".
        m_LevelField.Text = $"{level}";
    }

    /// <summary>
    /// Changes only the field; the record gets its level in OnApplyLevel. Halves round to the even
    /// number, so 2.5 shows 2 and 3.5 shows 4.
    /// </summary>
    public void OnSliderLevelChange(float ind) => m_LevelField.Text = $"{(int)MathF.Round(ind)}";

    public void OnLanguageChanged(int language_index) => Data.Language = (Languages)language_index;

    /// <summary>One of each kind, a minute apart.</summary>
    public void TestNotifications()
    {
        // Read once, so that all times count from the same moment: the first kind is due in one
        // minute, the second in two.
        var now = Clock.Now;
        foreach (var (index, kind) in Enum.GetValues<Notification.UniqueNotifications>().Index())
            Notification.PushUniqueNotification(now.AddMinutes(index + 1), kind);
    }

    public void MirsaTovel() => Device.OpenUrl(Settings.Current.TesterVideoPage);

    public void ResetRegistrationDate()
    {
        Data.ResetRegistrationDate();
        ShowRegistrationDate();
    }

    protected override void InitilizeProperties()
    {
        m_LevelField.IsInteger = true;
        m_LevelField.EditEnded.Add(OnApplyLevel);
        // Comes before the toggles get their listeners, so that filling them in does not call the
        // Change methods and save the preferences again.
        Refresh();

        m_AutoSkin.Changed.Add(ChangeAutoSkin);
        m_SkipDialogs.Changed.Add(ChangeSkipDialogs);
        m_FastBuy.Changed.Add(ChangeFastBuy);
        m_ClearCacheToggle.Changed.Add(ChangeClearCache);
        m_UseTestingDirective.Changed.Add(ChangeUseTestingDirective);

        // GetNames sorts by value, and the dropdown's index is cast to and from Languages, so its
        // values must run from 0 without gaps for the names to match.
        m_LocalizationDropdown.Options = [.. Enum.GetNames<Languages>()];
        // Set before the listener is added, so that showing the current language is not taken for
        // a choice.
        m_LocalizationDropdown.Value = (int)Data.Language;
        m_LocalizationDropdown.Changed.Add(OnLanguageChanged);

        m_CheckPushButton.Clicked.Add(TestNotifications);
        m_MirsaCheckButton.Clicked.Add(MirsaTovel);
        m_DeleteUserButton.Clicked.Add(DeleteUser);
        m_AdMediationDebuggerButton.Clicked.Add(AdController.ShowDebugger);

        // Needs its own call, since Refresh leaves the date out.
        ShowRegistrationDate();
        m_ResetRegistrationDateButton.Clicked.Add(ResetRegistrationDate);
    }

    protected override void PreSave()
    {
        // Clearing waits until here, so switching the toggle off again before saving cancels it.
        if (m_ClearCache)
            AssetBundleManager.ClearAll();
    }

    private void ShowRegistrationDate() => m_RegistrationDateText.Text = $"Reg. date: {Data.RegistrationDate:G}";
}
