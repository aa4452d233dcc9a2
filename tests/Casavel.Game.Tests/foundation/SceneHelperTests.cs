/*
 * Checks the helpers that find, link, move and copy entities in a scene. The tests share one scene
 * text with two inactive roots called Room and a canvas that registers itself under the key hud.
 * Tags tell apart entities of equal name, so a test can state exactly which one was reached. Most
 * tests work on the active scene, while those on survivors and singletons also look at the
 * entities that outlive a scene load.
 */
using GlobalExtentions;
using RoutineTween;
using SceneManagement.Navigation;
using VxPlugins.Building;
using static Velora.Extentions.Components;

namespace Casavel.Tests.Foundation;

public sealed class SceneHelperTests : IDisposable
{
    private readonly TestWorld _world = TestWorld.WithScene("""
        - {name: Room, active: false, children: [{name: Lamp, tag: first}]}
        - name: Room
          active: false
          children: [{name: Shelf, children: [{name: Lamp, tag: shelved}]}, {name: Lamp, tag: second, SoleProbe: {}}]
        - name: MainCanvas2
          tag: canvas
          LocalPool: {Sample: Shelf}
          SceneObjectNavigator: {m_NavigationDictionary: {hud: self}}
        """);

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Of the two Room roots the last one is used, so the lamp tagged first is not reached. In a
    /// pattern each part between slashes is its own expression, matched anywhere in the name unless
    /// anchored: Canvas fits MainCanvas2 and ^Canvas$ does not.
    /// </summary>
    [Theory]
    [InlineData("Room/Lamp", false, "second")]
    [InlineData("Room/Shelf/Lamp", false, "shelved")]
    [InlineData("Room/Sofa", false, null)]
    [InlineData("Canvas", true, "canvas")]
    [InlineData("^Canvas$", true, null)]
    [InlineData("^R/^Sh/.", true, "shelved")]
    public void A_path_reaches_inactive_entities_under_the_last_root_that_fits(string path, bool isPattern, string? expectedTag)
    {
        var found = isPattern ? ScenePath.FindByRegexPath(Scenes.Active, path) : ScenePath.Find(Scenes.Active, path);

        Assert.Equal(expectedTag, found?.Tag);
        Assert.Equal(found == null, _world.Logged.Contains($"Nothing found by given path [{path}]!"));
    }

    [Fact]
    public void Skipping_an_entity_hides_its_children_only_from_the_search_for_all()
    {
        var room = Scenes.Active.Roots[1].Transform;
        Predicate<Transform> isShelf = node => node.Entity.Name == "Shelf";
        Predicate<Transform> isLamp = node => node.Entity.Name == "Lamp";

        // The search for one still descends into the skipped shelf and returns its lamp. The
        // search for all leaves the shelf's children out, so one lamp remains.
        Assert.Equal("shelved", room.FindChildRecursive(isLamp, skip: isShelf)!.Entity.Tag);
        Assert.Equal("second", Assert.Single(room.FindAllChildsRecursive(isLamp, skip: isShelf)).Entity.Tag);
    }

    [Fact]
    public void The_navigator_answers_with_a_component_of_a_registered_entity()
    {
        Assert.True(SceneObjectNavigator.TryGetObject<LocalPool>("hud", out _));
        Assert.False(SceneObjectNavigator.TryGetObject<PoolInfo>("hud", out _));
        Assert.False(SceneObjectNavigator.TryGetObject<Entity>("other", out _));
        // Just the unregistered key is logged. A registered entity that lacks the wanted component
        // gives false in silence.
        Assert.StartsWith("Can't get object with key [other]", Assert.Single(_world.Logged));
    }

    [Fact]
    public void A_link_answers_only_in_its_own_scene()
    {
        // Both links hold the same valid key and differ in scene index alone, so the index must be
        // what makes the second one fail.
        var (here, elsewhere) = (Link(Scenes.Active.Index), Link(Scenes.Active.Index + 1));

        Assert.Same(Scenes.Find("MainCanvas2"), here.TryGetObject(out var found) ? found : null);
        Assert.False(elsewhere.TryGetObject(out _));

        static NavigationLink Link(int scene) =>
            PlainJson.Read<NavigationLink>($$"""{"m_Key": "hud", "m_SceneIndex": {{scene}}}""");
    }

    [Fact]
    public void Survivors_can_be_moved_back_into_a_scene_except_the_hosts_of_tweens()
    {
        new Entity("Settings").Add<BuildSettingsPreset>().Entity.SurviveLoads();
        CTween.Interval(1).SetDontDestoryOnLoad();

        Velora.Extentions.SceneExtentions.MoveAllDontDestroyObjectsToScene(Scenes.Active);

        // The settings entity returns to the scene, but the tween host stays, so a tween marked to
        // survive keeps its host.
        Assert.Equal("TweenHost", Assert.Single(Scenes.Survivors.Roots).Name);
        Assert.Contains(Scenes.Active.Roots, root => root.Name == "Settings");
    }

    [Fact]
    public void A_singleton_is_found_while_inactive_and_made_only_once_it_is_gone()
    {
        Assert.Equal("second", SoleProbe.Instance.Entity.Tag);
        SoleProbe.Instance.DestroyNow();
        // GetInstance reports the absence without creating anything, so it has to be asked before
        // Instance, which makes a new one among the survivors.
        Assert.False(SoleProbe.GetInstance(out _));

        Assert.Same(SoleProbe.Instance, SoleProbe.Instance);
        Assert.Equal(nameof(SoleProbe), Assert.Single(Scenes.Survivors.Roots).Name);
    }

    [Fact]
    public void A_reset_mirrors_a_template_without_tying_the_copy_to_it()
    {
        var (template, copy) = (Scenes.Find("MainCanvas2")!, new Entity());
        template.Transform.LocalScale = new Vector3(2);
        // The copy starts with a component that the template lacks. Comparing the lists of types
        // shows that Reset removes it as well as adding the others.
        copy.Add<PoolInfo>();

        copy.Reset(template);
        _world.Step();

        Assert.Equal(template.Components.Select(one => one.GetType()), copy.Components.Select(one => one.GetType()));
        // A component still tied to the template would name the template as its entity here.
        Assert.All(copy.Components, component => Assert.Same(copy, component.Entity));
        Assert.Equal(("Shelf", new Vector3(2)), (copy.Require<LocalPool>().Sample!.Name, copy.Transform.LocalScale));
    }

    private sealed class SoleProbe : Singleton<SoleProbe>;
}
