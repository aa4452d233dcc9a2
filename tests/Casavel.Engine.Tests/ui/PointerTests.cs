/*
 * Follows presses, drags and hovering from the graphic under the pointer up to the ancestor that
 * listens. xUnit makes a new instance for each case, so the scene and the list of what was heard
 * start afresh, and Dispose ends the world. The button reports from the constructor on; the relay
 * on the panel reports just the kinds a test passes to Listen, into the same list, so that the
 * order between the two can be checked.
 */
using static Casavel.Tests.Pointing;

namespace Casavel.Engine.Tests;

public sealed class PointerTests : IDisposable
{
    private readonly TestWorld _world = UiScene.With("""
        - name: Panel
          size: [800, 800]
          Image: {}
          AlphaGroup: {}
          PointerRelay: {}
          children:
            - {name: Button, size: [200, 200], Button: {}, children: [{name: Icon, anchor: fill, Image: {}}]}
        """);

    private readonly List<string> _heard = [];

    public PointerTests() => At<Button>("Button").Clicked.Add(() => _heard.Add("button"));

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_click_bubbles_to_the_nearest_listener_only_even_while_time_stands_still()
    {
        Listen(PointerEventKind.Click);
        Clock.Scale = 0;
        _world.Click("Icon");
        // 150 pixels off the middle is past the button, which reaches 50, and still on the panel,
        // which reaches 200.
        _world.Click(MiddleOf("Panel") + new Vector2(150));

        Assert.Equal(["button", "Click"], _heard);
    }

    [Theory]
    [InlineData("leaves")]
    [InlineData("loses focus")]
    [InlineData("input off")]
    [InlineData("group off")]
    [InlineData("destroyed")]
    public void A_press_does_not_become_a_click_when(string meanwhile)
    {
        // The press is made first and the way out comes while it is held. Whatever happens in
        // between, the release must find nothing to click.
        _world.Hold(MiddleOf("Button"));
        switch (meanwhile)
        {
            case "leaves": _world.Slide(new Vector2(150, 0)); break;
            case "loses focus": _world.Runtime.SetFocus(false); break;
            case "input off": UiInput.Enabled = false; break;
            case "group off": At<AlphaGroup>("Panel").Interactable = false; break;
            default: At<Button>("Button").Entity.DestroyNow(); break;
        }

        _world.LetGo();
        Assert.Empty(_heard);
    }

    [Fact]
    public void A_drag_of_an_ancestor_takes_over_from_a_click_only_past_the_threshold()
    {
        Listen(PointerEventKind.DragBegin, PointerEventKind.DragEnd);
        // Both slides end on the button, so it is the distance and not leaving it that decides. At
        // 5 pixels the button stays pressed and clicks; at 30 the drag goes to the panel and the
        // click is lost.
        foreach (var distance in new[] { 5, 30 })
        {
            _world.Hold(MiddleOf("Button"));
            _world.Slide(new Vector2(distance, 0));
            Assert.Equal(distance == 5, At<Button>("Button").IsPressed);
            _world.LetGo();
        }

        Assert.Equal(["button", "DragBegin", "DragEnd"], _heard);
    }

    [Fact]
    public void Moving_between_children_neither_leaves_nor_enters_their_parent()
    {
        Listen(PointerEventKind.Enter, PointerEventKind.Exit);
        // Forty frames cut the way into short steps, about 13 by 23 pixels, so that the pointer is
        // seen on the panel, on the icon and on the panel again before it leaves.
        _world.Slide(Screen.Size * 0.95f, frames: 40);

        Assert.Equal(["Enter", "Exit"], _heard);
    }

    [Fact]
    public void A_pressed_button_is_drawn_smaller_and_darker_and_then_springs_back()
    {
        // The first four vertices are the panel's and are skipped. The copy is needed to compare
        // with later drawings.
        var atRest = UiScene.Drawn().Vertices[4..].ToArray();
        _world.Hold(MiddleOf("Button"));
        _world.Run(0.5);
        var pressed = UiScene.Drawn().Vertices[4..];
        Assert.InRange(UiScene.Extent(pressed).Width, 90, 96);
        Assert.InRange(pressed[0].Color.R, 0.8f, 0.9f);
        // The shrinking touches what is drawn, not the transform, so layouts and code that read
        // the scale see no change.
        Assert.Equal(Vector3.One, At<UiRect>("Button").LocalScale);

        _world.LetGo();
        _world.Run(1);
        Assert.Equal(atRest, UiScene.Drawn().Vertices[4..].ToArray());
    }

    [Fact]
    public void Input_that_a_scene_left_off_is_on_again_in_the_next()
    {
        UiInput.Enabled = false;
        Scenes.Load("Test");
        _world.Step();

        Assert.True(UiInput.Enabled);
    }

    private void Listen(params PointerEventKind[] kinds)
    {
        foreach (var kind in kinds)
            At<PointerRelay>("Panel").Add(kind, _ => _heard.Add($"{kind}"));
    }
}
