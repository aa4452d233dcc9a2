/*
 * Opens, interrupts, closes and destroys panels in a small scene, and compares their state and
 * position at chosen times. Pop and Slide are used as members of the group Both and as the content
 * of the help window, and Pop also alone. Panels change over frames, so the tests run the world
 * for a time before looking; a check with no run in between sees the first state of a change.
 */
using Casavel.Ui;
using Velora;
using static Casavel.Tests.Pointing;

namespace Casavel.Game.Tests;

public sealed class PanelTests : IDisposable
{
    /// <summary>
    /// Pop rests at scale 2 and alpha 0.8, so a panel that animated to fixed values of 1 instead of
    /// its own would be noticed.
    /// </summary>
    private readonly TestWorld _world = TestWorld.WithScene("""
        - name: Canvas
          Canvas: {}
          children:
            - {name: Pop, scale: 2, AlphaGroup: {Alpha: 0.8}, TweenPanel: {}}
            - name: Slide
              at: [0, 30]
              BlurTweenPanel: {m_OpenInfo: [{m_TweenType: Move, m_Direction: Left, m_Duration: [0.5, 1]}]}
            - {name: Both, TweenPanelGroup: {Panels: [{Panel: Pop}, {Panel: Slide, Delay: 1}]}}
            - name: Help
              PointerCaster: {}
              HowToPlayPopup: {Panels: [Pop, Slide], m_BlockRaycast: self, m_PointerCaster: self}
              Image: {}
              Button: {Interactable: false}
        - {name: Windows, WindowManager: {}}
        - {name: Picture, position: [1, 0, 5], SpriteRenderer: {Color: FF0000}, DirectionPopup: {}}
        """);

    private static CasavelPopupPanel Pop => At<CasavelPopupPanel>("Pop");

    public void Dispose() => _world.Dispose();

    [Fact]
    public void An_interruption_finishes_the_running_change_and_the_panel_returns_to_its_resting_look()
    {
        var done = new List<string>();
        Assert.False(Pop.Entity.IsActive);
        Pop.OpenPanel(() => done.Add("opened"));
        Assert.True(Pop is { IsActive: true, IsChanging: true, Entity.IsActive: true });
        Assert.Equal(0, At<AlphaGroup>("Pop").Alpha);

        // Each interruption completes the change before it: closing reports the opening, and
        // opening again three frames later reports the closing.
        Pop.ClosePanel(() => done.Add("closed"));
        _world.Step(3);
        Pop.OpenPanel();
        Assert.Equal(["opened", "closed"], done);

        _world.Run(0.5);
        Assert.True(Pop is { IsActive: true, IsChanging: false, Entity.IsActive: true });
        Assert.Equal((new Vector3(2), 0.8f), (Pop.Transform.LocalScale, At<AlphaGroup>("Pop").Alpha));
    }

    [Fact]
    public void A_group_opens_each_member_after_its_delay_and_a_move_waits_off_the_canvas()
    {
        At<CasavelPopupPanel>("Both").OpenPanel();
        _world.Run(0.9);
        Assert.Equal((true, false), (Pop.IsActive, At<CasavelPopupPanel>("Slide").IsActive));

        // Slide is due at 1 second. At 1.05 it still stands at the start of its move, left of its
        // place and with its own y of 30.
        _world.Run(0.15);
        Assert.Equal(new Vector3(-590, 30, 0), At<UiRect>("Slide").LocalPosition);
        _world.Run(0.5);
        Assert.Equal(new Vector3(0, 30, 0), At<UiRect>("Slide").LocalPosition);
    }

    [Theory]
    [InlineData(PopupAction.ActionType.WaitWhileChanging, false)]
    [InlineData(PopupAction.ActionType.WaitWhileNotClosed, true)]
    public void A_popup_action_holds_its_queue_as_its_mode_says(PopupAction.ActionType mode, bool holdsWhileOpen)
    {
        var action = new PopupAction(() => Pop, true, mode);
        action.Play();
        _world.Step(3);
        Assert.False(action.IsCompleted);
        // One second outlasts the opening. WaitWhileChanging is then complete, while
        // WaitWhileNotClosed goes on until the panel has been closed.
        _world.Run(1);
        Assert.Equal(holdsWhileOpen, !action.IsCompleted);

        Pop.ClosePanel();
        _world.Run(1);
        Assert.True(action.IsCompleted);
    }

    [Fact]
    public void A_destroyed_panel_runs_no_completion()
    {
        // The callback itself is the check, and the world has to run for as long as the opening
        // would have taken.
        Pop.OpenPanel(() => Assert.Fail("The opening completed."));
        Pop.Entity.Destroy();
        _world.Run(1);
    }

    [Fact]
    public void A_picture_in_the_world_passes_through_its_place_and_fades_in_its_own_colour()
    {
        var popup = At<DirectionPopup>("Picture");
        popup.OpenPanel();
        Assert.Equal(new Vector3(-1, 0, 0), popup.Transform.LocalPosition);
        popup.ClosePanel();
        _world.Run(0.5);

        // The picture rests at x = 1: it comes in from 2 to the left and leaves to 2 on the right.
        Assert.Equal(new Vector3(3, 0, 0), popup.Transform.LocalPosition);
        Assert.Equal(Color.Red.WithAlpha(0), At<SpriteRenderer>("Picture").Color);
    }

    [Fact]
    public void The_help_window_takes_a_tap_only_once_its_panels_are_open()
    {
        var help = At<HowToPlayPopup>("Help");
        At<WindowManager>("Windows").Initilize();
        help.OpenWindow();
        // This tap falls while the panels are still opening, so it closes nothing.
        _world.Click("Help");
        _world.Run(0.5);
        Assert.True(help.IsActive && Pop.IsActive);

        _world.Click("Help");
        _world.Run(0.5);
        Assert.False(help.Entity.IsActive || Pop.IsActive);
    }
}
