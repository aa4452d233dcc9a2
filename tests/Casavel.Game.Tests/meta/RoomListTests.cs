/*
 * Checks the list from which the player picks a room: its cards, their locks, where a tap leads,
 * and the downloads behind them. RoomList hosts the bundles r0 to r3, delivers the containers that
 * become cards and starts the flow. Tests then tap cards and read Actions, one word per card from
 * the top down, and Departures, which counts how often the list has asked for the house. With one
 * room completed, as by default, r0 and r1 are open and the other two locked.
 */
using Meta.Bundles;
using Meta.Management.Furniture;
using Tovix.Metagame.RoomControl.Selection;
using Tutorial;

namespace Casavel.Game.Tests;

public class RoomListTests
{
    private const string SecondCard = "Preview panel [r1]";

    [Fact]
    public void Cards_stand_in_room_order_however_they_arrive_and_a_room_without_a_picture_has_none()
    {
        using var list = new RoomList(cards: "3");

        // The tilde is YAML's null, so this room comes without a picture and must be missing from
        // the cards.
        list.Deliver(2, picture: "~");
        list.Deliver(1);
        list.Deliver(0);
        // Builds the cards again now that the containers are there, last room first. The order
        // must follow the rooms, with the entry for more rooms still at the end.
        list.Selector.GenerateRoomsInfoScreens(list.Rooms);

        Assert.Equal(
            ["Preview panel [r0]", SecondCard, "Preview panel [r3]", "MoreRooms"],
            Pointing.At<UiRect>("Cards").Children.Select(card => card.Entity.Name));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("kitchen/no_such_card")]
    public void A_room_whose_card_text_is_unset_or_unknown_has_no_card(string? text)
    {
        using var list = new RoomList(cards: "013");

        list.Deliver(2, text: text);
        list.Selector.GenerateRoomsInfoScreens(list.Rooms);

        Assert.Equal(
            ["Preview panel [r0]", SecondCard, "Preview panel [r3]", "MoreRooms"],
            Pointing.At<UiRect>("Cards").Children.Select(card => card.Entity.Name));
    }

    [Fact]
    public void A_locked_card_is_grey_and_deaf_until_a_refresh_opens_it()
    {
        // Room r1 lies in the cache but no room is completed, so it is the lock alone that keeps
        // it shut.
        using var list = new RoomList(completed: 0, prepare: list => list.Cache(1));
        var picture = Pointing.At<Image>($"{SecondCard}/Window/Scene");

        list.Tap(SecondCard);
        Assert.Equal(("Download Locked Locked Locked", 0, true), (list.Actions, list.Departures, picture.Material != null));

        // Completing r0 opens r1, and the refresh brings this to the card: the grey material goes
        // and the tap counts. As r1 is cached its card says Enter, while r0, though completed,
        // still has to be downloaded.
        list.Progress.CompleteRoom(list.Rooms[0]);
        list.Selector.UpdateRoomPreviews();
        list.Tap(SecondCard);
        Assert.Equal(("Download Enter Locked Locked", 1, false), (list.Actions, list.Departures, picture.Material != null));
    }

    /// <summary>
    /// Position 1 is the top and 0 the end. With two rooms completed, the active one is the third
    /// of four, at 1 - 2/3 = 1/3; with all four completed there is none, and the list opens at its
    /// end.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 1 / 3f)]
    [InlineData(4, 0)]
    public void The_list_opens_at_the_active_room_or_at_its_end(int completed, float position)
    {
        using var list = new RoomList(completed);

        Assert.Equal(position, Scenes.Find<ScrollView>()!.VerticalPosition, 0.01);
    }

    /// <summary>
    /// A current copy opens at once, and an outdated one only when offline, where no newer one can
    /// be had. A damaged copy counts as none. With nothing usable the player is offered the
    /// download, or told of the missing connection.
    /// </summary>
    [Theory]
    [InlineData("current", true, "room")]
    [InlineData("outdated", true, "DownloadOffer")]
    [InlineData("outdated", false, "room")]
    [InlineData("damaged", true, "DownloadOffer")]
    [InlineData("none", true, "DownloadOffer")]
    [InlineData("none", false, "NoConnection")]
    public void The_cache_and_the_connection_decide_where_a_card_leads(string cached, bool isOnline, string outcome)
    {
        using var list = new RoomList();
        // The cache is filled after the list was built, so the outcome rests on what the tap finds
        // and not on what the card showed at first.
        if (cached != "none")
            list.Cache(1);
        if (cached == "damaged")
            File.WriteAllText(Directory.GetFiles($"{App.DataFolder}/cache/bundles/r1", "*", SearchOption.AllDirectories)[0], "?");
        if (cached == "outdated")
        {
            // Dropped from memory and from the registry before the newer r1 is published, so that
            // its next use has to load it again.
            AssetBundleManager.UnloadBundle("Android", true);
            AssetBundleManager.RemoveBundle("Android");
            list.Host.Publish("newer", "r1");
        }

        list.World.Runtime.Host.Device.IsOnline = isOnline;
        // The second tap comes before the first has settled and must not cause a second departure.
        list.Tap(SecondCard, times: 2);

        if (outcome == "room")
            Assert.Equal((1, true), (list.Departures, AssetBundleManager.GetBundle("r1").Exists()));
        else
            Assert.Equal((0, true), (list.Departures, Home.Shows(outcome)));
        // One number serves both sides: a departure makes the count 1 and the current room r1,
        // which has index 1, and otherwise both stay 0.
        Assert.Equal(list.Departures, list.Progress.GetCurrentRoomIndex(RoomType.Story));
    }

    [Fact]
    public void Once_the_player_has_gone_back_no_click_counts()
    {
        using var list = new RoomList(prepare: list => list.Cache(1));

        // Two quick taps on the button give one departure. The card tapped afterwards is cached
        // and could be entered, yet it changes neither the count nor the current room.
        list.Tap("BackButton", times: 2);
        list.Tap(SecondCard);

        Assert.Equal((1, 0), (list.Departures, list.Progress.GetCurrentRoomIndex(RoomType.Story)));
    }

    /// <summary>
    /// The cases are a host that answers, one that hangs until the request times out, and no
    /// address at all. After either failure the card must offer the download again and not stay at
    /// loading.
    /// </summary>
    [Theory]
    [InlineData(HostedWorld.Url, "Download Enter Locked Locked")]
    [InlineData(RoomList.SilentHost, "Download Download Locked Locked")]
    [InlineData(null, "Download Download Locked Locked")]
    public void Only_the_last_offer_is_downloaded_and_its_card_recovers_whatever_happens(string? directory, string actions)
    {
        using var list = new RoomList();
        list.Host.Manager.FullBundleDirectory = directory;
        // The stored directory goes as well, so that it can't take the place of the missing one.
        if (directory == null)
            Preferences.Remove("cachedBundlesDirectory");

        // The offer for r0 is closed unused, so the later download must concern r1 alone and leave
        // r0 as it was.
        list.Tap("Preview panel [r0]/Actions");
        list.Tap("DownloadOffer/CloseButton");
        list.Tap(SecondCard);
        list.Tap("DownloadButton", times: 2);
        list.OutwaitDownloads();

        Assert.Equal(actions, list.Actions);
        // The finished download stays in the cache only; the bundle is not kept loaded until the
        // player enters the room.
        Assert.False(AssetBundleManager.GetBundle("r1").Exists());
    }

    [Fact]
    public void Downloads_under_way_are_followed_and_may_end_after_the_list_has_gone()
    {
        using var list = new RoomList(files: ("scenes/Empty.yaml", "objects: []"), prepare: list =>
        {
            // Started before the list is built, and from a host that never answers, so both are
            // still running when the cards appear.
            list.Host.Manager.StartRoutine(list.Host.Manager.DownloadBundle(RoomList.SilentHost, "r0", default));
            list.Host.Manager.StartRoutine(list.Host.Manager.DownloadBundle(RoomList.SilentHost, "r1", default));
        });

        list.Tap(SecondCard);
        Assert.Equal(("Loading Loading Locked Locked", false), (list.Actions, Home.Shows("DownloadOffer")));

        // Taken before the list goes away. A later date on the room shows that the end of its
        // download was still recorded without the list.
        var left = Clock.Now;
        Scenes.Load("Empty");
        list.World.Step(2);
        list.OutwaitDownloads();
        Assert.True(list.Progress.GetRoomData(list.Rooms[1])!.LastActivityDate > left);
    }

    [Fact]
    public void The_plain_list_reports_every_choice_but_only_a_new_room_as_a_change()
    {
        using var list = new RoomList(files: ("plain.yaml", """
            RoomSelectionManager:
              m_FurnitureDataHandler: assets/saves/furniture
              m_OnRoomSelect: [Chosen.SetActive(true)]
              m_OnRoomChange: [Changed.SetActive(true)]
            children: [{name: Chosen, active: false}, {name: Changed, active: false}]
            """));
        var plain = Assets.Load<RoomSelectionManager>("plain")!.Instantiate();

        // Room 0 is the current one already, so this choice is reported but is no change.
        plain.OnRoomSelect(RoomType.Story, 0);
        Assert.Equal((true, false), (Home.Shows("Chosen"), Home.Shows("Changed")));

        plain.OnRoomSelect(RoomType.Story, 1);
        Assert.Equal((true, 1), (Home.Shows("Changed"), list.Progress.GetCurrentRoomIndex(RoomType.Story)));
    }

    [Fact]
    public void The_tutorial_presents_the_first_room_with_its_character_until_the_card_is_tapped()
    {
        // The high sorting order puts the lesson's canvas above the list, so the tap at the end
        // lands on its card.
        using var list = new RoomList(files: ("lesson.yaml", """
            Canvas: {SortingOrder: 99}
            children:
              - name: Lesson
                RoomSelectionTutorial:
                  {m_Panel: Card, m_BundleName: cast, m_GirlAsset: girl, m_RoomName: terrace, m_RoomDescription: terrace/card}
                children: [{template: templates/selection/card}]
            """));
        list.Host.Files["cast"] = TestBundles.Pack(
            "cast", ("girl.yaml", "{type: CharacterInfoAsset, Emotions: [{type: EmotionReference, m_Avatar: art/icons/gift}]}"));
        // The bundle must be loaded before the panel opens, since the lesson takes its character
        // from it by name; the avatar named gift is the proof.
        list.Host.Download("cast");
        var lesson = Assets.Load<Entity>("lesson")!.Instantiate().GetInChildren<RoomSelectionTutorial>()!;

        lesson.OpenPanel();
        list.World.Run(1);
        Assert.Equal("Terrace", Home.Text("Card/Ribbon/RoomName"));
        Assert.Equal("gift", Pointing.At<Image>("Card/Window/Owner").Sprite!.Name);

        list.Tap("Lesson/Card");
        Assert.False(lesson.IsActive);
    }
}
