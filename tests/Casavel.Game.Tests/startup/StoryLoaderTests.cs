/*
 * Checks how the story loader turns a room catalogue and the saved progress into a list of bundles
 * to fetch. HostCatalogue packs and hosts a catalogue, Load runs the loader and returns its
 * instructions, and Progress is the saved state that the loader reads and updates. A test
 * therefore hosts first, loads, changes the progress or the clock, and often loads again.
 * Restarting the world shows what was really saved.
 */
using DataManagement;
using Meta.Bundles;
using Meta.Management.Furniture;
using Tovix.Metagame.DataManagement;

namespace Casavel.Game.Tests;

/// <summary>Of rooms 0 to 4, two are packaged. "c" is a container's bundle and "r" a room's; "~" can wait.</summary>
public sealed class StoryLoaderTests : IDisposable
{
    private readonly HostedWorld _host = new(("loader.yaml", """
        name: Loader
        StoryLoader: {m_BundleName: story, m_CollectionName: rooms, m_FurnitureDataHandler: assets/saves/furniture}
        """));

    /// <summary>
    /// Looked up at each use and not kept in a field, so that after a restart the tests read what
    /// the new start has loaded. The path is the one given to the loader above.
    /// </summary>
    private static FurnitureDataHandler Handler => Assets.Load<FurnitureDataHandler>("assets/saves/furniture")!;

    private static FurnitureDataManager Progress => Handler.Data;

    /// <summary>
    /// In the third row one room is completed and room 3 is current: rooms 0, 1 and 3 are needed in
    /// full, both bundles of room 2 can wait, and room 4 lists just its container.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, "c0 r0 ~c1 ~c2 ~c3 ~c4")]
    [InlineData(1, 1, 0, "c0 r0 c1 r1 ~c2 ~r2 ~c3 ~c4")]
    [InlineData(1, 3, 0, "c0 r0 c1 r1 ~c2 ~r2 c3 r3 ~c4")]
    [InlineData(4, 4, 23, "c0 r0 c1 r1 c2 r2 c3 r3 c4 r4")]
    [InlineData(5, 3, 25, "c0 r0 c1 r1 c2 c3 r3 c4")]
    public void The_progress_decides_which_bundles_are_needed_now(int completed, int current, int idleHours, string expected)
    {
        HostCatalogue(0, 1, 2, 3, 4);
        // This first load enters the catalogue's rooms into the progress; the loop below needs
        // them there to complete them.
        Load();
        foreach (var room in Progress.GetRoomsData(RoomType.Story)!.Values.Take(completed))
            room.CompleteRoom();
        Progress.SetCurrentRoom(RoomType.Story, current);
        _host.Download("r2");
        _host.World.UtcNow += TimeSpan.FromHours(idleHours);

        Assert.Equal(expected, string.Join(' ', Load().Select(bundle => (bundle.Async ? "~" : "") + bundle.Name)));
        // r2 was downloaded before the clock moved. It is still cached after 0 or 23 hours and
        // gone after 25, when the last row no longer asks for it.
        Assert.Equal(idleHours < 24, _host.Manager.BundleIsInCache("r2"));
    }

    [Fact]
    public void The_saved_rooms_follow_the_catalogue_and_outlast_a_start_without_one()
    {
        Progress.PushRoomData(RoomType.Story, Id(0), "room0", new() { ["slot"] = new FurnitureData("Sofa", 2) }, true, true);
        Progress.PushRoomData(RoomType.Story, Id(9), "gone", [], true, false);
        // Room 1 is named twice and room 9 not at all. The saved rooms must hold room 1 once, at
        // its first place, and drop room 9.
        HostCatalogue(1, 0, 1);
        Load();

        _host.World.Restart();
        Assert.Empty(Load());

        Assert.Equal([Id(1), Id(0)], Progress.GetRoomsData(RoomType.Story)!.Keys);
        Assert.Equal(2, Progress.GetRoomData(RoomType.Story, Id(0))["slot"].SkinIndex);
        // Indexes follow the catalogue's order, so index 1 is now Id(0), the room that was pushed
        // first.
        Assert.Equal((0, true), (Progress.GetActiveRoomIndex(RoomType.Story), Progress.RoomIsCompleted(RoomType.Story, 1)));
    }

    [Fact]
    public void A_container_joins_the_catalogue_when_its_bundle_arrives_and_is_announced_once()
    {
        HostCatalogue(0, 1, 2);
        // Of the containers, c2 alone is given a pack here, so 2 is the one index that may be
        // announced.
        _host.Files["c2"] = TestBundles.Pack("c2", ("container.yaml", $"{{type: BundleRoomContainer, m_ID: {Id(2)}}}"));
        var bundles = Load();
        Assert.True(BaseRoomCollection.Get(RoomType.Story, out var catalogue));
        Assert.False(catalogue.GetActiveRoomIndex(Progress, out _));
        var announced = new List<int>();
        catalogue.OnContainerLoaded += (index, _) => announced.Add(index);

        // Going through the list twice hands over every completion callback a second time; the
        // announcement must still come once.
        foreach (var bundle in bundles.Concat(bundles))
            _host.Run(_host.Manager.DownloadBundle(HostedWorld.Url, bundle.Name, default, null, bundle.InvokeOnComplete));
        Progress.StartRoom(catalogue[2]);

        Assert.Equal([2], announced);
        Assert.False(catalogue.GetCurrentRoomContainer(Progress, out _));
        Assert.Equal(
            [PreviewState.Active, PreviewState.Locked, PreviewState.Active],
            Enumerable.Range(0, 3).Select(index => catalogue.GetPreviewState(Progress, index, out var state) ? state : default));
    }

    [Fact]
    public void A_save_from_before_the_room_types_keeps_its_current_room()
    {
        File.WriteAllText(
            Path.Combine(App.DataFolder, "SaveData.json"),
            """{"FurnitureData": {"m_CurrentRoom": 3, "m_CurrentRoomTutorial": null, "m_RoomsData": null}}""");
        // The old save is written first because the restart is what makes the game read it.
        _host.World.Restart();

        Assert.Equal(3, Progress.GetCurrentRoomIndex(RoomType.Story));
        // The old form has no active room and a null tutorial entry, which must read as -1 and not
        // viewed.
        Assert.Equal((-1, false), (Progress.GetActiveRoomIndex(RoomType.Story), Progress.GetTutorialIsViewed(RoomType.Story)));
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Takes one digit, 0 to 9; a longer number would make the last group too long for a GUID.
    /// </summary>
    private static string Id(int room) => $"00000000-0000-0000-0000-00000000000{room}";

    /// <summary>
    /// The order of the arguments, repeats included, becomes the order of the catalogue. Room 2,
    /// for example, yields the bundles c2 and r2 with the loading type Server.
    /// </summary>
    private void HostCatalogue(params int[] rooms)
    {
        var entries = rooms.Select(room =>
            $"\n  - {{m_ID: {Id(room)}, m_ContainerBundleName: c{room}, m_RoomBundleName: r{room}, "
            + $"m_ContainerObjectName: container, m_LoadingType: {(room < 2 ? "Streaming" : "Server")}}}");
        _host.Files["story"] =
            TestBundles.Pack("story", ("rooms.yaml", $"type: StoryRoomCollection\nm_ContainersInfo:{string.Concat(entries)}"));
        _host.Publish("", "r2");
        _host.Download("story");
    }

    /// <summary>
    /// The instructions arrive through the callback while the routine runs. If it were not called,
    /// the result would be null in spite of the return type, and the calling test would fail.
    /// </summary>
    private BundleLoadingInstructions Load()
    {
        BundleLoadingInstructions? instructions = null;
        _host.Run(Assets.Load<StoryLoader>("loader")!.Load(_host.Manager, null, null, given => instructions = given));
        return instructions!;
    }
}
