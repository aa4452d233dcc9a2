/*
 * Packs small YAML scenes into a bundle in memory, loads them as content, and tests what the
 * workbench makes of them. One test runs the clip rules over a broken animation and reads the
 * reported problem; the other looks at which roots the loaded content lists.
 */
using Casavel.Workbench;

namespace Casavel.Game.Tests;

public class ClipRuleTests
{
    [Theory]
    [InlineData("Animator: {States: {Open: {Clip: {Tracks: {Lod.X: {0: 0}}}}}}", "no 'Lod' for the track at scenes/Test.yaml:1")]
    [InlineData("Animator: {States: {Open: {Clip: {Tracks: {Lid.Alpha: {0: 0}}}}}}", "'Lid' has no Alpha")]
    [InlineData("Animator: {States: {Open: {Clip: {Events: [{Method: Stop}, {Method: Halt}]}}}}", "method 'Halt'")]
    [InlineData("Animator: {StartState: Open, States: {Open: {Clip: {}, Next: Idle}}}", "no state 'Idle'")]
    [InlineData("AnimatedToggle: {m_ActivateAnimation: {Tracks: {Lod.X: {0: 0}}}}", "no 'Lod'")]
    public void A_clip_that_misses_its_mark_is_reported(string component, string problem)
    {
        using var world = new TestWorld();
        // Chest carries the component and has Lid as its child, so a track for Lid finds an object
        // and one for Lod does not.
        var scene = $"objects: [{{name: Chest, {component}, children: [{{name: Lid}}]}}]";
        var library = new ContentLibrary(new BundleFile(TestBundles.Pack("test", ("scenes/Test.yaml", scene))));

        // Exactly one problem may come back, so in the events case Stop has to pass while Halt is
        // reported.
        Assert.Contains(problem, Assert.Single(ClipRules.Check(new LoadedContent(library))));
    }

    [Fact]
    public void A_template_is_loaded_by_itself_only_if_no_file_really_places_it()
    {
        using var world = new TestWorld();
        var files = TestBundles.Pack(
            "test",
            ("scenes/Test.yaml", "# Not template: loose\nobjects: [{name: Outside}, {template: 'piece'}]"),
            ("piece.yaml", "Button: {Clicked: Outside.SetActive(false)}"),
            ("loose.yaml", "name: Loose"));

        var content = new LoadedContent(new ContentLibrary(new BundleFile(files)));

        // The piece appears once, through the scene that places it. Loose is named there only in a
        // YAML comment, which places nothing, so it is loaded by itself.
        Assert.Equal(["Outside", "piece", "Loose"], content.Roots.Select(entry => entry.Root.Name));
    }
}
