using Velora;

namespace Casavel.Game.Tests;

public class RewardWidgetTests
{
    [Fact]
    public void A_bubble_lists_the_rewards_while_the_pointer_is_held()
    {
        using var world = TestWorld.WithScene("""
            - name: Canvas
              Canvas: {}
              children:
                - name: Chest
                  Image: {}
                  UIRewardBubble: {m_RewardToShow: assets/house/default-reward, m_RewardBubbleChildren: "@line"}
            """, ("line.yaml", """
            UIRewardBubbleChildren: {m_Image: self, m_TextHolder: Count}
            Image: {}
            children: [{name: Count, Label: {}}]
            """));

        world.Runtime.Input.MovePointer(Screen.Size / 2);
        // Press and release are separate here, since a full click would not hold the bubble open.
        world.Runtime.Input.SetButton(PointerButton.Left, true);
        world.Run(0.5);
        Assert.Equal("20", Scenes.Find("Bubble/line/Count")!.Require<Label>().Text);

        world.Runtime.Input.SetButton(PointerButton.Left, false);
        world.Run(0.5);
        Assert.Null(Scenes.Find("Bubble"));
    }

    [Fact]
    public void A_segmented_slider_shows_the_segments_that_the_value_passes_and_reports_every_setting()
    {
        using var world = TestWorld.WithScene("""
            - name: Slider
              SegmentedSlider: {m_Segments: [A, B, C, ~]}
              children: [{name: A, Image: {}}, {name: B, Image: {}}, {name: C, Image: {}}]
            """);
        var slider = Scenes.Find<SegmentedSlider>()!;
        var reports = new List<float>();
        slider.Changed.Add(reports.Add);

        slider.Value = 0.5f;
        // Setting the same value again is still reported; the call with sendCallback false stays
        // silent.
        slider.Value = 0.5f;
        slider.Set(0.5f, sendCallback: false);

        Assert.Equal([true, true, false], slider.Transform.Children.Select(segment => segment.Entity.IsActive));
        Assert.Equal([0.5f, 0.5f], reports);
    }
}
