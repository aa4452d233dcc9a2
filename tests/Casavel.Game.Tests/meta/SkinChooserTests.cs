/*
 * Plays the skin chooser by taps in a house with the usual three slots and an extra one, 'a'. A
 * test buys pieces, taps skins and buttons, then compares the picture on the chair with the skin
 * index in the saved progress, since the two must agree. The house is made anew for each test and
 * disposed after it.
 */
using static Casavel.Game.Tests.Home;

namespace Casavel.Game.Tests;

public sealed class SkinChooserTests : IDisposable
{
    private readonly Home _house = new($"{ThreeSlots}, a: {{}}");

    /// <summary>
    /// At this point of the plan the chair covers the rug, so a tap here also tests that the front
    /// piece wins.
    /// </summary>
    private static Vector3 ChairOverRug => House.RoomPlan.ToWorld(new Vector2(300, 1150)).WithZ(0);

    private static string ChairPicture => Scenes.Find("chair-new")!.Require<SpriteRenderer>().Sprite!.Name;

    private int SavedChairSkin => _house.Progress.GetFurnitureDatas(_house.Den)[Slot("chair").m_ID].SkinIndex;

    public void Dispose() => _house.Dispose();

    [Fact]
    public void A_new_piece_offers_its_own_skins_and_a_double_click_confirms_it_once()
    {
        _house.Buy("chair");
        Assert.False(Shows("Skin2"));

        _house.Tap("Skin1");
        _house.Tap("ApplySkin", times: 2);

        Assert.Equal(("chair-1", 1), (ChairPicture, SavedChairSkin));
        // The second tap on ApplySkin must not complete the task again.
        Assert.Single(_house.World.Logged, line => line == "Log analytics event [task_complete]!");
        Assert.Equal(2, _house.World.Logged.Count(line => line.Contains("pop top manager")));
    }

    [Theory]
    [InlineData("ApplySkin", 1)]
    [InlineData("CancelSkin", 0)]
    public void A_tap_opens_the_piece_in_front_and_a_double_click_keeps_or_undoes_the_change_once(string button, int skin)
    {
        foreach (var slot in new[] { "lamp", "chair", "rug" })
        {
            _house.Buy(slot);
            // A piece with several skins opens the chooser when bought and is confirmed here; the
            // lamp has one skin and opens none.
            if (Shows("ApplySkin"))
                _house.Tap("ApplySkin");
        }

        _house.Tap(ChairOverRug);
        _house.Tap("Skin1");
        _house.Tap(button, times: 2);

        Assert.Equal(($"chair-{skin}", skin), (ChairPicture, SavedChairSkin));
        // Only the later change counts: the ApplySkin taps made while buying leave the count at 0,
        // as the cancel case shows.
        Assert.Equal(skin, Preferences.GetInt("refresh_task_count"));
        Assert.Equal("a", _house.Offered);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_video_can_pay_for_a_new_skin_but_not_offline(bool isOnline, int skin)
    {
        _house.Buy("chair");
        _house.Tap("ApplySkin");
        _house.Tap(ChairOverRug);
        _house.Tap("Skin1");
        // The connection is set only after the skin is picked. Offline, skin 0 stays saved and the
        // panel stays open.
        _house.World.Runtime.Host.Device.IsOnline = isOnline;

        Scenes.Find<Meta.Management.FurnitureCustomizationManager>()!.ShowAd();
        _house.World.Run(5);

        Assert.Equal((skin, !isOnline), (SavedChairSkin, Shows("SkinPanel")));
    }

    [Fact]
    public void A_piece_with_one_skin_never_opens_the_chooser()
    {
        _house.Buy("lamp");
        _house.Tap("lamp-new");

        Assert.True(Shows("lamp-new"));
        Assert.False(Shows("SkinPanel"));
    }

    [Fact]
    public void A_missing_icon_or_skin_leaves_a_paid_piece_whole_and_the_way_out_open()
    {
        // The third icon cannot be found and the third skin has no entry, so the tap on Skin2 must
        // leave skin 1 chosen.
        Slot("chair").m_IconsPath = ["chair-icon-0", "chair-icon-1", "lost"];
        Slot("chair").GetInChildren<Meta.Furniture.FurnitureElement>(includeInactive: true)!.m_SkinsPath.RemoveAt(2);

        _house.Buy("chair");
        _house.Tap("Skin1");
        _house.Tap("Skin2");
        _house.Tap("ApplySkin");

        Assert.Equal(("chair-1", 1), (ChairPicture, SavedChairSkin));
        Assert.Equal("a lamp", _house.Offered);
    }
}
