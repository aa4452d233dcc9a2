using DataManagement;
using Meta.Bundles;
using Meta.Management;
using Meta.Management.Furniture;
using Tovix.Metagame.DataManagement;

namespace Casavel.Game.Tests;

/// <summary>The real room list over four rooms of the test's own, "r0" to "r3", which all come from the file host.</summary>
public sealed class RoomList : IDisposable
{
    /// <summary>Requests to it hang until they time out.</summary>
    public const string SilentHost = "http://silent.invalid";

    /// <param name="cards">The rooms whose containers are there from the start.</param>
    /// <param name="prepare">Runs before the list is built.</param>
    public RoomList(int completed = 1, string cards = "0123", Action<RoomList>? prepare = null, params (string, string)[] files)
    {
        var entries = Enumerable.Range(0, 4).Select(room =>
            $"\n  - {{m_ID: {Id(room)}, m_ContainerBundleName: c{room}, "
            + $"m_ContainerObjectName: container, m_RoomBundleName: r{room}}}");
        var catalogue = $"type: StoryRoomCollection\nm_ContainersInfo:{string.Concat(entries)}";
        Host = new HostedWorld([("story.yaml", catalogue), .. files]);
        Scenes.Load("RoomSelection");
        World.Step();
        Scenes.Find("Managers/Catalogue")!.DestroyNow();

        Host.Publish("", "r0", "r1", "r2", "r3");
        Host.Manager.FullBundleDirectory = HostedWorld.Url;
        Rooms.Initilize();
        Progress.SortRoomsData(RoomType.Story, Rooms);
        foreach (var room in Progress.GetRoomsData(RoomType.Story)!.Values.Take(completed))
            room.CompleteRoom();
        foreach (var card in cards)
            Deliver(card - '0');
        prepare?.Invoke(this);

        Flow.Subscribe(() => Departures++);
        Flow.Initilize();
        Scenes.FindAll<ScrollView>(includeInactive: true).Single().Entity.SetActive(true);
        Flow.InitiateStartOfTheGame();
        World.Run(1.2);
    }

    public HostedWorld Host { get; }

    public TestWorld World => Host.World;

    public StoryRoomCollection Rooms => Assets.Load<StoryRoomCollection>("story")!;

    public RoomSelectionManagersController Flow => Scenes.Find<RoomSelectionManagersController>()!;

    public RoomSelector Selector => Scenes.Find<RoomSelector>()!;

    public FurnitureDataManager Progress => Assets.Load<FurnitureDataHandler>("assets/saves/furniture")!.Data;

    /// <summary>How often the list has asked for the house.</summary>
    public int Departures { get; private set; }

    /// <summary>What each card offers, from the top down.</summary>
    public string Actions => string.Join(' ', Selector.Values.OrderBy(card => card.Transform.SiblingIndex)
        .Select(card => card.Transform.Find("Actions")!.Children.Single(action => action.Entity.IsActiveSelf).Entity.Name));

    /// <param name="text">The key of the card's text; null leaves it unset.</param>
    public void Deliver(int room, string picture = "art/icons/house", string? text = "kitchen/card")
    {
        var card = text == null ? "" : $", m_Text: {text}";
        Host.Files[$"c{room}"] = TestBundles.Pack($"c{room}", ("container.yaml", $$"""
            {type: BundleRoomContainer, m_ID: {{Id(room)}}, m_BundleName: r{{room}}, m_RoomName: kitchen{{card}},
             m_Sprite: {{picture}}}
            """));
        Host.Download($"c{room}", reload: true);
        Rooms.UnpackContainer(Host.Manager, room);
    }

    /// <summary>Leaves a room in the cache as an earlier run would have: not loaded, and unknown to the registry.</summary>
    public void Cache(int room)
    {
        Host.Download($"r{room}")!.Unload(withAssets: true);
        AssetBundleManager.RemoveBundle($"r{room}");
    }

    public void Tap(string path, int times = 1)
    {
        for (var i = 0; i < times; i++)
            World.Click(path);
        World.Run(0.6);
    }

    public void OutwaitDownloads()
    {
        World.Runtime.Step(60);
        World.RunUntil(() => !Host.Manager.BundleIsLoading("r0") && !Host.Manager.BundleIsLoading("r1"));
        World.Step(2);
    }

    public void Dispose() => Host.Dispose();

    private static string Id(int room) => $"00000000-0000-0000-0000-00000000000{room}";
}
