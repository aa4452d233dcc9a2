/*
 * Follows the house from its start to the finished room and its rewards. Each test builds a Home,
 * changes what the start will meet through prepare or the files, then acts through the flow, a
 * purchase or a tap. The results are read from the screen, the progress, the log or the save file.
 * The tests of the reward window cut it off from its listeners and open it directly, without
 * finishing a room.
 */
using Meta.Dialogs;
using Meta.Management;
using Meta.Management.Furniture;
using Rewards;
using Velora;
using static Casavel.Game.Tests.Home;

namespace Casavel.Game.Tests;

public class HouseFlowTests
{
    private static int Crystals => Assets.Load<Economy.CurrencyDataHandler>("assets/wallet/crystals")!.Data.Count;

    /// <summary>
    /// Progress points at room 1, whose fake container yields no room. With a sound room 0 the flow
    /// falls back to it and offers its two open slots; with a path that leads nowhere the view must
    /// still become ready and show the play button, but offers nothing. The current room ends at 0
    /// both times.
    /// </summary>
    [Theory]
    [InlineData("den/room", "chair lamp")]
    [InlineData("nowhere", "")]
    public void A_room_that_fails_to_load_gives_way_to_the_first_or_else_to_an_empty_scene(string first, string offered)
    {
        using var house = new Home(
            prepare: house =>
            {
                house.Rooms.Add(1, DataAsset.Create<FakeRoomContainer>());
                house.Progress.SetCurrentRoom(RoomType.Story, 1);
            },
            files: ("den/container.yaml", $"{{type: RoomContainer, m_ID: {RoomId}, m_RoomPath: {first}}}"));

        Assert.True(house.View.RoomIsReady);
        Assert.True(Shows("PlayButton"));
        Assert.Equal(offered, house.Offered);
        Assert.Equal(0, house.Progress.GetCurrentRoomIndex(RoomType.Story));
    }

    [Fact]
    public void A_second_start_during_the_start_dialog_is_ignored()
    {
        // The dialog is attached before the flow starts, so Home returns while it is still open
        // and the room does not yet count as started.
        using var house = new Home(prepare: _ =>
            Assets.Load<BaseRoom>("den/room")!.m_RoomStartDialog = Assets.Load<DialogAsset>("story/dialogs/living-room-start"));
        Assert.False(house.Progress.RoomIsStarted(house.Den));

        // The start made by Home is still waiting for the dialog. This second one must not add
        // another line to the log once the dialog is skipped.
        house.Flow.InitiateStartOfTheGame();
        house.Tap("SkipButton");
        house.World.Run(1);

        Assert.Single(house.World.Logged, line => line == "BUILD LOG: Start The Game");
        Assert.True(house.Progress.RoomIsStarted(house.Den));
        Assert.Equal("chair lamp", house.Offered);
    }

    [Fact]
    public void A_rehearsed_purchase_is_neither_saved_nor_announced()
    {
        using var house = new Home();
        // Rehearsal covers a single purchase: the lamp enters the progress in memory, but neither
        // the save file nor the log hears of it, and the mode has switched itself off by the end.
        house.Flow.EmulationMode = true;

        house.Buy("lamp");

        Assert.True(house.Progress.Contains(house.Den, Slot("lamp")));
        Assert.DoesNotContain(Slot("lamp").m_ID, house.SavedText);
        Assert.DoesNotContain(house.World.Logged, line => line.Contains("task_complete"));
        Assert.False(house.Flow.EmulationMode);
    }

    [Fact]
    public void A_room_without_rewards_of_its_own_grants_the_default_ones_once()
    {
        // With a single slot, one purchase completes the room.
        using var house = new Home("lamp: {}");

        house.Buy("lamp");
        house.World.Run(2);
        // Starting again in a completed room must not pay out again: the crystals stay at 20 and
        // the completion window stays away.
        house.Flow.InitiateStartOfTheGame();

        Assert.True(house.Progress.RoomIsCompleted(house.Den));
        Assert.Equal(20, Crystals);
        Assert.Equal("20", Text("Gifts/Gift/Caption/Amount"));
        Assert.False(Shows("RoomComplete"));
    }

    [Fact]
    public void The_reward_window_centres_its_gifts_and_opens_the_second_time_as_it_did_the_first()
    {
        using var house = new Home();
        var window = Scenes.FindAll<RoomRewardController>(includeInactive: true).Single();
        // Without listeners, closing the window sets off nothing else in the house.
        window.RemoveAllListeners();
        var gift = Assets.Load<RewardCollection>("assets/house/default-reward")![0]!;
        var looks = new List<(Sprite?, Color)>();

        for (var opening = 0; opening < 2; opening++)
        {
            window.SetGifts(RewardCollection.Create(gift, gift, gift, gift), "Prize");
            window.TryOpenWindow();
            house.World.Run(0.2);
            // Both looks are taken 0.2 s after opening, in the middle of the entrance. They match
            // only if the second opening starts from the same state as the first, and not from
            // where that one ended.
            looks.Add((Scenes.Find("Neighbour")!.Require<Image>().Sprite, Scenes.Find("Beams/Glow")!.Require<Image>().Color));
            house.World.Run(2);
            // Four cards 300 apart, centred on zero, begin at -1.5 * 300 = -450.
            Assert.Equal([-450, -150, 150, 450], Scenes.FindAll<GiftGroup>().Select(card => card.Rect.AnchoredPosition.X));

            house.Tap("RewardWindow/Continue");
            // The window has to be gone before the loop opens it again, or the second round would
            // meet the first one's closing.
            house.World.RunUntil(() => !Shows("RewardWindow"));
        }

        Assert.NotNull(looks[0].Item1);
        Assert.Equal(looks[0], looks[1]);
    }

    /// <summary>
    /// The sizes cover a 9:16 screen, one a trace wider (608 against 607.5), a landscape screen and
    /// one much taller than 9:16, as the room at the sides and at the top changes with the shape.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(608, 1080)]
    [InlineData(1920, 1080)]
    [InlineData(540, 1200)]
    public void The_reward_windows_three_characters_stay_on_the_screen_all_through_their_dance(int width, int height)
    {
        using var house = new Home();
        house.World.Runtime.ScreenSize = (width, height);
        var window = Scenes.FindAll<RoomRewardController>(includeInactive: true).Single();
        window.RemoveAllListeners();
        window.TryOpenWindow();
        var hasDanced = false;

        // They rise and cheer once, and then sway in rounds of 2.4 s.
        for (var frame = 0; frame < 7 * 60; frame++)
        {
            house.World.Step();
            var figures = Scenes.Find("Celebration")!.Require<RigGraphic>().DrawnRect();
            var bruno = ((UiRect)Scenes.Find("RewardWindow/Neighbour")!.Transform).ScreenRect();
            // A figure that is not drawn yet has an empty rectangle, which says nothing about its
            // place and is left out.
            foreach (var rect in new[] { figures, bruno }.Where(rect => !rect.IsEmpty))
            {
                var isInside = rect is { Left: >= 0, Bottom: >= 0 } && rect.Right <= width && rect.Top <= height;
                Assert.True(isInside, $"{rect} at frame {frame}");
            }

            // Guards against an empty success: if the figures never appeared, the bounds check
            // would have skipped them in every frame.
            hasDanced |= !figures.IsEmpty;
        }

        Assert.True(hasDanced);
    }
}
