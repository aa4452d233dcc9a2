/*
 * Drives scene loading through the loader itself and through the controls that ask it for a scene.
 * Each test builds a small world from YAML, makes its request, lets time run and then reads the
 * active scene. The curtains are judged by where Right stands: 100 is open, 0 is closed.
 */
namespace Casavel.Game.Tests;

public sealed class LoadManagerTests
{
    [Theory]
    [InlineData("Other", "Other", true)]
    [InlineData("Nowhere", "Test", true)]
    [InlineData("FirstView-meta", "FirstView-meta", false)]
    public void The_curtains_close_on_a_load_and_open_again_unless_the_house_does_that_itself(
        string asked, string reached, bool isOpen)
    {
        using var world = TestWorld.WithScene(
            """
            - name: Curtains
              LoadManager: {m_Left: Left, m_Right: Right}
              children: [{name: Left, at: [-100, 0], size: 100}, {name: Right, at: [100, 0], size: 100}]
            """,
            ("scenes/Other.yaml", "objects: []"),
            ("scenes/FirstView-meta.yaml", "objects: []"));
        var (loader, loads) = (LoadManager.Instance!, 0);
        loader.OnLoaded += () => loads++;
        // With the game clock at zero the load must still finish in the two seconds below, so it
        // cannot rest on scaled time.
        Clock.Scale = 0;

        loader.LoadScene(asked);
        // Asked while Other is loading, this must change nothing: Other is reached and OnLoaded
        // counts 1, not 2.
        loader.LoadScene("Test");
        world.Run(2);

        Assert.Equal((reached, 1, "Test"), (Scenes.Active.Name, loads, LoadManager.PrevSceneName));
        Assert.Equal(isOpen ? 100 : 0, Scenes.Find("Right")!.Require<UiRect>().AnchoredPosition.X);
    }

    [Theory]
    [InlineData("ResetButton: {}", "Test")]
    [InlineData("RestartButton: {}", "Test")]
    [InlineData("LoadSceneButton: {m_SceneName: Other}", "Other")]
    [InlineData("LoadSceneButton: {}", null)]
    [InlineData("SceneLoader: {m_SceneName: Other}", "Other")]
    public void Each_control_loads_its_scene_behind_the_curtains(string control, string? loaded)
    {
        using var world = TestWorld.WithScene(
            $$"""
            - template: templates/services/residents
            - name: Ui
              Canvas: {}
              children: [{name: Control, size: 200, Image: {}, Button: {}, {{control}} }]
            """,
            ("scenes/Other.yaml", "objects: []"));
        var before = Scenes.Find("Control")!;

        world.Click("Control");
        world.Run(0.4);
        Assert.True(before.Exists());
        world.Run(1);

        // A reload of Test leaves the active name as it was, so the old control's disappearance is
        // what proves the load.
        Assert.Equal(loaded, before.Exists() ? null : Scenes.Active.Name);
    }
}
