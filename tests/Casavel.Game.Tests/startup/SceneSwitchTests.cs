/*
 * Follows a change of scene from the leaving controller's cover to the start of the arriving one,
 * and tests the flash panel and the loading animation by themselves. The main test loads two
 * scenes made from the same YAML, each with its own PatientController and CountingManagers. These
 * replace readiness, progress display and game start with values that the test sets or reads, so
 * it can hold the switch at a chosen point.
 */
using Meta.Management;
using Meta.SceneManagement;
using Sonvex;

namespace Casavel.Game.Tests;

public sealed class SceneSwitchTests
{
    private const string Scene = """
        objects:
          - {name: Managers, CountingManagers: {}}
          - template: templates/audio/house-music
          - template: templates/services/scene-switch
            PatientController: {m_ManagersController: Managers, m_TestPanel: LoaderPanel}
        """;

    [Fact]
    public void The_leaving_controller_covers_the_load_until_the_next_is_ready_and_then_starts_it_once()
    {
        // Putting A and B at the front of the project's list gives them the indexes 0 and 1.
        // LoadAsync(1) therefore means B, and the previous index at the end is 0.
        var project = File.ReadAllText(Path.Combine(ContentFolder.Locate().Root, "project.yaml"))
            .Replace("Scenes: [", "Scenes: [A, B, ");
        using var world = new TestWorld(("project.yaml", project), ("scenes/A.yaml", Scene), ("scenes/B.yaml", Scene));
        Scenes.Load("A");
        world.Step(2);
        var (leaving, music) = (Scenes.Find<PatientController>()!, Scenes.Find<MusicController>()!);
        var paper = Pointing.At<Image>("Paper");
        Assert.True(music.IsPlaying());

        leaving.LoadAsync(1);
        // Asked again while the first load is under way; this must not start a second one, which
        // the progress checks at the end would reveal.
        leaving.LoadAsync(1);
        world.Run(1.2);
        Assert.Equal(("A", 1f, false), (Scenes.Active.Name, paper.Fill, music.IsPlaying()));
        Assert.True(leaving.GetManagersController().GameIsEnded);

        world.Run(3);
        var arriving = Scenes.Find<PatientController>()!;
        Assert.NotSame(leaving, arriving);
        // B is active, yet the old scene's paper still covers it and nothing has started, because
        // the arriving controller's IsReady is false.
        Assert.Equal(("B", true, 0), (Scenes.Active.Name, paper.Entity.IsActive, arriving.GetManagersController().Starts));

        arriving.IsReady = true;
        world.RunUntil(() => !leaving.Exists());
        // IsReady was never set on the leaving controller, so its managers must not have been
        // started either.
        Assert.Equal((0, 1), (leaving.GetManagersController().Starts, arriving.GetManagersController().Starts));
        // Equal to its own sorted copy means that the reported progress never fell back.
        Assert.Equal(leaving.Shown.Order(), leaving.Shown);
        Assert.Equal(2, leaving.Shown.Count(value => value == 1));
        Assert.True(BaseSceneController.GetPreviousSceneIndex(out var previous) && previous == 0);
    }

    [Fact]
    public void The_flash_panel_closes_itself_as_its_opening_ends()
    {
        using var world = TestWorld.WithScene(
            "  - {name: Flash, active: false, AlphaGroup: {Alpha: 0}, SwitchScenePanel: {m_Group: self}}");
        var panel = Pointing.At<SwitchScenePanel>("Flash");

        // The panel is inactive before and after its opening, so the routine runs on an entity of
        // its own.
        var opening = new Entity("Host").Add<MetaInterfaceCollection>().StartRoutine(panel.Activate(true));
        world.Run(0.1);
        Assert.InRange(panel.Require<AlphaGroup>().Alpha, 0.2f, 0.9f);

        world.RunUntil(() => opening.IsDone, mostSeconds: 0.2);
        Assert.Equal((false, 0f), (panel.Entity.IsActive, panel.Require<AlphaGroup>().Alpha));
    }

    [Fact]
    public void The_loading_animation_changes_the_music_and_stays_until_the_map_has_set_itself_up()
    {
        using var world = TestWorld.WithScene("""
            - template: templates/audio/puzzle-music
            - {template: templates/audio/house-music, SoundSource: {PlaysWhenEnabled: false}}
            - {name: Cover, size: 100, TweenPanel: {m_IsActive: true}, LoadingAnimController: {panelGroup: self}}
            """);
        // The two map flags are static and could carry values over from another test, so both are
        // cleared before the loader is used.
        var loader = Scenes.Find<LoadingAnimController>()!;
        (MetaHelpers.IsInitMap, MetaHelpers.MapIsReady) = (false, false);

        loader.ChangeMusic("Map").Play();
        loader.OnLoad("Map");
        world.Run(2);
        var playing = Assert.Single(Scenes.FindAll<MusicController>(), music => music.IsPlaying());
        Assert.Equal((MusicType.MetaFon, 1), (playing.GetMusicType, playing.audioSource!.Volume));
        // Two seconds have passed, but the cover must stay for as long as IsInitMap is false.
        Assert.True(loader.panelGroup.IsActive);

        MetaHelpers.IsInitMap = true;
        world.Run(2);
        Assert.Equal((true, false), (MetaHelpers.MapIsReady, loader.panelGroup.IsActive));
    }

    private sealed class PatientController() : PanelSceneController<CountingManagers>(MusicType.MetaFon)
    {
        public bool IsReady { get; set; }

        public List<float> Shown { get; } = [];

        public override bool ThisSceneManagersIsReady() => IsReady;

        /// <summary>
        /// Keeps each value instead of drawing it, so the test can check the whole run of progress
        /// afterwards.
        /// </summary>
        protected override void ViewProgress(float value, float file_length = 0, string unit = "") => Shown.Add(value);
    }

    private sealed class CountingManagers : FirstViewManagersController
    {
        public int Starts { get; private set; }

        /// <summary>
        /// Counts the call in place of starting a game, which lets a test tell one start from none
        /// or two.
        /// </summary>
        public override void InitiateStartOfTheGame() => Starts++;
    }
}
