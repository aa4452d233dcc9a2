/*
 * Covers small independent pieces: tabs of which one can be selected, a label that flies away, a
 * generated gradient, a container kept across scenes and pooled particles. The tests share no
 * state; those that need a scene build a world from text and act through clicks, method calls or a
 * pool. Results are read from the components or from the texture.
 */
using Casavel.Ui;
using Meta.Pool;

namespace Casavel.Game.Tests;

public sealed class SmallEffectTests
{
    /// <summary>
    /// The second tap on B switches it off only if no selection is allowed. In the last row A is
    /// chosen from that empty state.
    /// </summary>
    [Theory]
    [InlineData(false, "A B B", "B")]
    [InlineData(true, "A B B", "")]
    [InlineData(true, "B B A", "A")]
    public void At_most_one_tab_is_selected(bool allowsNone, string taps, string selected)
    {
        // The second string is not interpolated, so its braces stand for themselves and the last
        // one closes the map opened in the first. The tabs are 200 wide and 600 apart, so a click
        // on a centre meets one tab.
        static string Tab(string name, int x) =>
            $"{{name: {name}, at: [{x}, 0], size: 200, Image: {{}}, "
            + "SelectObject: {m_SelectPanel: Tabs, m_Icon: self, m_NormalPosition: Tabs, m_SelectPosition: Tabs}}";

        using var world = TestWorld.WithScene($$"""
              - name: Tabs
                anchor: fill
                Canvas: {}
                SelectPanel: {AllowSwitchOff: {{(allowsNone ? "true" : "false")}}, selector: Frame}
                children: [{name: Frame}, {{Tab("A", -300)}}, {{Tab("B", 300)}}]
            """);

        foreach (var name in taps.Split(' '))
            world.Click(Scenes.Find(name)!.Require<UiRect>().ScreenRect().Center);

        var tabs = Scenes.FindAll<SelectObject>().Where(tab => tab.IsSelect);
        // Two selected tabs would give "AB", so this also proves that there is at most one.
        Assert.Equal(selected, string.Concat(tabs.Select(tab => tab.Entity.Name)));
    }

    [Fact]
    public void A_second_fly_away_replaces_the_first_and_is_not_cut_short_by_it()
    {
        using var world = TestWorld.WithScene("  - {name: Label, size: 100, FlyAwayGroup: {Distance: 10}}");
        var label = Scenes.Find<FlyAwayGroup>()!;

        label.ShowFlyAway(Vector2.Zero, 1).Play();
        world.Run(0.8);
        label.ShowFlyAway(new Vector2(0, 5), 1).Play();
        world.Run(0.4);
        // The first flight would have ended at 1 second and hidden the label; now it is 1.2, and
        // the second flight is 0.4 into its own second.
        Assert.Equal((true, 1), (label.Entity.IsActive, label.Require<AlphaGroup>().Alpha));

        world.Run(0.7);
        Assert.False(label.Entity.IsActive);
        // The flight starts at the second call's (0, 5) and covers the Distance of 10 along x.
        Assert.Equal(new Vector3(10, 5, 0), label.Transform.Position);
    }

    /// <summary>
    /// Along (1, 1) the grey falls from 1 in one corner to 0 in the opposite one. Towards -1 in x
    /// it rises with x, 3 / 4 in the last of four columns, whatever the row.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0, 0, 1)]
    [InlineData(1, 1, 3, 3, 0)]
    [InlineData(-1, 0, 0, 2, 0)]
    [InlineData(-1, 0, 3, 2, 0.75f)]
    public void A_gradient_darkens_along_its_direction(float towardsX, float towardsY, int x, int y, float grey) =>
        Assert.Equal(grey, TextureGenerator.CreateGradientTexture(new Vector2(towardsX, towardsY), 4, 4).GetPixel(x, y).R, 0.01f);

    [Fact]
    public void A_container_outlives_its_scene_with_its_children()
    {
        using var world = TestWorld.WithScene(
            "  - {name: Kept, DontDestroyContainer: {}, children: [{name: Child}]}", ("scenes/Empty.yaml", "objects: []"));

        Scenes.Load("Empty");
        world.Step();

        // The path finds the child only under its parent, so the two must have been kept together.
        Assert.NotNull(Scenes.Find("Kept/Child"));
    }

    [Fact]
    public void Pooled_sparks_fly_each_time_they_are_handed_out()
    {
        using var world = TestWorld.WithScene(
            "  - {template: templates/effects/sparks, active: false, PoolObjectTemplate: {m_Particles: self}}");
        var pool = new BehaviourPool<PoolObjectTemplate>(
            Scenes.FindAll<PoolObjectTemplate>(includeInactive: true)[0]);

        var first = pool.Spawn();
        first.Deactivate();

        // The pool hands out the deactivated object again, and its 20 particles must be there
        // without a frame in between.
        Assert.Same(first, pool.Spawn());
        Assert.Equal(20, first.Require<ParticleEmitter>().Particles.Length);
    }
}
