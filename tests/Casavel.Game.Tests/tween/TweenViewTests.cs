/*
 * Runs tweens and tween views of two separate libraries in small scenes and checks where the moved
 * object ends up. The second library is reached through the alias Second, since both have a type
 * called CTween. A view is found in the scene, then played, stepped or left to start itself, and
 * its Transform is compared with numbers that follow from the scene text.
 */
using RoutineTween;
using Second = VxPlugins.Tweens;

namespace Casavel.Tests.Tweens;

public sealed class TweenViewTests
{
    [Fact]
    public void A_view_plays_again_towards_where_its_anchor_is_then()
    {
        // The last point, [9, 9, 9], is not the goal: SecondAnchor takes its place, and its
        // position is read anew at Play, so the second round ends at (-3, 2, 0).
        using var world = TestWorld.WithScene("""
            - {name: Anchor, position: [4, 0, 0]}
            - name: Mover
              CTweenBezier3View: {Time: 0.5, SecondAnchor: Anchor, Points: [[0, 1, 0], [2, 5, 0], [9, 9, 9]]}
            """);
        var view = Scenes.Find<CTweenBezier3View>()!;

        foreach (var goal in (Vector3[])[new(4, 0, 0), new(-3, 2, 0)])
        {
            Scenes.Find("Anchor")!.Transform.Position = goal;
            view.Play();
            Assert.Equal(new Vector3(0, 1, 0), view.Transform.Position);
            world.Run(0.6);
            Assert.Equal(goal, view.Transform.Position);
        }
    }

    [Fact]
    public void The_two_libraries_do_not_know_each_others_tweens()
    {
        using var world = new TestWorld();

        var live = CTween.Empty.SetDelay(0.25f);
        var second = Second.CTween.Empty.SetDelay(0.5f);

        Assert.True(Second.CTween.GetTween(second.ID, out _));
        Assert.False(Second.CTween.GetTween(live.ID, out _));
        Assert.False(CTween.GetTween(second.ID, out _));
        Assert.Equal([0.5f.ToString()], world.Logged);
    }

    [Fact]
    public void A_view_of_the_second_library_starts_itself_after_its_delay_and_ends_on_its_goal_when_destroyed()
    {
        using var world = TestWorld.WithScene("""
            - name: Balloon
              CTweenScaleView: {Time: 2, Delay: 1, m_PlayFromStart: true, m_EndScale: 3}
            """);
        var view = Scenes.Find<Second.Views.CTweenScaleView>()!;
        var target = view.Transform;

        world.Run(0.9);
        Assert.Equal(Vector3.One, target.LocalScale);
        // Of the 2 seconds run so far the delay took one, so the tween is half way: 1 + (3 - 1) *
        // 0.5 = 2.
        world.Run(1.1);
        Assert.Equal(2, target.LocalScale.X, 0.05f);
        view.DestroyNow();

        Assert.Equal(new Vector3(3), target.LocalScale);
    }

    [Fact]
    public void A_shake_reaches_each_side_in_turn()
    {
        using var world = TestWorld.WithScene("""
            - name: Bell
              position: [10, 0, 0]
              CTweenShakeView: {m_ShakeCount: 4, m_Strength: [2, 0, 0]}
            """);
        var view = Scenes.Find<Second.Views.CTweenShakeView>()!;
        var shake = view.GetTween(0.5f);
        shake.Step();

        var course = ((float[])[0.125f, 0.25f, 0.5f, 0.75f, 1]).Select(progress =>
        {
            shake.SampleAt(progress);
            return view.Transform.Position.X;
        });

        // Four shakes take a quarter of the progress each, with sides at 10 - 2 and 10 + 2; 0.125
        // is half way to the first side, hence 9. The query is lazy, so the view moves only while
        // this line compares.
        Assert.Equal([9, 8, 12, 8, 12], course);
        Assert.Equal(2, shake.Duration());
    }
}
