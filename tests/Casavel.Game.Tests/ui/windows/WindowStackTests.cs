/*
 * Opens and closes windows on one canvas and checks the stack, the HUD behind it and the order of
 * callbacks. The constructor starts the managers, then subscribes to the windows and to the
 * manager's completed operations; both go into _heard, so their relative order can be compared.
 * Open and ClickBackdrop run the world for half a second, enough for a change to finish. Tests
 * that need an interruption call the window directly instead.
 */
using Casavel.Ui;
using Interfaces;
using Meta.Management;
using static Casavel.Tests.Pointing;
using Window = Casavel.Ui.WindowManager.Window;

namespace Casavel.Game.Tests;

public sealed class WindowStackTests : IDisposable
{
    /// <summary>
    /// A names ConditionInterface, so Goal stays up with it; B and C name nothing and clear the
    /// HUD. NoSuchType has no match and must not disturb the others. B switches Wired on through a
    /// callback written in the scene.
    /// </summary>
    private readonly TestWorld _world = TestWorld.WithScene("""
        - name: Canvas
          Canvas: {}
          GameManagersController: {m_Managers: [self], m_InterfaceController: self}
          WindowManager: {m_Fade: Fade, m_TestInterfaceController: self}
          InterfaceController:
            m_Parts: [self]
            m_DefaultInterfaceStatement: [Interfaces.Game.ConditionInterface, NoSuchType, RainbowIndicatorInterface]
          InterfacePart: {m_Alignment: Top, m_AllParts: [Goal, Rainbow]}
          children:
            - {name: Goal, anchor: top, ConditionInterface: {m_Order: 2, m_HideDirection: Top}}
            - {name: Rainbow, anchor: top, size: [100, 50], RainbowIndicatorInterface: {m_Order: 1, m_HideDirection: Top}}
            - {name: Fade, anchor: fill, Image: {}, TweenPanel: {}}
            - {name: A, at: [0, 40], Image: {}, DirectionWindow: {Distance: 500, m_InterfaceCollection: [ConditionInterface]}}
            - {name: B, DirectionWindow: {m_Callbacks: {OnOpened: [Wired.SetActive(true)]}}}
            - name: C
              DialogDirectionWindow: {m_CloseButton: Close}
              children: [{name: Close, Image: {}, Button: {}}]
            - {name: Wired, active: false}
        """);

    private readonly List<string> _heard = [];

    public WindowStackTests()
    {
        At<GameManagersController>("Canvas").InitiateStartOfTheGame();
        WindowManager.OnOperationComplete += Completed;
        foreach (var window in Scenes.FindAll<Window>(includeInactive: true))
        {
            foreach (var type in Enum.GetValues<Window.CallbackType>())
                window.AddListener(type, () => _heard.Add($"{window.Entity} {type}"));
        }

        _world.Run(0.5);
    }

    public void Dispose()
    {
        // The event is static and would keep this instance listening after its world is gone.
        WindowManager.OnOperationComplete -= Completed;
        _world.Dispose();
    }

    [Fact]
    public void A_second_window_finishes_the_first_opening_covers_it_and_gives_it_back()
    {
        Assert.True(At<Window>("A").TryOpenWindow());
        Assert.False(At<Window>("A").TryOpenWindow());
        Assert.Equal(new Vector3(-500, 40, 0), At<UiRect>("A").LocalPosition);
        // A is still opening here, so its opening is completed at once, with its callbacks and
        // Push, before B hides it.
        Open("B");
        Assert.Equal(
            ["A OnOpen", "A OnShow", "A OnOpened", "A Push", "A OnHide", "B OnOpen", "B OnShow", "B OnOpened", "B Push"], _heard);
        Assert.Equal(["Fade", "B", "Wired"], Showing());
        Assert.Equal(new Vector3(500, 40, 0), At<UiRect>("A").LocalPosition);

        _heard.Clear();
        ClickBackdrop();
        // The covered window comes back before the closing one is finished: "A OnShow" precedes "B
        // OnClosed".
        Assert.Equal(["B OnClose", "B OnHide", "A OnShow", "B OnClosed", "B Pop"], _heard);
        Assert.Equal(new Vector3(0, 40, 0), At<UiRect>("A").LocalPosition);
        Assert.Equal(1, At<AlphaGroup>("A").Alpha);
    }

    [Fact]
    public void The_hud_follows_the_top_window_and_closes_up_its_gaps()
    {
        // Rainbow comes first by m_Order and is 50 high, so Goal stands at -50 until Rainbow is
        // hidden and the gap closes.
        Assert.Equal((0, -50), (Height("Rainbow"), Height("Goal")));
        Open("A");
        Assert.Equal(["Goal", "Fade", "A"], Showing());
        Assert.Equal(0, Height("Goal"));

        Open("C");
        Assert.Equal(["Fade", "C"], Showing());
        ClickBackdrop();
        Assert.Equal(["Goal", "Fade", "A"], Showing());
        ClickBackdrop();
        Assert.Equal(["Goal", "Rainbow"], Showing());
        Assert.Equal((0, -50), (Height("Rainbow"), Height("Goal")));
    }

    [Fact]
    public void A_locked_hud_refuses_switches_but_still_hides()
    {
        var hud = At<InterfaceController>("Canvas");
        hud.LockInterface(true);
        Assert.False(hud.SetActiveInterfaces([]));
        hud.HideAll();
        hud.SetDefaultStatement();
        _world.Run(0.5);

        Assert.Empty(Showing());
    }

    [Fact]
    public void A_covered_window_leaves_silently_and_a_close_button_closes_one_window_only()
    {
        Open("A");
        Open("B");
        Open("C");
        _heard.Clear();
        // B lies under C and goes without callbacks. With its cancel button off, C ignores the
        // backdrop too, so nothing is heard.
        Assert.True(At<Window>("B").TryCloseWindow());
        At<DialogWindow>("C").SetCancelButtonEnabled(false);
        ClickBackdrop();
        Assert.Empty(_heard);

        _world.Click("Close");
        // The second click comes while C is closing and must not close A as well.
        _world.Click("Close");
        _world.Run(0.5);
        Assert.Equal(["Goal", "Fade", "A", "Wired"], Showing());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_window_reopened_before_its_closing_is_over_ends_open(bool fromItsOwnCallback)
    {
        var window = At<Window>("A");
        Open("A");
        // One case reopens from inside OnClosed, the other three frames into the closing. The fade
        // has to end visible in both.
        if (fromItsOwnCallback)
            window.AddListener(Window.CallbackType.OnClosed, window.OpenWindow);
        window.CloseWindow();
        _world.Step(3);
        if (!fromItsOwnCallback)
            window.OpenWindow();
        _world.Run(1);

        Assert.Equal(["Goal", "Fade", "A"], Showing());
        Assert.True(window.IsActive);
        Assert.Equal(1, At<AlphaGroup>("Fade").Alpha);
    }

    [Fact]
    public void A_push_with_effects_stacks_at_once_and_shows_nothing_until_played()
    {
        Assert.True(WindowManager.PushWithEffects(At<Window>("A"), out var tween));
        // The pushed window stays unseen even after time has passed, since the tween is left to
        // the caller to play.
        _world.Run(0.5);
        Assert.True(WindowManager.ContainsWindow(At<Window>("A")));
        Assert.Equal(["Goal"], Showing());

        tween.Play();
        Assert.Equal(["Goal", "Fade", "A"], Showing());
    }

    [Fact]
    public void A_destroyed_manager_gives_up_the_routes_and_hands_its_windows_on()
    {
        var heir = new Entity().Add<WindowManager>();
        Open("A");
        Open("B");
        At<WindowManager>("Canvas").DestroyNow();

        // The static PopWindow has nothing to pop any more, while the heir has B on top as before.
        Assert.False(WindowManager.PopWindow());
        Assert.Same(At<Window>("B"), heir.PeekWindow());
    }

    private static float Height(string path) => At<UiRect>(path).AnchoredPosition.Y;

    /// <summary>
    /// Takes the direct children in the order of the hierarchy, so expected lists follow the scene
    /// and not the order of opening.
    /// </summary>
    private static IEnumerable<string> Showing() =>
        At<UiRect>("Canvas").Children.Where(child => child.Entity.IsActive).Select(child => child.Entity.Name);

    private void Completed(Window window, WindowManager.WindowOperation operation) => _heard.Add($"{window.Entity} {operation}");

    private void Open(string name)
    {
        At<Window>(name).OpenWindow();
        _world.Run(0.5);
    }

    private void ClickBackdrop()
    {
        // A point in the corner of the screen, away from the windows, so the click lands on the
        // fade.
        _world.Click(new Vector2(10));
        _world.Run(0.5);
    }
}
