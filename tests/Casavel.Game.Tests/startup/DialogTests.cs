/*
 * Plays a real dialog of the story on the dialog player and checks taps, the change of speakers,
 * skipping and the fit of the texts. Play starts the dialog, the world is stepped until the phrase
 * on screen matches the asset, and the tests then read the names, portraits and texts from the
 * scene. One test goes through all story dialogs in seven languages.
 */
using Casavel.Tests.Texts;
using Meta.Dialogs;
using RoutineTween;

namespace Casavel.Game.Tests;

public sealed class DialogTests : IDisposable
{
    private readonly TestWorld _world = TestWorld.WithScene("  - {template: templates/story/dialog-player}");
    private readonly DialogAsset _meeting = Assets.Load<DialogAsset>("story/dialogs/living-room-start")!;

    private static DialogPlayer Player => Scenes.Find<DialogPlayer>()!;

    private static string Shown => Scenes.Find("Phrase")!.Require<TextGraphic>().Text;

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_tap_during_the_opening_is_kept_and_completes_the_first_phrase()
    {
        Play();
        // No phrase is on screen yet. The taps together may only complete the first one, so it is
        // whole a frame after it appears and still there three seconds later.
        Player.Click();
        Player.Click();

        _world.RunUntil(() => Shown != "");
        _world.Step();
        Assert.Equal(_meeting.GetDialog()[0].Text, Shown);

        _world.Run(3);
        Assert.Equal(_meeting.GetDialog()[0].Text, Shown);
    }

    [Fact]
    public void A_newcomer_replaces_the_listener_and_the_last_tap_gives_the_screen_back()
    {
        var dialog = Play();
        var stage = new List<string>();
        foreach (var phrase in _meeting.GetDialog())
        {
            _world.RunUntil(() => Shown == phrase.Text);
            // The name of the side that speaks is fully opaque, which tells the speaker's side.
            var side = Scenes.Find("LeftName")!.Require<AlphaGroup>().Alpha == 1 ? "Left" : "Right";
            var name = Scenes.Find($"{side}Name/Name")!.Require<TextGraphic>().Text;
            stage.Add($"{side} {name} {Scenes.Find($"{side}/Portrait/Front")!.Require<Image>().Sprite!.Name}");
            _world.Click(Screen.SafeArea.Center);
        }

        Assert.Equal(["Left Mila happy", "Right Bruno calm", "Left Biscuit sly", "Right Mila sly", "Left Bruno happy"], stage);
        _world.RunUntil(() => dialog.IsCompleted, 1);
        // Nothing may be left over the middle of the screen to catch input meant for the game.
        Assert.Null(UiInput.TopAt(Screen.SafeArea.Center));
    }

    [Fact]
    public void Skipping_while_a_side_changes_hands_leaves_no_side_open_for_the_next_dialog()
    {
        var dialog = Play();
        // After two phrases Mila on the left gives way to Biscuit on the same side. The two frames
        // below stop in the middle of that change, when one side is both closing and opening.
        foreach (var phrase in _meeting.GetDialog().Take(2))
        {
            _world.RunUntil(() => Shown == phrase.Text);
            Player.Click();
        }

        _world.Step(2);
        Player.SkipDialog();
        _world.Run(2);

        Assert.True(dialog.IsCompleted);
        Assert.All(Player.GetAllInChildren<Casavel.Ui.DirectionPopup>(true), side => Assert.False(side.Entity.IsActiveSelf));
    }

    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, 1)]
    public void Hurried_tapping_is_reported_once_for_a_dialog(int tapsASecond, int reports)
    {
        Play();
        for (var second = 0; second < 2; second++)
        {
            // The taps of one burst fall in the same frame, and 1.1 seconds part the bursts so
            // that they do not add up. Two bursts of three still give a single report.
            for (var tap = 0; tap < tapsASecond; tap++)
                Player.Click();
            _world.Run(1.1);
        }

        Assert.Equal(reports, _world.Logged.Count(line => line.StartsWith("send anal; dialog: [living-room-start], rate: [3]")));
    }

    /// <summary>A line that had to shrink would do so in jerks while it is typed.</summary>
    [Fact]
    public void Every_line_of_the_story_has_a_face_and_fits_the_bubble_at_full_size_in_every_language()
    {
        Play();
        var bubble = Scenes.Find("Phrase")!.Require<TextGraphic>();
        var lines = Assets.LoadAll<DialogAsset>("story/dialogs")
            .SelectMany(dialog => dialog.GetDialog().Select(phrase => (Speaker: dialog.GetCharacter(phrase.Character), phrase)))
            .ToList();
        Assert.All(lines, line => Assert.True(line.Speaker?.GetEmotion(line.phrase.Emotion, out _)));

        foreach (var language in "EN RU JA FR DE ES AR".Split(' '))
        {
            Tester.Speaks(language);
            // A short name fits at full size, so it gives the measure for each language.
            var fullSize = SizeOf("Mila");
            Assert.DoesNotContain(lines.Select(line => line.phrase.Text), text => SizeOf(text) < fullSize);
        }

        // Sets the text in the real bubble and returns the size the typesetter settled on, which
        // is smaller when the text had to shrink.
        int SizeOf(string text)
        {
            bubble.Text = text;
            return bubble.Typeset().Size;
        }
    }

    private CTween Play()
    {
        var dialog = Player.GetDialogAction(_meeting);
        dialog.Play();
        return dialog;
    }
}
