/*
 * Checks the order in which components are created, enabled, started, disabled and destroyed, and
 * how scenes replace one another. Most tests build a scene from YAML with Witness components,
 * which log each call and can run an action during it, and then compare the world's log with the
 * expected sequence. WithScene has already run the starts when it returns, so many checks skip the
 * first entries of the log.
 */
namespace Casavel.Engine.Tests;

public class LifecycleTests
{
    [Fact]
    public void A_scene_is_created_then_enabled_then_started_in_run_order()
    {
        using var world = TestWorld.WithScene("""
            - {name: A, LateWitness: {}}
            - {name: B, Witness: {}}
            - {name: Off, active: false, Witness: {}}
            - {name: Shy, Witness: {Created: self.SetActive(false)}}
            """);

        // A is created first but started last, as LateWitness comes later in run order. Off logs
        // nothing, and Shy turns itself off while it is created, so it is never enabled.
        Assert.Equal(["A created", "B created", "Shy created", "A enabled", "B enabled", "B started", "A started"], world.Logged);
    }

    [Fact]
    public void Activation_through_an_ancestor_enables_every_time_and_starts_once_even_when_time_stands_still()
    {
        using var world = TestWorld.WithScene("- {name: Top, active: false, children: [{name: A, Witness: {}}]}");
        var top = Scenes.Active.Roots[0];
        Clock.Scale = 0;

        top.SetActive(true);
        // Creation and enabling happen inside SetActive, while the start waits for the next frame.
        Assert.Equal(["A created", "A enabled"], world.Logged);
        world.Step();
        top.SetActive(false);
        top.SetActive(true);
        world.Step();

        Assert.Equal(["A started", "A disabled", "A enabled"], world.Logged.Skip(2));
    }

    [Fact]
    public void Destroy_waits_for_the_end_of_the_frame_or_its_delay_and_leaves_harmless_remains()
    {
        using var world = TestWorld.WithScene("- {name: A, children: [{name: Child, Witness: {}}]}\n- {name: B}");
        var (a, b, child) = (Scenes.Find("A")!, Scenes.Find("B")!, Scenes.Find<Witness>()!);

        a.Destroy();
        b.Destroy(1);
        // Destroy only marks the entity: its child still exists until the frame has ended.
        Assert.True(child.Exists());
        world.Step();
        Assert.False(child.Exists());
        Assert.True(b.Exists());
        world.Run(1.1);
        Assert.False(b.Exists());

        // Using what is left of destroyed objects must neither throw nor add to the log.
        a.SetActive(false);
        a.SetActive(true);
        child.Transform.Position = Vector3.One;
        Assert.Equal(["Child disabled", "Child destroyed"], world.Logged.Skip(3));
        Assert.Empty(Scenes.Roots);
    }

    [Fact]
    public void A_load_asked_for_in_a_create_ends_the_old_scene_first_and_spares_survivors()
    {
        using var world = TestWorld.WithScene(
            "- {name: Old, Witness: {Created: self.LoadScene(Next)}}\n- {name: Kept, Witness: {Created: self.Survive}}",
            ("scenes/Next.yaml", "objects: [{name: New, Witness: {}}]"));

        world.Step();

        // The six skipped entries are the creation, enabling and start of Old and of Kept. Old
        // thus lives through its whole start before the load it asked for takes effect.
        Assert.Equal(["Old disabled", "Old destroyed", "New created", "New enabled", "New started"], world.Logged.Skip(6));
        // A survivor belongs to a scene with index -1, while new entities go to the loaded one.
        Assert.Equal(-1, Scenes.Find("Kept")!.Scene!.Index);
        Assert.Equal("Next", new Entity().Scene!.Name);
    }

    [Fact]
    public void A_failing_listener_ends_only_itself_and_quitting_is_heard_before_any_disable()
    {
        using var world = TestWorld.WithScene("- {name: A, active: false, Witness: {Created: [self.Fail, self.Say(after)]}}");
        // The first listener throws, yet "A after" must still be logged by the second.
        Scenes.Active.Roots[0].SetActive(true);

        Assert.Contains("on purpose", Assert.Single(world.TakeExceptions()));
        // This logs nothing, as only the change to False below is heard.
        world.Runtime.SetFocus(true);
        world.Runtime.SetFocus(false);
        world.Runtime.Dispose();

        Assert.Equal(
            ["A created", "A after", "A enabled", "A focus False", "A quitting", "A disabled", "A destroyed"], world.Logged);
    }

    /// <summary>
    /// In the first case A turns itself off at each enabling, so it is never active when starts are
    /// run. In the second it has started once, and the later activation only enables it.
    /// </summary>
    [Theory]
    [InlineData("Enabling", "created enabled disabled enabled disabled")]
    [InlineData("Starting", "created enabled started disabled enabled")]
    public void A_component_may_deactivate_its_own_entity(string when, string calls)
    {
        using var world = TestWorld.WithScene($"- {{name: A, Witness: {{{when}: self.SetActive(false)}}}}");

        Scenes.Active.Roots[0].SetActive(true);
        world.Step();

        Assert.Equal(calls.Split(' ').Select(call => $"A {call}"), world.Logged);
    }

    [Fact]
    public void An_added_component_is_created_and_found_at_once_but_only_on_an_active_entity()
    {
        using var world = TestWorld.WithScene("- {name: Top, children: [{name: Off, active: false}, {name: On}]}");
        var top = Scenes.Active.Roots[0];

        var hidden = top.Transform.Find("Off")!.Entity.Add<Witness>();
        var shown = top.Transform.Find("On")!.Entity.Add<Witness>();

        Assert.Equal(["On created", "On enabled"], world.Logged);
        Assert.Equal([shown], Scenes.FindAll<Witness>());
        Assert.Null(Scenes.Find("Off"));
        // The inactive component is found only when asked for, and the order is that of the
        // children.
        Assert.Equal([hidden, shown], top.GetAllInChildren<Witness>(includeInactive: true));
    }

    [Fact]
    public void A_gradual_load_shows_progress_before_it_replaces_the_scene_and_keeps_the_time_scale()
    {
        using var world = new TestWorld(("project.yaml", "{type: Project, Scenes: [A, B]}"), ("scenes/B.yaml", "objects: []"));
        Clock.Scale = 0;

        var load = Scenes.LoadAsync(1)!;
        world.Step();
        // After one frame the load is ready but the old, unnamed scene is still active; the next
        // frame swaps them.
        Assert.Equal((false, SceneLoad.Ready, ""), (load.IsDone, load.Progress, Scenes.Active.Name));
        world.Step();

        Assert.Equal((true, "B", 1, 0f), (load.IsDone, Scenes.Active.Name, Scenes.Active.Index, Clock.Scale));
        // Scene A is listed in the project but has no file, so loading it gives null.
        Assert.Null(Scenes.Load(0));
    }

    [Fact]
    public void Components_that_call_themselves_equal_are_still_told_apart()
    {
        using var world = TestWorld.WithScene("- {name: A, Twin: {}, Twin#2: {Other: 'self:Twin#2'}}");
        var copy = Scenes.Active.Roots[0].Instantiate().GetAllInChildren<Twin>();
        // The reference has to lead to the second twin of the copy. A lookup by Equals would take
        // the first, since all twins are equal.
        Assert.Same(copy[1], copy[1].Other);

        copy[1].DestroyNow();
        world.Step();

        Assert.Same(copy[0], copy[0].Require<Twin>());
        // Only the twin that was left counted the frame. Had the removal gone by Equals, the wrong
        // one could have been dropped.
        Assert.Equal([1, 0], copy.Select(twin => twin.Frames));
    }

    private sealed class Twin : Component
    {
        public Twin? Other;

        public int Frames { get; private set; }

        public override bool Equals(object? other) => other is Twin;

        public override int GetHashCode() => 0;

        protected internal override void EachFrame() => Frames++;
    }
}
