/*
 * Clicks toggles, a slide switch and a slide button in a scene written as YAML, and checks both
 * where their parts come to rest and what they report. The constructor subscribes to the room
 * toggles once the scene is loaded and writes each change to _heard as name and state. The tests
 * compare that list in order, so an extra or missing report fails them. Running the world for part
 * of a clip catches an animation midway.
 */
using Casavel.Ui;
using static Casavel.Tests.Pointing;

namespace Casavel.Game.Tests;

public sealed class ToggleTests : IDisposable
{
    private readonly TestWorld _world = TestWorld.WithScene("""
        - name: Canvas
          Canvas: {}
          RoomSelectionToggleGroup: {}
          children:
            - {name: A, at: [-200, 400], Image: {}, RoomSelectionToggle: {m_Group: parent, m_IsOn: true}}
            - name: B
              at: [200, 400]
              Image: {}
              ClipPlayer: {States: {grow: {Clip: grow}}}
              RoomSelectionToggle:
                m_Group: parent
                graphic: self
                m_Animation: self
                m_ActivateAnimation: grow
                m_UseRewindedActivationAsDeactivation: true
            - name: Switch
              size: [200, 60]
              Image: {}
              SlideToggle: {Left: 4, Right: 4, graphic: self, m_SlideArea: self, m_Handler: Handle}
              children: [{name: Handle, size: [60, 60]}]
            - name: Lever
              at: [0, -400]
              Image: {}
              SlideButton: {SlidePlace: self, HandlerPlace: Knob, TweenTime: 0.3}
              children: [{name: Knob, size: [60, 60]}]
        """, ("grow.yaml", "type: KeyframeClip\nTracks: {Scale: {0: 1, 0.2: 2}}"));

    private readonly List<string> _heard = [];

    public ToggleTests() => Scenes.FindAll<RoomSelectionToggle>()
        .ForEach(toggle => toggle.onValueChanged.Add(isOn => _heard.Add($"{toggle.Entity} {isOn}")));

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_group_keeps_its_last_toggle_on_until_all_are_turned_off_together()
    {
        _world.Click("B");
        _world.Click("B");
        Assert.Equal(["A False", "B True"], _heard);

        // The group answers by keeping B on, which is heard as "B True". SetAllTogglesOff gets
        // past that rule without changing allowSwitchOff.
        At<RoomSelectionToggle>("B").isOn = false;
        var group = At<RoomSelectionToggleGroup>("Canvas");
        group.SetAllTogglesOff();
        Assert.Equal(["B True", "B False"], _heard[2..]);
        Assert.False(group.AnyTogglesOn() || group.allowSwitchOff);
    }

    [Fact]
    public void A_rewinding_toggle_jumps_when_set_silently_and_plays_backwards_when_another_is_chosen()
    {
        At<RoomSelectionToggle>("B").Set(true, false, true);
        Assert.Equal(["A False"], _heard);
        Assert.Equal(2, At<UiRect>("B").LocalScale.X);

        _world.Click("A");
        _world.Run(0.1);
        // The clip takes 0.2 seconds from 1 to 2, so 0.1 seconds into its rewind the scale is
        // between the two.
        Assert.InRange(At<UiRect>("B").LocalScale.X, 1.1f, 1.9f);
        _world.Run(0.3);
        Assert.Equal(1, At<UiRect>("B").LocalScale.X);
    }

    [Fact]
    public void A_slide_switch_rests_at_the_end_of_its_last_flip()
    {
        // Half the free width less the padding: (200 - 60) / 2 - 4 = 66, negative at the off end.
        // Three flips, an odd number, end on the other side.
        Assert.Equal(-66, At<UiRect>("Handle").AnchoredPosition.X);
        for (var i = 0; i < 3; i++)
            _world.Click("Switch");
        _world.Run(0.3);

        Assert.Equal((66, 1), (At<UiRect>("Handle").AnchoredPosition.X, At<Image>("Switch").Fade));
    }

    [Fact]
    public void A_slide_button_ignores_a_click_while_its_handle_moves()
    {
        _world.Click("Lever");
        // Had this click counted, the button would have flipped back and be active again.
        _world.Click("Lever");
        _world.Run(0.5);

        Assert.False(At<SlideButton>("Lever").isActive);
        Assert.Equal(-30, At<UiRect>("Knob").LocalPosition.X, 0.01f);
    }
}
