/*
 * Walks through the settings window of the house scene by taps, swipes and typing. Home supplies
 * the scene and the taps, and SettingsPart gives direct access to the component for events that do
 * not come from a tap, such as download progress. Each test opens the window through the gear
 * before it looks for anything inside it, and runs the world where an animation has to finish.
 */
using Casavel.Services;
using DataManagement;
using Interfaces.Meta;
using Testing.Extentions;
using static Casavel.Tests.Pointing;

namespace Casavel.Game.Tests;

/// <summary>The settings window and what opens from it, in the real house scene.</summary>
public sealed class HouseSettingsTests
{
    private static SettingsInterfacePart SettingsPart => At<SettingsInterfacePart>("SettingsButton");

    /// <summary>
    /// 160 pixels in 10 frames are enough. The same time with 140 pixels, or the same distance in
    /// 13 frames, is not.
    /// </summary>
    [Theory]
    [InlineData(160, 10, true)]
    [InlineData(140, 10, false)]
    [InlineData(160, 13, false)]
    public void Only_a_long_quick_swipe_reveals_the_password_field(float pixels, int frames, bool opens)
    {
        using var home = new Home();
        home.Tap("Gear");

        home.World.Hold(MiddleOf("SettingsWindow/UserId"));
        home.World.Slide(new Vector2(0, pixels), frames);
        home.World.LetGo();

        Assert.Equal(opens, Home.Shows("TesterField"));
    }

    [Fact]
    public void The_password_is_masked_and_opens_the_gate_which_a_new_scene_leaves_open()
    {
        using var home = new Home();
        home.Tap("Gear");
        SettingsPart.OpenTesterPlace();
        home.Tap("TesterField");
        At<InputField>("TesterField").Text = Settings.Current.TesterPassword;
        Assert.Matches(@"^\*+$", Home.Text("TesterField/Typed"));

        home.World.Strike(Key.Enter);
        home.World.Run(1);
        Assert.True(Home.Shows("TestingButton"));
        Assert.Equal(UserProfile.UserId, Home.Text("SettingsWindow/UserId"));

        // A second Initilize does what a new scene would do to this part; the gate must not be
        // shut by it.
        SettingsPart.Initilize();
        Assert.True(Utils.PasswordIsActual());
    }

    [Fact]
    public void The_download_strip_comes_back_whole_even_in_the_middle_of_its_collapse()
    {
        using var home = new Home();
        home.Tap("Gear");
        var height = At<UiRect>("Downloads").Size.Y;

        // One second lets the collapse finish; 0.3 seconds leaves it under way. The height
        // measured before the loop is the reference for both rounds.
        foreach (var seconds in new[] { 1, 0.3 })
        {
            SettingsPart.OnBundlesLoadingCompleted();
            home.World.Run(seconds);
            SettingsPart.AssetBundleManager_OnBundleLoadingStarted();
            // Half of 3 MB gives 1.50MB, and 2 is the number in brackets; the bundle name is not
            // shown.
            SettingsPart.OnBundleProgress(2, 0.5f, 3, "MB", "kitchen");
            home.World.Run(1);

            Assert.Equal((height, 1), (At<UiRect>("Downloads").Size.Y, At<AlphaGroup>("Downloads").Alpha));
            Assert.Equal("Loading (2):\n1.50MB/\t3.00MB", Home.Text("Downloads/Text"));
        }
    }

    [Fact]
    public void The_key_is_copied_the_support_mail_is_addressed_and_the_reminder_dialog_always_closes()
    {
        using var home = new Home();
        UserProfile.SetRestoreKey("my key");
        home.Tap("Gear");

        home.Tap("Links/Support");
        Assert.Contains(home.World.Logged, line => line.Contains("mailto:support@casavel.example?subject=Casavel%20support"));

        // On the second pass the notifications are already enabled, and the dialog still has to
        // close.
        for (var time = 0; time < 2; time++)
        {
            home.Tap("Links/Reminders");
            home.Tap("RemindersWindow/Apply");
            Assert.True(Repository.Data.IsNotificationEnabled && !Home.Shows("RemindersWindow"));
        }

        home.Tap("Links/Backup");
        home.Tap("Own/Copy");
        // Copied again while the note from the first copy is up: it must neither hide early nor
        // stay.
        home.Tap("Own/Copy");
        Assert.Equal(("my key", true), (Device.Clipboard, Home.Shows("Copied")));
        home.World.Run(1);
        Assert.False(Home.Shows("Copied"));
    }

    [Theory]
    [InlineData("Robin", "Robin")]
    [InlineData("", "Player")]
    public void The_profile_saves_any_name_but_an_empty_one(string typed, string kept)
    {
        using var home = new Home();
        home.Tap("Gear");
        home.Tap("EditProfile");
        home.Tap("NameField");
        At<InputField>("NameField").Text = typed;

        home.Tap("ProfileWindow/Ok");

        Assert.Equal(kept, At<InputField>("NameField").Text);
        // The quotes make the match cover the whole saved value.
        Assert.Contains($"\"{kept}\"", home.SavedText);
    }
}
