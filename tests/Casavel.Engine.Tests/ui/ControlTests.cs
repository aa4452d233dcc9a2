/*
 * Plays pointer, wheel and key input into scenes of one control and checks both the value of the
 * control and what it does to the graphics it steers. Hold, Slide and LetGo make up a gesture in
 * that order, and Slide moves on from where the pointer is. These distances are in screen pixels
 * while sizes in the scenes are in canvas units, two to the pixel. The last test needs no scene,
 * since its buttons are asked for anew by a component in each frame.
 */
using static Casavel.Tests.Pointing;

namespace Casavel.Engine.Tests;

public class ControlTests
{
    [Fact]
    public void A_toggle_group_keeps_exactly_one_on_and_tells_of_changes_from_code_too()
    {
        using var world = UiScene.With("""
            - {name: Group, ToggleGroup: {}}
            - {name: A, at: [-200, 0], Image: {}, Toggle: {IsOn: true, Group: Group, Mark: self}}
            - {name: B, at: [200, 0], Image: {}, Toggle: {Group: Group, Mark: self}}
            """);
        var heard = new List<string>();
        foreach (var name in new[] { "A", "B" })
            At<Toggle>(name).Changed.Add(isOn => heard.Add($"{name} {isOn}"));

        // The second click falls on the toggle that is already on and must be silent, because the
        // group would otherwise be left with none on. In a change the old toggle reports before
        // the new one.
        world.Click("B");
        world.Click("B");
        At<Toggle>("A").IsOn = true;
        // The marks fade over time, so the fades are read only after 0.2 seconds.
        world.Run(0.2);

        Assert.Equal(["A False", "B True", "B False", "A True"], heard);
        Assert.Equal((1, 0), (At<Image>("A").Fade, At<Image>("B").Fade));
    }

    [Fact]
    public void A_slider_follows_the_pointer_within_its_bounds()
    {
        using var world = UiScene.With("""
            - name: Bar
              size: [400, 50]
              Image: {}
              Slider: {Value: 5, Max: 10, Fill: Fill}
              children: [{name: Fill, anchor: fill}]
            """);
        Assert.Equal(200, At<UiRect>("Fill").Size.X);

        // 58 pixels are 116 units, so the pointer is 200 - 116 = 84 units from the left end, and
        // 84 / 400 * 10 = 2.1. The slide then goes far past the right end, where the value stops
        // at 10.
        world.Hold(MiddleOf("Bar") + new Vector2(-58, 0));
        Assert.Equal(2.1f, At<Slider>("Bar").Value, 0.01f);
        world.Slide(new Vector2(300, 100));
        Assert.Equal((10, 400), (At<Slider>("Bar").Value, At<UiRect>("Fill").Size.X));
    }

    [Fact]
    public void A_list_glides_after_a_flick_springs_back_from_its_end_and_stops_the_wheel_there()
    {
        using var world = UiScene.With("""
            - name: View
              size: [600, 1000]
              Image: {}
              ScrollView: {Content: List}
              children: [{name: List, anchor: top, pivot: [0.5, 1], size: [600, 5000]}]
            """);
        // The list is 5000 high in a view of 1000, so its position runs from 0 at the top to 4000
        // at the end.
        var (view, list) = (At<ScrollView>("View"), At<UiRect>("List"));
        world.Hold(MiddleOf("View"));
        world.Slide(new Vector2(0, -200));
        // The pointer went 400 units past the top, but the list gives way by less than that; on
        // release it springs back to 0.
        Assert.InRange(list.AnchoredPosition.Y, -250, -50);
        world.LetGo();
        world.Run(1.5);
        Assert.Equal(0, list.AnchoredPosition.Y, 0.01f);

        world.Hold(MiddleOf("View"));
        world.Slide(new Vector2(0, 150));
        // Within its bounds the list follows the pointer exactly: 150 pixels are 300 units.
        Assert.Equal(300, list.AnchoredPosition.Y, 0.5f);
        world.LetGo();
        world.Run(4);
        // The list has glided on from 300 after the release. It must have come to a full stop by
        // now, which the comparison after further steps checks.
        Assert.InRange(list.AnchoredPosition.Y, 700, 1500);
        var resting = list.AnchoredPosition;
        world.Step(5);
        Assert.Equal(resting, list.AnchoredPosition);

        world.Runtime.Input.TurnWheel(new Vector2(0, -40));
        world.Run(1);
        Assert.Equal(4000, list.AnchoredPosition.Y, 0.5f);
        // Position 1 is the top and 0 the end, so 0.75 is a quarter of the way: 0.25 * 4000 =
        // 1000.
        view.VerticalPosition = 0.75f;
        Assert.Equal(1000, list.AnchoredPosition.Y, 0.5f);
    }

    [Fact]
    public void A_field_edits_at_its_caret_keeps_its_limit_hides_a_password_and_ends_once()
    {
        using var world = UiScene.With("""
            - name: Field
              size: [600, 100]
              Image: {}
              InputField: {Label: Words, Placeholder: Hint, CharacterLimit: 6, IsPassword: true}
              children: [{name: Words, anchor: fill, Label: {}}, {name: Hint, Label: {Text: Key}}]
            """);
        var ended = new List<string>();
        At<InputField>("Field").EditEnded.Add(ended.Add);
        world.Click("Field");
        world.Runtime.Input.Type("a\U0001F600b");
        // The caret moves in front of the b, and Backspace then removes the emoji whole, though it
        // takes two chars in a string. That leaves "ab" with the caret between them.
        world.Strike(Key.Left);
        world.Step();
        world.Strike(Key.Backspace);
        // Pasting drops the line break, and of 123456 only 1234 fits, as two of the six places are
        // taken.
        Device.Clipboard = "12\n3456";
        world.Runtime.Input.SetKey(Key.Control, true);
        world.Step();
        world.Strike(Key.V);
        world.Strike(Key.Enter);
        // Enter has already ended the edit, so this click elsewhere must not report it a second
        // time.
        world.Click(Vector2.Zero);

        Assert.Equal(["a1234b"], ended);
        Assert.Equal("******", At<Label>("Words").Text);
        Assert.False(At<Label>("Hint").Enabled);
    }

    [Fact]
    public void A_dropdown_at_the_bottom_opens_upwards_and_closes_on_a_choice()
    {
        using var world = UiScene.With(
            "- {name: Pick, anchor: bottom, at: [0, 100], Label: {}, Dropdown: {Caption: self, Options: [One, Two, Three]}}");
        world.Click("Pick");
        Assert.True(MiddleOf("Three").Y > MiddleOf("Pick").Y);

        world.Click("Two");
        Assert.Equal((1, "Two"), (At<Dropdown>("Pick").Value, At<Label>("Pick").Text));
        Assert.Null(Scenes.Find("Dropdown List"));
    }

    [Fact]
    public void An_overlay_button_shows_while_it_is_asked_for_and_the_first_of_two_takes_the_click()
    {
        using var world = new TestWorld();
        var tool = new Entity().Add<Tool>();
        world.Step();
        // The overlay measures y from the top and the pointer from the bottom, so 20 below the top
        // edge is the middle of a button that spans 10 to 30.
        world.Click(new Vector2(50, Screen.Height - 20));
        Assert.Equal(["Run"], tool.Clicked);

        tool.Enabled = false;
        world.Step();
        Assert.True(UiScene.Drawn().Vertices.IsEmpty);
    }

    private sealed class Tool : Component
    {
        public List<string> Clicked { get; } = [];

        /// <summary>
        /// Where calls Button for Run and then for Destroy, on the same rectangle, and AddRange
        /// makes it do so at once. A button exists for the frame that asks for it, so a disabled
        /// tool leaves nothing drawn.
        /// </summary>
        protected internal override void EachFrame() =>
            Clicked.AddRange(new[] { "Run", "Destroy" }.Where(name => DebugOverlay.Button(new Rect(10, 10, 80, 20), name)));
    }
}
