/*
 * Checks the popups that end or interrupt a level, and the money, energy and reports that go with
 * them. A test brings a Board to a win with Win or to a loss with Lost, presses buttons by their
 * scene path, and then compares the open popups with the saved wallet. Hammer clicks a button
 * several times in a row, so a payment or purchase that could happen twice shows up as a wrong
 * balance. Wallet.Saved is used where the stored record matters and not just the value in memory.
 */
using Casavel.Economy;
using Casavel.Puzzle;
using Casavel.Services;
using Casavel.Ui;
using Sonvex;

namespace Casavel.Game.Tests;

public sealed class PopupTests
{
    /// <summary>
    /// The pack that receives the stars won on level 4. It is a property so that the list is read
    /// when a test asks, after its world has been built.
    /// </summary>
    private static PackInfo Pack => PackInfo.All[1];

    /// <summary>
    /// With 12 stars won, the video makes 12 * 3 = 36 for the chest, while the gold stays at 450
    /// and the pack still gets 12.
    /// </summary>
    [Theory]
    [InlineData("Collect", 12)]
    [InlineData("Video", 36)]
    public void A_win_pays_once_and_a_video_triples_only_the_chests_stars(string button, int chestStars)
    {
        using var board = new Board(settings: "loseLimit: None", level: 4).Started();
        // Starting the level has left 4 energy, and the win brings it back to 5.
        Assert.Equal(4, EnergyController.Instance!.Value);
        Win(board, stars: 12);
        Assert.Equal(5, EnergyController.Instance.Value);

        Hammer(board, button);
        board.World.Run(4);

        Assert.Equal((450, chestStars), (Wallet.Saved("Gold"), Wallet.Saved("StarChest", "Value")));
        Assert.Equal((12, 5), (Wallet.Saved(Pack.m_PackName, "StarCount"), LevelManager.Data.CurrentLevelId));
        Assert.Equal(chestStars, (int)Assert.Single(Wallet.Reported("level_complete"))["spec_reward"]!);
    }

    [Fact]
    public void The_win_popup_closes_up_around_its_buttons_whether_or_not_a_video_is_on_offer()
    {
        Assert.Equal(WinPopupMargins(isVideoReady: true), WinPopupMargins(isVideoReady: false));
    }

    /// <summary>
    /// The win adds one star. A pack lacking 2 is still one short and shows its progress, a pack
    /// lacking 1 is completed and opens new toys, and with all packs full the coins popup opens
    /// over the win.
    /// </summary>
    [Theory]
    [InlineData(2, false, "PackPopup")]
    [InlineData(1, false, "NewToysPopup")]
    [InlineData(0, true, "WinPopup CoinsPopup")]
    public void The_stars_that_the_pack_lacks_decide_what_follows_a_win(int lacking, bool areAllOpen, string shown)
    {
        using var board = new Board(level: 4).Started();
        foreach (var pack in areAllOpen ? PackInfo.All : [Pack])
            pack.AddStars(pack.MaxStarCount - lacking);
        Win(board, stars: 1);
        // The pay is 450 plus the whole seconds left on the timer, so it has to be worked out
        // before the popup is collected.
        var coins = 450 + (int)board.Timer.Time;

        Press(board, "Collect");
        board.World.Run(2);

        Assert.Equal(shown, OpenPopups());
        Assert.Equal(($"{coins}", 5), (board.Text("Balance/Amount"), LevelManager.Data.CurrentLevelId));
        // The counter rises just in the case where this win completes the pack.
        Assert.Equal(lacking == 1 ? 1 : 0, Preferences.GetInt("pack_count"));
    }

    /// <summary>
    /// Extra time costs 100, so 99 coins lead straight to the failure and 100 lead to the offer,
    /// which holds the report back. An energy of 1 is used up by the attempt, which adds the
    /// "no_hp" report.
    /// </summary>
    [Theory]
    [InlineData(99, 5, "FailPopup", 1, 0)]
    [InlineData(99, 1, "FailPopup", 1, 1)]
    [InlineData(100, 1, "AddTimePopup", 0, 0)]
    public void A_loss_is_reported_only_when_no_time_is_on_offer(int coins, int energy, string shown, int losses, int empties)
    {
        using var board = Lost(coins, energy);

        Assert.Equal(shown, OpenPopups());
        Assert.Equal((losses, empties), (Wallet.Reported("level_death").Count, Wallet.Reported("no_hp").Count));
    }

    [Fact]
    public void A_dismissed_video_uses_its_allowance_and_time_is_then_bought_once_and_saved()
    {
        using var board = Lost(coins: 500, energy: 5);
        Press(board, "Video");
        Scenes.Find<AdCard>()!.Dismiss();
        board.World.Run(0.1);
        // Dismissing the advert spends the video allowance but gives no time, so play is still
        // stopped.
        Assert.Equal((0, false), (Wallet.Saved("AddTimeVideos", "Count"), board.Play.IsPlaying));

        Hammer(board, "Buy");

        // Three clicks on the button take 100 from 500 once, leaving 400, and put a full minute on
        // the timer.
        Assert.Equal((400, 60, ""), (Wallet.Saved("Gold"), board.Timer.Time, OpenPopups()));
        Assert.Equal((true, 1), (board.Play.IsPlaying, Clock.Scale));
    }

    /// <summary>
    /// One coin short, nothing is sold and the popup stays open. With 5000 to spare, one purchase
    /// brings 3 boosters, and the 5000 left prove that the price was paid once.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, "BoosterPopup")]
    [InlineData(5000, 3, "")]
    public void A_booster_is_sold_once_for_each_opening(int spare, int stock, string shown)
    {
        using var board = new Board(prepare: () => Board.Booster("pair").Count = 0).Started();
        var booster = Board.Booster("pair");
        Wallet.Gold.Data.Earn(booster.Price + spare);
        Wallet.Gold.Save();
        Hammer(board, "PairButton");

        Hammer(board, "Buy");

        Assert.Equal((stock, shown), (booster.Count, OpenPopups()));
        Assert.Equal(stock == 0 ? booster.Price + spare : spare, Wallet.Saved("Gold"));
    }

    [Fact]
    public void Time_runs_only_when_neither_the_pause_nor_a_purchase_is_open()
    {
        using var board = new Board(prepare: () => Board.Booster("pair").Count = 0).Started();
        Press(board, "PairButton");
        // The interstitial brings up the pause on top of the open purchase, giving two separate
        // reasons for time to stand still.
        AdController.GlobalShowInterstitial(null);
        board.World.Run(4);
        Assert.Equal("BoosterPopup PausePopup", OpenPopups());

        Press(board, "Resume");
        // Closing the pause must not start the clock while the purchase is still open.
        Assert.Equal(0, Clock.Scale);
        Press(board, "CloseButton");
        Assert.Equal(1, Clock.Scale);
    }

    /// <summary>
    /// Four quick clicks buy energy once: 5 for one price in crystals, or 1 for a video with the
    /// crystals untouched.
    /// </summary>
    [Theory]
    [InlineData("CrystalOffer/Buy", 5, 1)]
    [InlineData("VideoOffer/Video", 1, 0)]
    public void A_restart_without_energy_offers_some_once(string button, int energy, int purchases)
    {
        using var board = Lost(coins: 0, energy: 1);
        Wallet.Crystals.Data.Earn(1000);
        Wallet.Crystals.Save();
        Press(board, "Restart");

        Hammer(board, button, clicks: 4);
        board.World.Run(4);

        Assert.Equal((energy, "FailPopup"), (Wallet.Saved("Energy", "Value"), OpenPopups()));
        Assert.Equal(1000 - purchases * Wallet.Energy.Price, Wallet.Saved("Crystals"));
    }

    [Fact]
    public void The_levels_settings_drive_the_channels_and_the_record()
    {
        using var board = new Board(prepare: () => AudioManager.Music.Unmuted = AudioManager.Sound.Unmuted = true).Started();
        Press(board, "Gear");
        Press(board, "Strip/Music");
        Assert.Equal((false, true), (AudioManager.Music.Unmuted, AudioManager.Sound.Unmuted));
        Press(board, "Strip/Music");

        Press(board, "PauseButton");
        Press(board, "Vibration");
        var name = Scenes.Find<InputField>()!;
        name.EditEnded.Invoke("Mila");
        // An empty name is refused, and the field goes back to the last accepted one.
        name.EditEnded.Invoke("");

        Assert.Equal("Mila", name.Text);
        // The restart makes the next lines read the settings from the saved record and not from
        // memory.
        board.World.Restart();
        var settings = Assets.Load<SettingsDataHandler>("assets/saves/settings")!.Data;
        Assert.Equal((false, "Mila"), (settings.IsVibroOn, settings.Name));
    }

    /// <summary>
    /// Names the active popups directly under "Popups", in child order and parted by spaces, so
    /// expected texts depend on that order. With none open the result is an empty string.
    /// </summary>
    private static string OpenPopups() => string.Join(' ', Scenes.Find("Popups")!.Transform.Children
        .Where(child => child.Entity.IsActive && child.Entity.Name.EndsWith("Popup"))
        .Select(child => child.Entity.Name));

    /// <summary>
    /// Sets the score and enters the win state directly, so the number of stars does not depend on
    /// toys being matched.
    /// </summary>
    private static void Win(Board board, int stars)
    {
        Scenes.Find<ScoreManager>()!.SetScore(stars);
        Scenes.Find<StateManager>()!.SetState(Scenes.Find("States/Win")!.Require<FinishState>());
        board.World.Run(1);
    }

    /// <summary>From the stage down to the first button, and from the last button down to the foot of the frame.</summary>
    private static (float, float) WinPopupMargins(bool isVideoReady)
    {
        // The file is written in the prepare step, before the level starts, so that the failing
        // adverts are in force when the win popup is built.
        var settings = isVideoReady ? "{}" : """{"AdsFailToLoad": true}""";
        using var board = new Board(prepare: () => File.WriteAllText(Path.Combine(App.DataFolder, "settings.json"), settings));
        board.Started();
        Win(board, stars: 3);
        var buttons = Scenes.Find("WinPopup/Panel/Frame/Buttons")!.Transform.Children.Where(button => button.Entity.IsActive);
        Assert.Equal(isVideoReady ? "Video Collect" : "Collect", string.Join(' ', buttons.Select(button => button.Entity.Name)));

        var (stage, frame) = (RectOf("WinPopup/Panel/Frame/Stage"), RectOf("WinPopup/Panel/Frame"));
        var (first, last) = (((UiRect)buttons.First()).ScreenRect(), ((UiRect)buttons.Last()).ScreenRect());
        // Rounding to whole units keeps tiny float differences in the layout from failing the
        // comparison of the two popups.
        return (MathF.Round(stage.Bottom - first.Top), MathF.Round(last.Bottom - frame.Bottom));
    }

    private static Rect RectOf(string path) => ((UiRect)Scenes.Find(path)!.Transform).ScreenRect();

    /// <summary>
    /// Returns a board whose one-second level has run out after two. The caller owns the board and
    /// must dispose of it.
    /// </summary>
    private static Board Lost(int coins, int energy)
    {
        var board = new Board(settings: "loseLimit: Time, m_Sec: 1", prepare: () =>
        {
            Wallet.Gold.Data.Earn(coins);
            Wallet.Energy.Data.Value = energy;
            // Putting the next free energy 20 minutes ahead keeps it from arriving during the test
            // and changing the counts.
            Wallet.Energy.AddEnergyDate = Clock.Now.AddMinutes(20);
        });
        board.Started().World.Run(2);
        return board;
    }

    private static void Press(Board board, string path) => Hammer(board, path, clicks: 1);

    /// <summary>Clicks as fast as can be, following the button while its popup shrinks, and lets things come to rest.</summary>
    private static void Hammer(Board board, string path, int clicks = 3)
    {
        var button = (UiRect)Scenes.Find(path)!.Transform;
        for (var i = 0; i < clicks; i++)
            board.World.Click(button.ScreenRect().Center);
        board.World.Run(0.6);
    }
}
