/*
 * Checks the purchase of furniture: which slots are offered, when a drop counts, what is paid and
 * saved, and what the player is told. Most tests go through Home.Buy, which opens the pad, carries
 * its token to the slot and lets go; the others take these steps singly or work on the wallet
 * alone. They compare coins, progress, the save file and the scene. State that the start must
 * find, such as old saves, goes in through prepare.
 */
using DataManagement;
using Meta.Management.Furniture;
using static Casavel.Game.Tests.Home;

namespace Casavel.Game.Tests;

public class PurchaseTests
{
    [Fact]
    public void At_most_four_open_slots_are_offered_and_a_locked_one_waits_for_all_its_lockers()
    {
        // Five of the six slots are open, so chair, the last of them, has to wait for a place.
        // Buying a lets chair in while rug still waits for b; buying b unlocks rug, which takes
        // the free place. Offered sorts the names, so its order is not that of the slots.
        using var house = new Home("rug: {After: [a, b]}, a: {}, b: {}, c: {}, lamp: {}, chair: {}");
        Assert.Equal("a b c lamp", house.Offered);

        house.Buy("a");
        Assert.Equal("b c chair lamp", house.Offered);

        house.Buy("b");
        Assert.Equal("c chair lamp rug", house.Offered);
    }

    /// <summary>
    /// The two distances enclose the limit of the reach, which lies between 0.78 and 0.82 world
    /// units.
    /// </summary>
    [Theory]
    [InlineData(0.78f, true)]
    [InlineData(0.82f, false)]
    public void A_drop_buys_only_within_reach_of_the_slot(float missingBy, bool buys)
    {
        using var house = new Home();

        house.Buy("chair", missingBy);

        Assert.Equal(buys ? 900 : 1000, house.Gold.Count);
        Assert.Equal(buys, Shows("chair-new"));
        Assert.Equal(!buys, Shows("chair-old"));
        // A purchase removes the token, so the lookup gives null; after a miss it is back at its
        // resting place on the pad.
        Assert.Equal(buys ? null : Vector3.Zero, Scenes.Find("InfoPad/Token")?.Transform.LocalPosition);
    }

    [Fact]
    public void The_piece_and_its_price_reach_the_disk_together()
    {
        using var house = new Home();
        var savedHalfWay = "";
        // Looks at the disk at the very moment the gold changes. The piece must not be saved yet
        // then, since a piece on disk without its payment would be a free one after a crash.
        Assets.Load<Economy.CurrencyDataHandler>("assets/wallet/gold")!.OnDataChanged += _ => savedHalfWay = house.SavedText;

        house.Buy("chair");

        Assert.DoesNotContain(Slot("chair").m_ID, savedHalfWay);
        // The comma ends the number, so that a longer one with the same first digits can't match.
        Assert.Contains($"\"m_Count\": {house.Gold.Count},", house.SavedText);
        Assert.Contains(Slot("chair").m_ID, house.SavedText);
    }

    [Fact]
    public void A_pad_that_is_hiding_takes_no_drop()
    {
        using var house = new Home();
        house.Tap("chair (BuyButton)");
        house.CarryPad(Slot("chair").DragTargetPosition);

        // The pad starts to hide while the token is still held over the slot, at a spot where
        // letting go would otherwise buy.
        house.View.SendPopManagerCall();
        house.LetGo();

        Assert.Equal(1000, house.Gold.Count);
        Assert.Equal("chair lamp", house.Offered);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ar")]
    public void Too_few_coins_buy_nothing_and_the_player_is_told_how_many_are_missing(string deviceLanguage)
    {
        using var house = new Home(coins: 30);
        house.World.Runtime.Host.Device.LanguageCode = deviceLanguage;

        house.Buy("chair");

        // The price is 100 and the wallet holds 30, hence 70. The wording is the same for a device
        // set to Arabic.
        Assert.Matches("you need 70 more <color=.+>coins</color>", Text("NotEnoughCoins/Advice/Message"));
        Assert.Equal(30, house.Gold.Count);
        Assert.Equal(0, house.Progress.GetCompletedTaskCount(house.Den));
    }

    [Fact]
    public void A_button_outside_the_safe_zone_is_moved_in_and_takes_its_pad_along()
    {
        using var house = new Home("lamp: {Button: [1080, 960], Pad: [780, 400]}");

        var lamp = Slot("lamp");
        // The room asks for x = 1080, and the button is brought in to 426 pixels right of the
        // centre, which is about 2.219 units.
        Assert.Equal((540 - 24 - 90) / 192f, lamp.m_ButtonPosition.X, 3);
        // The pad was placed 300 pixels left of its button (780 against 1080) and must keep that
        // distance after the move.
        Assert.Equal(-300 / 192f, lamp.m_InfoPadPosition.X - lamp.m_ButtonPosition.X, 3);
    }

    [Fact]
    public void The_counter_ends_on_the_balance_when_a_small_change_interrupts_a_count()
    {
        using var house = new Home();

        house.Gold.Earn(500);
        // Stops while the counter is still on its way from 1000 to 1500, so that the next coin
        // interrupts it. It must then aim at 1501, the balance itself.
        house.World.Run(0.1);
        Assert.InRange(int.Parse(Text("Coins/Amount")), 1001, 1499);
        house.Gold.Earn(1);
        house.World.Run(1);

        Assert.Equal("1501", Text("Coins/Amount"));
    }

    [Fact]
    public void Pieces_saved_under_a_former_room_id_are_taken_over_as_far_as_their_slots_remain()
    {
        const string former = "99999999-2222-3333-4444-555555555555";
        var chair = Guid.NewGuid().ToString();
        using var house = new Home($"chair: {{Id: {chair}}}, lamp: {{}}", prepare: house =>
        {
            // Of the two saved pieces only the first is filed under the id of a slot that still
            // exists; the second has none and must be dropped.
            Dictionary<string, FurnitureData> pieces = new() { [chair] = new("Chair", 1), [former] = new("Gone", 0) };
            house.Progress.PushRoomData(RoomType.Story, former, "den", pieces, started: true, completed: false);
            List<FurnitureShopsManager.DataTransferPath> paths = [new() { InvalidID = former, ValidID = RoomId }];
            // The list has to be set before the flow starts, because the pieces are expected in
            // their new room as soon as Home returns.
            ContentSchema.Of(typeof(FurnitureShopsManager)).Find("m_TransferDataList")!.Set(house.View, paths);
        });

        Assert.Equal("lamp", house.Offered);
        Assert.Equal(1, Slot("chair").SelectedSkin);
        Assert.Equal([chair], house.Progress.GetFurnitureDatas(house.Den).Keys);
    }
}
