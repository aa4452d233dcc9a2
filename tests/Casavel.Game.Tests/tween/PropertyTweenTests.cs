/*
 * Checks the tweens that change a property of a transform, an image or a clip player, above all
 * what they fix when they are built and what when they run. The tests alter the target between the
 * two moments, or replay the tween, and compare the outcome.
 */
using RoutineTween;
using RoutineTween.Extentions;

namespace Casavel.Tests.Tweens;

public sealed class PropertyTweenTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_turn_about_z_starts_from_the_angle_at_building_and_leaves_the_other_axes_alone()
    {
        var target = new Entity().Transform;
        var turn = target.DORotateZ(90, 1);
        // Changed after building: a quarter of the way from the earlier 0 to 90 is 22.5, while a
        // start from 45 would give 56.25.
        target.Euler = new Vector3(20, 0, 45);

        turn.SetProgress(0.25f);
        turn.Step();

        Assert.Equal(20, target.Euler.X, 0.01f);
        Assert.Equal(22.5f, target.Euler.Z, 0.01f);
    }

    [Fact]
    public void A_fade_ends_on_the_colour_at_building_and_a_fill_prepares_its_image_at_once()
    {
        var image = new Entity(isRect: true).Add<Image>();
        image.Color = Color.Red;
        var both = CTween.Group(image.DOFade(0.5f, 1), image.DOFillVertical(0.25f, 1)!);
        image.Color = Color.Blue;
        // Nothing has been played yet, so these values come from building the fill.
        Assert.Equal((ImageMode.Filled, FillMethod.Vertical, 1), (image.Mode, image.FillMethod, image.Fill));

        both.Destroy(complete: true);

        Assert.Equal((Color.Red.WithAlpha(0.5f), 0.25f), (image.Color, image.Fill));
        image.DestroyNow();
        Assert.Null(image.DOFillHorizontal(0, 1));
    }

    [Fact]
    public void A_clip_delivers_its_events_in_order_of_time_one_a_step_and_only_once()
    {
        var entity = new Entity();
        var listener = entity.Add<Listener>();
        // Listed out of order, with two events at time 0. Play delivers the first of them and the
        // second has to wait for a later step.
        var clip = new KeyframeClip { Events = [Event(1, 3), Event(0, 1), Event(0, 2)] };
        var tween = entity.Add<ClipPlayer>().DOClip(clip, 0.2f);

        tween.Play();
        Assert.Equal([1], listener.Heard);
        _world.Run(0.5);
        tween.Reset();
        tween.Play();
        _world.Run(0.5);

        Assert.Equal([1, 2, 3], listener.Heard);

        static ClipEvent Event(float time, int number) => new() { Time = time, Method = nameof(Listener.Hear), Int = number };
    }

    private sealed class Listener : Component
    {
        public List<int> Heard { get; } = [];

        public void Hear(int number) => Heard.Add(number);
    }
}
