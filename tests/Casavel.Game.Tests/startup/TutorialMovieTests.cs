/*
 * Runs whole tutorials built from movie behaviours: one that waits for a panel before it points
 * and talks, and ones attached to the map. The tests play the tween from BuildMovie and use the
 * time at which it completes to tell waiting, pausing and skipping apart.
 */
using Meta.Dialogs;
using Tutorial;
using Velora;
using Velora.MetaMovie;
using Velora.MetaMovie.Tutorial;
using static Casavel.Tests.Pointing;

namespace Casavel.Game.Tests;

public sealed class TutorialMovieTests
{
    [Fact]
    public void A_tutorial_points_and_talks_after_its_panel_has_opened()
    {
        using var world = TestWorld.WithScene("""
            - {template: templates/story/dialog-player}
            - name: Ui
              Canvas: {}
              children: [{template: templates/story/arrow}, {name: Panel, active: false, size: 100, TweenPanel: {}}]
            - name: Movie
              GameTutorialMovieBehaviour: {m_Moveis: ["self:GameTutorialMovie", "self:GameTutorialMovie#2"]}
              GameTutorialMovie: {m_Frames: ["self:WaitForPanelFrame"]}
              GameTutorialMovie#2: {m_Frames: ["self:TutorialArrowFrame", "self:TutorialDialogFrame"]}
              WaitForPanelFrame: {m_Panel: Ui/Panel, m_WaitForActivation: true}
              TutorialArrowFrame: {m_TutorialArrow: Ui/Arrow, m_IsActive: true, m_Position: [30, 40, 0], m_Direction: [0, -1]}
              TutorialDialogFrame: {m_DialogAsset: story/dialogs/living-room-start, m_DialogController: DialogPlayer}
            """);
        var (movie, arrow) = (Scenes.Find<BaseMovieBehavior>()!.BuildMovie(), Scenes.Find<TutorialArrow>()!);
        movie.Play();
        world.Run(2);
        // The panel is still inactive, so the first movie has not ended and the arrow of the
        // second must stay hidden.
        Assert.Equal(0, arrow.Alpha);

        At<TweenPanel>("Ui/Panel").OpenPanel();
        world.Run(3);
        // The arrow is fully shown, but the dialog that started with it is still open and keeps
        // the movie going until it is skipped below.
        Assert.Equal((1, false), (arrow.Alpha, movie.IsCompleted));
        Assert.InRange(Vector3.Distance(new Vector3(30, 40, 0), arrow.Transform.Position), 0, 0.01f);

        Scenes.Find<DialogPlayer>()!.SkipDialog();
        world.RunUntil(() => movie.IsCompleted, 2);
    }

    [Theory]
    [InlineData("TutorialMovieBehaviour", true)]
    [InlineData("AskNotificationTutorialBehaviour", false)]
    public void A_tutorial_on_the_map_pauses_unless_this_platform_has_no_use_for_it(string kind, bool pauses)
    {
        // The space between closing braces matters: with two dollar signs, two of them together
        // cannot stand as plain text.
        using var world = TestWorld.WithScene($$"""
            - {name: Intro, {{kind}}: {m_Moveis: [self]}, TutorialMovie: {} }
            - {name: Map, TutorialMapController: {m_TutorialBehaviours: [{Tutorial: Intro}]} }
            """);
        var entry = Assert.Single(Scenes.Find<TutorialMapController>()!.m_TutorialBehaviours);
        var movie = entry.Tutorial.BuildMovie();

        movie.Play();
        world.Run(0.4);

        // The pausing kind must end between 0.4 and 0.6 seconds, the other before 0.4. The entry
        // sets no task, which its key shows as NULL.
        Assert.Equal((pauses, "Name(Intro)-Task(NULL);"), (!movie.IsCompleted, entry.Key));
        world.RunUntil(() => movie.IsCompleted, 0.2);
    }
}
