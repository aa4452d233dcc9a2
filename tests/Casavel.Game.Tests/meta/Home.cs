/*
 * Sets up the real house scene in a test world and lets tests play it with a pointer. The
 * constructor writes the room's files, sets coins and progress, loads the scene, hands it a
 * collection with the test's room and starts the flow. After that a test acts through Tap,
 * CarryPad, LetGo and Buy, and reads the outcome from properties that look up the scene, the
 * assets or the save file anew at each call. The static helpers search whatever scene is loaded,
 * so they need a living Home.
 */
using System.Text.RegularExpressions;
using DataManagement;
using Meta.Management;
using Meta.Management.Furniture;
using Tovix.Metagame.DataManagement;

namespace Casavel.Game.Tests;

/// <summary>The real house scene around a plain room of the test's own, played by pointer.</summary>
public sealed class Home : IDisposable
{
    public const string RoomId = "11111111-2222-3333-4444-555555555555";

    /// <summary>A chair with two skins and a cover, a free lamp with one, and a rug under both that waits for both.</summary>
    public const string ThreeSlots = "chair: {Price: 100}, lamp: {Price: 0}, rug: {Price: 50, After: [chair, lamp]}";

    private const string Container = $$"""
        type: RoomContainer
        m_ID: {{RoomId}}
        m_RoomName: den
        m_RoomPath: den/room
        """;

    /// <summary>
    /// RoomFiles filters this list by the slots in use, so the order of the layers comes from here
    /// and not from the slot text.
    /// </summary>
    private static readonly string[] Layers = ["rug", "chair", "lamp", "a", "b", "c"];

    /// <summary>Starts the scene, after <paramref name="prepare"/>, and waits for its buttons.</summary>
    public Home(string slots = ThreeSlots, int coins = 1000, Action<Home>? prepare = null, params (string, string)[] files)
    {
        // A file given by the test replaces the generated one of the same path, because the
        // generated entry is dropped before the two lists are joined.
        World = new TestWorld([.. RoomFiles(slots).ExceptBy(files.Select(file => file.Item1), file => file.Item1), .. files]);
        Gold.SetCount(coins);
        Progress.SetCurrentTutorialStep(RoomType.Story, true);
        Scenes.Load("FirstView-meta");
        World.Step();
        Scenes.Find("Managers/Catalogue")!.DestroyNow();

        Rooms = DataAsset.Create<StoryRoomCollection>();
        Rooms.Add(0, Den);
        // Runs when room 0 is already in the collection but the flow has not started, so a test
        // can still add rooms, edit the room asset or seed progress for the start to find.
        prepare?.Invoke(this);
        Flow.InjectRoomCollection(Rooms);
        Flow.Initilize();
        Flow.SetFocused(true);
        World.Run(1);
    }

    public TestWorld World { get; }

    public StoryRoomCollection Rooms { get; }

    public BaseRoomContainer Den => Assets.Load<BaseRoomContainer>("den/container")!;

    public MetaManagersController Flow => Scenes.Find<MetaManagersController>()!;

    public FurnitureShopsManager View => Scenes.Find<FurnitureShopsManager>()!;

    public FurnitureDataManager Progress => Assets.Load<FurnitureDataHandler>("assets/saves/furniture")!.Data;

    public Economy.ICurrency Gold => Assets.Load<Economy.CurrencyDataHandler>("assets/wallet/gold")!.Data;

    /// <summary>
    /// Reads the disk and not the data in memory, so it shows only what has really been saved.
    /// </summary>
    public string SavedText => File.ReadAllText(Path.Combine(World.DataFolder, "SaveData.json"));

    /// <summary>The slots whose buy buttons show.</summary>
    public string Offered =>
        string.Join(' ', Scenes.FindAll<Meta.BuyFurniturButton>().Select(button => button.Entity.Name.Split(' ')[0]).Order());

    /// <summary>
    /// The slot text goes into the plan as it stands, and a layer is listed only if its name stands
    /// as a whole word before a colon. In "rug: {After: [a, b]}, a: {}" that finds rug and a, while
    /// b is only mentioned and gets no layer. Art is written for all the pieces, whether used or
    /// not. The rug's box overlaps those of the chair and the lamp, and a, b and c stand apart at x
    /// = 300, 500 and 700.
    /// </summary>
    public static (string, string)[] RoomFiles(string slots) =>
    [
        ("den/container.yaml", Container),
        ("den/room.yaml", $$"""
            Room:
              m_RoomFolderName: rooms/den/icons
              m_AtlasLoader: {type: AtlasResourcesLoaderObject, m_ResourcePathes: [rooms/den/art]}
            RoomPlan:
              Key: den
              Currency: assets/KeyReferences/gold
              Pictures: {Folder: rooms/den}
              Layers: [{{string.Join(", ", Layers.Where(layer => Regex.IsMatch(slots, $@"\b{layer}:")))}}]
              Slots: { {{slots}} }
            """),
        .. Piece("chair", skins: 2, "200 1000 200 200"),
        Picture("art/chair-old", "200 1000 200 200"),
        .. Piece("rug", skins: 3, "100 1100 800 400"),
        .. Piece("lamp", skins: 1, "700 1000 100 200"),
        .. "abc".SelectMany((name, i) => Piece($"{name}", skins: 1, $"{300 + i * 200} 600 100 100")),
    ];

    public static Vector2 PointOf(Vector3 world) => Camera.Main!.WorldToScreen(world).XY();

    public static bool Shows(string path) => Scenes.Find(path) != null;

    public static string Text(string path) => Scenes.Find(path)!.Require<TextGraphic>().Text;

    /// <summary>
    /// Single throws when no slot or more than one has the name, so a mistyped name fails here and
    /// not later.
    /// </summary>
    public static FurnitureShop Slot(string name) => Scenes.FindAll<FurnitureShop>().Single(shop => shop.Entity.Name == name);

    public void Tap(string path, int times = 1) => Tap(Scenes.Find(path)!.Transform.Position, times);

    /// <summary>
    /// The pause comes after the last click only, so two taps test what happens when the second
    /// arrives before the first has settled.
    /// </summary>
    public void Tap(Vector3 world, int times = 1)
    {
        for (var i = 0; i < times; i++)
            World.Click(PointOf(world));
        World.Run(0.6);
    }

    /// <summary>Drags the pad's token to a point, and keeps hold of it.</summary>
    public void CarryPad(Vector3 to)
    {
        // The press needs a step of its own while the pointer is still on the token; if the
        // pointer moved on first, the drag would not begin there. The pad must be open already, as
        // it is after a tap on a buy button.
        World.Runtime.Input.MovePointer(PointOf(Scenes.Find("InfoPad/Token")!.Transform.Position));
        World.Runtime.Input.SetButton(PointerButton.Left, true);
        World.Step();
        World.Runtime.Input.MovePointer(PointOf(to));
        World.Run(0.5);
    }

    public void LetGo()
    {
        World.Runtime.Input.SetButton(PointerButton.Left, false);
        World.Run(0.6);
    }

    /// <summary>
    /// Goes the player's whole way: opens the pad, carries its token to the slot and drops it. The
    /// drop lands missingBy world units to the right of the target, so zero is a perfect hit.
    /// </summary>
    public void Buy(string slot, float missingBy = 0)
    {
        Tap($"{slot} (BuyButton)");
        CarryPad(Slot(slot).DragTargetPosition + Vector3.UnitX * missingBy);
        LetGo();
    }

    public void Dispose() => World.Dispose();

    private static IEnumerable<(string, string)> Piece(string name, int skins, string viewBox) => Enumerable.Range(0, skins)
        .SelectMany(skin => new[] { Picture($"art/{name}-{skin}", viewBox), Picture($"icons/{name}-icon-{skin}", "0 0 9 9") });

    /// <summary>
    /// The path fills the whole 1080 by 1920 canvas, so the view box alone decides the size and
    /// place of a piece. At 192 pixels per unit, a box 200 wide gives a picture of about 1.04
    /// units.
    /// </summary>
    private static (string, string) Picture(string path, string viewBox) => ($"rooms/den/{path}.svg", $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="{viewBox}" data-pixels-per-unit="192"><path d="M0 0H1080V1920H0Z"/></svg>
        """);
}
