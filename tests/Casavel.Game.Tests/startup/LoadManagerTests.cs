namespace Casavel.Game.Tests;

public sealed class LoadManagerTests
{
    [Theory]
    [InlineData("Other", "Other", true)]
    [InlineData("Nowhere", "Test", true)]
    [InlineData("FirstView-meta", "FirstView-meta", false)]
    public void TheCurtainsCloseOnALoadAndOpenAgainUnlessTheHouseDoesThatItself(string asked, string reached, bool isOpen)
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
        Clock.Scale = 0;

        loader.LoadScene(asked);
        loader.LoadScene("Test");
        world.Run(2);

        Assert.Equal((reached, 1, "Test"), (Scenes.Active.Name, loads, LoadManager.PrevSceneName));
        Assert.Equal(isOpen ? 100 : 0, Scenes.Find("Right")!.Require<UiRect>().AnchoredPosition.X);
    }
}
