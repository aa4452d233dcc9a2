/*
 * Plays tutorial movies and their single frames on a shared stage and checks what they show, when
 * they end and what they leave behind. Staged joins a test's components, as one entity named
 * Movie, to the YAML of Stage. A test then plays either a whole movie through its behaviour or,
 * with Play, the tween of the one frame it declared. Time moves when the test runs the world, so
 * the durations in the tests are steps along one timeline.
 */
using Casavel.Ui;
using Meta.Movie;
using Meta.Movie.Objects;
using RoutineTween;
using Tutorial;

namespace Casavel.Game.Tests;

public sealed class MovieTests
{
    /// <summary>
    /// The content keeps two spaces of indentation, and the blank last line makes the text end in a
    /// line break, so that Staged can append one more list item at the same depth.
    /// </summary>
    private const string Stage = """
          - {name: Eye, Camera: {Size: 5}}
          - name: Ui
            anchor: fill
            Canvas: {Camera: Eye}
            children:
              - {name: Goal, at: [300, 600], size: 100}
              - {name: Token, at: [-300, 0], size: 100}
              - {name: Trigger, active: false, Image: {}, PointerRelay: {}}
              - {template: templates/story/pointer}
              - {template: templates/story/arrow}
              - {template: templates/story/message-box}
          - {name: Crystal, active: false}
          - {name: Flag, active: false}

        """;

    /// <summary>
    /// Flag starts inactive and Find passes over inactive entities, so a result means that a
    /// frame's event has run SetActive(true).
    /// </summary>
    private static bool IsFlagUp => Scenes.Find("Flag") != null;

    [Fact]
    public void A_movie_lasts_as_long_as_its_longest_frame_and_the_next_starts_at_once()
    {
        using var world = Staged("""
            MetaMovieBehaviour: {m_Moveis: ["self:GameMovie", "self:GameMovie#2"]}
            GameMovie: {m_Frames: ["self:IntervalFrame", "self:TriggerOperationFrame"]}
            GameMovie#2: {m_Frames: ["self:SceneEventFrame"]}
            IntervalFrame: {m_Interval: 0.3}
            TriggerOperationFrame: {m_EventTrigger: Trigger}
            SceneEventFrame: {m_Event: [Flag.SetActive(true)]}
            """);
        var behaviour = Scenes.Find<MetaMovieBehaviour>()!;
        // The trigger frame names no target of its own; it takes Goal from here, as the label
        // checked at the end shows.
        behaviour.SetTarget(Scenes.Find("Goal")!);
        behaviour.PlayMovie();

        world.Run(1);
        // The interval of 0.3 is long over, so the trigger frame alone holds the first movie. A
        // click away from Goal must not release it.
        world.Click(Screen.SafeArea.Center);
        Assert.False(IsFlagUp);

        world.Click(Scenes.Find("Goal")!.Require<UiRect>().ScreenRect().Center);
        // No time runs between the click and this check: the second movie has to start, and raise
        // the flag, within the click itself.
        Assert.True(IsFlagUp);
        Assert.Null(Scenes.Find("Trigger"));
        Assert.Equal("[Interval: 0.3] + [Trigger at: Ui/Goal]", behaviour[0]!.BuildLabel);
    }

    [Theory]
    [InlineData("TriggerOperationFrame: {m_EventTrigger: Trigger, m_TriggerAnchorPath: Gone}")]
    [InlineData("ArrowFrame: {m_IsActive: true, m_TutorialArrow: Arrow, m_TargetPath: Gone}")]
    [InlineData("PointerClickFrame: {m_IsActive: true, m_TutorialPointer: Pointer, m_ClickTargetPath: Gone}")]
    [InlineData("AddCrystalsFrame: {m_SpawnSample: Crystal, m_TargetPath: Gone}")]
    [InlineData("WaitForBooleanFrame: {m_TargetObject: Goal, m_TargetComponent: Gone, m_TargetBoolean: IsActive}")]
    public void A_frame_whose_target_is_missing_shows_nothing_and_lets_the_movie_go_on(string frame)
    {
        using var world = Staged(frame);
        var step = Play();

        world.Run(1);

        Assert.True(step.IsCompleted);
        // Neither alpha is expected below zero, so a sum of 0 means that both the arrow and the
        // pointer stayed hidden.
        Assert.Equal(0, Scenes.Find<TutorialArrow>()!.Alpha + Scenes.Find<TutorialPointer>()!.GetAlpha());
    }

    [Fact]
    public void Crystals_announce_the_first_landing_and_leave_the_target_at_its_own_scale()
    {
        using var world = Staged("""
            AddCrystalsFrame: {m_SpawnSample: Crystal, m_TargetPath: Goal, m_OnFirstCristalGet: [Flag.SetActive(true)]}
            """);
        var step = Play();

        // Checked at 0.9, 1.5 and 2.1 seconds: nothing has landed, then the first crystal has
        // landed while others are under way, then all is over.
        world.Run(0.9);
        Assert.False(IsFlagUp);
        world.Run(0.6);
        Assert.True(IsFlagUp);
        Assert.False(step.IsCompleted);
        world.Run(0.6);

        Assert.True(step.IsCompleted);
        // The scale is compared once the step is over, to three decimals, so a landing effect on
        // Goal must end where it began.
        Assert.Equal(1, Scenes.Find("Goal")!.Transform.LocalScale.X, 3);
        // The stage has one such root, the sample. A second would be a spawned crystal that was
        // left behind.
        Assert.Single(Scenes.Roots, root => root.Name.StartsWith("Crystal"));
    }

    [Fact]
    public void A_second_demonstration_replaces_the_ghost_and_hiding_ends_both()
    {
        using var world = Staged("""
            PointerDragAndDropFrame: {m_IsActive: true, m_TutorialPointer: Pointer, m_ClickTarget: Goal, m_DragTarget: Token}
            """);
        var hand = Scenes.Find<TutorialPointer>()!;
        var parts = hand.Transform.Children.Count;
        for (var i = 0; i < 2; i++)
        {
            Play();
            world.Run(1);
            // The ghost is one extra child of the hand. On the second pass the count must again be
            // parts + 1; parts + 2 would mean that the first ghost had stayed.
            Assert.Equal(parts + 1, hand.Transform.Children.Count);
        }

        hand.HideArrowTest();
        world.Run(0.3);
        // Taken 0.3 seconds after hiding and compared 0.7 seconds later: a movement still running
        // from either demonstration would shift the hand in between.
        var restsAt = hand.Transform.ToWorld;
        world.Run(0.7);

        Assert.Equal(parts, hand.Transform.Children.Count);
        Assert.Equal(restsAt, hand.Transform.ToWorld);
    }

    [Fact]
    public void A_closing_that_was_built_before_the_box_opened_fades_it_where_it_stands()
    {
        using var world = Staged("IntervalFrame: {}");
        var box = Scenes.FindAll<TutorialMessageBox>(includeInactive: true)[0];

        // Both tweens are built as arguments before either runs, so the closing cannot rely on a
        // position read at building; the box has not been opened by then.
        CTween.Queue(box.OpenPanel("Hello", new Vector3(0, 1, 0), 0.3f), box.ClosePanel(0.15f)).Play();
        world.Run(1);

        Assert.False(box.IsActive);
        // UnitY is the same (0, 1, 0) that the opening was given, so the expected height is worked
        // out from the opened place and not from where the box stood at first.
        Assert.Equal(box.RecalculateAlignment(Vector3.UnitY).Y + 2, box.Position.Y, 2);
    }

    [Fact]
    public void A_typed_tutorial_pauses_and_then_waits_for_its_panel()
    {
        using var world = Staged("""
            GameTutorialMovieBehaviour: {m_Moveis: [self]}
            GameTutorialMovie: {m_Frames: ["self:TutorialBoxFrame", "self:PopupFrame"]}
            TutorialBoxFrame: {m_MessageBox: MessageBox, m_Activate: true, m_Text: tutorial/play}
            PopupFrame: {m_Panel: Panel, m_Activate: true}
            children: [{name: Panel, active: false, size: 100, TweenPanel: {}}]
            """);
        var movie = Scenes.Find<Velora.MetaMovie.BaseMovieBehavior>()!.BuildMovie();
        movie.Play();

        world.Run(0.4);
        // At 0.4 seconds the movie is still in its opening pause, so the first frame has not yet
        // activated the box.
        Assert.Null(Scenes.Find("MessageBox"));
        world.Run(2);
        Assert.Equal("tutorial/play", Scenes.Find<TutorialMessageBox>()!.Text);
        // The box frame is done, but the popup frame lasts until its panel is closed, which the
        // test does next.
        Assert.False(movie.IsCompleted);

        Scenes.Find<Velora.TweenPanel>()!.ClosePanel();
        world.RunUntil(() => movie.IsCompleted, 1);
    }

    [Fact]
    public void A_window_frame_does_not_wait_for_the_window_that_it_opens_or_closes()
    {
        using var world = Staged("""
            GameManagersController: {m_Managers: [self], m_InterfaceController: self}
            InterfaceController: {}
            WindowManager: {m_Fade: Fade, m_TestInterfaceController: self}
            WindowFrame: {m_SceneReferenceWindow: Window, m_OpenWindow: true}
            WindowFrame#2: {m_SceneReferenceWindow: Window}
            children: [{name: Fade, size: 100, TweenPanel: {}}, {name: Window, size: 100, DirectionWindow: {}}]
            """);
        // The window manager is reached through the controller's managers, so they are started
        // before a frame is played.
        Scenes.Find<Meta.Management.GameManagersController>()!.InitiateStartOfTheGame();

        // Pairs by position: the first frame has m_OpenWindow set and expects an active window,
        // the second lacks it and expects none. This relies on FindAll giving the frames in the
        // order declared.
        foreach (var (frame, isOpen) in Scenes.FindAll<WindowFrame>().Zip([true, false]))
        {
            var step = frame.GetFrame();
            step.Play();
            // Read straight after Play, before any time has run. The window gets its second
            // afterwards, which separates the end of the step from the end of the window's own
            // change.
            Assert.True(step.IsCompleted);
            world.Run(1);
            Assert.Equal(isOpen, Scenes.Find("Window") != null);
        }
    }

    [Fact]
    public void A_holder_numbers_the_behaviours_that_it_adds_below_itself()
    {
        using var world = Staged("GameMovieAssetHolder: {}");
        var holder = Scenes.Find<GameMovieAssetHolder>()!;

        holder.Add();
        holder.Add();

        // Numbers start at 0 and follow the order of the calls; the paths also prove that each
        // behaviour sits on a new child of Movie.
        Assert.Equal(
            ["Movie/Movie Holder_0 (MetaMovieBehaviour)", "Movie/Movie Holder_1 (MetaMovieBehaviour)"],
            Scenes.FindAll<MetaMovieBehaviour>().Select(behaviour => behaviour.Entity.Path));
    }

    [Fact]
    public void A_movie_of_assets_passes_over_the_parts_that_have_no_tween()
    {
        // The frame holds nothing but two parts without a tween, so the movie must build without
        // failing on them and end almost at once.
        using var world = new TestWorld(("movie.yaml", """
            type: StoredMovie
            m_Frames: [{type: StoredFrame, m_FrameParts: [{type: DialogFrameObject}, {type: TestFrameObject}]}]
            """));
        var movie = Assets.Load<BaseMoiveObject>("movie")!.BuildMovie();

        movie.Play();

        world.RunUntil(() => movie.IsCompleted, 0.1);
    }

    /// <summary>
    /// The first line gets its four spaces from the template and each later one from the
    /// replacement, so a test can write its components without indentation and they still land
    /// under Movie.
    /// </summary>
    private static TestWorld Staged(string components) =>
        TestWorld.WithScene($"{Stage}  - name: Movie\n    {components.ReplaceLineEndings("\n    ")}");

    /// <summary>
    /// Takes the first frame that is found, so a scene that uses this should declare just one. The
    /// tween is handed back already started.
    /// </summary>
    private static CTween Play()
    {
        var step = Scenes.Find<Frame>()!.GetFrame();
        step.Play();
        return step;
    }

    /// <summary>
    /// Adds nothing to its base; it is the type that the YAML names under type, as StoredFrame is
    /// for the frame.
    /// </summary>
    private sealed class StoredMovie : BaseMoiveObject;

    private sealed class StoredFrame : BaseFrameObject;
}
