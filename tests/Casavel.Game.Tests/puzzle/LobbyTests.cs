/*
 * Covers the way from the lobby into a level: where the play button leads, how an impossible saved
 * level is corrected, and when a booster can be chosen. The tests share one YAML scene made of the
 * lobby's templates, set the level, energy or stock first, and then click as a player would.
 */
using Casavel.Puzzle;

namespace Casavel.Game.Tests;

public sealed class LobbyTests
{
    /// <summary>
    /// Must equal the number of the last level in the game's content, since the cases expect 51 to
    /// fall back to it.
    /// </summary>
    private const int LastLevel = 50;

    /// <summary>
    /// Once the closing quotes' indentation is stripped, each line keeps two spaces, which lets the
    /// list nest under "objects:" as well as stand alone.
    /// </summary>
    private const string Lobby = """
          - template: templates/services/residents
          - template: templates/puzzle/lobby/popups
          - template: templates/shop/shop
          - template: templates/puzzle/lobby/play-button
            with: {offer: EnergyPopup, choose: [LevelPopup.OpenPopup]}
        """;

    [Theory]
    [InlineData(1, 5, false, "States")]
    [InlineData(2, 5, true, "States")]
    [InlineData(2, 5, false, "LevelPopup")]
    [InlineData(1, 0, false, "EnergyPopup")]
    public void Play_leads_to_the_level_the_choice_of_boosters_or_an_offer_of_energy(
        int level, int energy, bool isResumed, string reached)
    {
        using var world = TestWorld.WithScene(Lobby);
        LevelManager.Data.CurrentLevelId = level;
        Wallet.Energy.Data.Value = energy;
        if (isResumed)
            Assets.Load<GameSceneDataHandler>("assets/saves/resume")!.Save(new GameSceneData { time = 30 });

        Scenes.Find<PlayButton>()!.Click();
        world.RunUntil(() => Scenes.Find(reached) != null);
        world.Step(2);

        // Entering a fresh level costs one energy, 5 becoming 4. Resuming a saved game, or
        // stopping at a popup, costs nothing.
        Assert.Equal(reached == "States" && !isResumed ? 4 : energy, Wallet.Energy.Data.Value);
    }

    /// <summary>
    /// The completed level is held between 0 and the level played: 7 stays 7 below level 50 but
    /// becomes 1 when the played level is 1.
    /// </summary>
    [Theory]
    [InlineData(51, 7, LastLevel, 7)]
    [InlineData(int.MaxValue, int.MaxValue, LastLevel, LastLevel)]
    [InlineData(0, 7, 1, 1)]
    [InlineData(-5, -1, 1, 0)]
    public void A_saved_level_that_does_not_exist_gives_way_to_the_nearest_on_the_button_and_in_play(
        int saved, int completed, int played, int completedRead)
    {
        using var world = new TestWorld([("scenes/Test.yaml", $"objects:\n{Lobby}")]);
        // With three dollar signs a value needs three braces, so the single and double braces of
        // the JSON stay literal.
        var record = $$$"""{"LevelManagerData": {"CurrentLevelId": {{{saved}}}, "CompleateLevelId": {{{completed}}}}}""";
        File.WriteAllText(Path.Combine(world.DataFolder, "SaveData.json"), record);
        // The record was written behind the running game's back, so a restart is needed to have it
        // read.
        world.Restart();
        Scenes.Load("Test");
        world.Step();

        Assert.Equal((played, completedRead), (LevelManager.Data.CurrentLevelId, LevelManager.Data.CompleateLevelId));
        Assert.Equal($"Level {played}", Scenes.Find("PlayButton/Label")!.Require<TextGraphic>().Text);
        Assert.Same(LevelManager.Data.GetLevel(played), LevelManager.Data.GetCurrentLevel());
        Assert.Contains(world.Logged, line => line.StartsWith($"There is no level {saved},"));
    }

    /// <summary>
    /// The magnet is locked at level 5 and unlocked at 6. Clicking it with none in stock opens the
    /// offer instead of choosing it.
    /// </summary>
    [Theory]
    [InlineData(5, 3, false, false)]
    [InlineData(6, 3, true, false)]
    [InlineData(6, 0, false, true)]
    public void Only_an_unlocked_booster_in_stock_is_chosen_until_the_window_reopens(
        int level, int stock, bool isChosen, bool isOffered)
    {
        using var world = TestWorld.WithScene(Lobby);
        LevelManager.Data.CurrentLevelId = level;
        var magnet = Board.Booster("magnet");
        magnet.Count = stock;
        // The window starts closed, so the search has to include inactive objects.
        var window = Scenes.FindAll<PopupPanel>(includeInactive: true).Find(popup => popup.Entity.Name == "LevelPopup")!;
        window.OpenPopup();
        world.Run(0.5);

        world.Click(((UiRect)Scenes.Find("MagnetToggle")!.Transform).ScreenRect().Center);

        Assert.Equal((isChosen, isOffered), (magnet.IsActiveOnStart, Scenes.Find("BoosterPopup") != null));
        window.ClosePopup();
        world.Run(0.5);
        window.OpenPopup();
        // Reopening clears the choice, and the unchanged count shows that choosing takes nothing
        // from stock.
        Assert.Equal((false, stock), (magnet.IsActiveOnStart, magnet.Count));
    }
}
