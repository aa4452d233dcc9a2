/*
 * Runs the house scene on a stack of managers. InjectRoomCollection comes first, then Initilize,
 * which wires the shop's events and starts loading the current room. Once the room is loaded and
 * the scene focused, StartMetaLogics picks the next step: work on the room, its completion, or
 * just popping a manager. Work on a new room opens with a tutorial or a dialog, and both save the
 * room as started; purchases then arrive through the shop's events.
 */
using Casavel.House;
using Casavel.Services;
using Meta.Movie;

namespace Meta.Management;

/// <summary>The flow of the house scene: from the start of work on a room, through its purchases, to its completion.</summary>
public partial class MetaManagersController : ManagersController
{
    [Scene] public int m_GameSceneIndex;

    [Content] private TypedTutorials m_Tutorials = [];
    [Content] private FurnitureDataHandler m_FurnitureDataHandler = null!;
    private FurnitureShopsManager furnitureShopManager = null!;
    private FurnitureCustomizationManager furnitureCustomizationManager = null!;
    private DialogManager dialogManager = null!;
    private BundleRoomCollection? _bundleRoomCollection;
    private bool m_IsInitilized;
    private bool _isFocused;
    /// <summary>
    /// True from the shop's room-loaded event until it next starts loading.
    /// </summary>
    private bool _isReady;

    /// <summary>The tutorial or start dialog of the room.</summary>
    private CTween? _introduction;

    private FurnitureDataManager Progress => m_FurnitureDataHandler.Data;

    /// <summary>Must come before <see cref="Initilize"/>, which loads the current room.</summary>
    public void InjectRoomCollection(BundleRoomCollection bundleRoomCollection)
    {
        _bundleRoomCollection = bundleRoomCollection;
        // Fetched directly, because the field furnitureShopManager is not set until Initilize.
        GetManager<FurnitureShopsManager>()!.InjectRoomCollection(_bundleRoomCollection);
    }

    public override void Initilize()
    {
        base.Initilize();
        if (m_IsInitilized)
            return;

        // Set once, so that a repeated call does not subscribe the handlers again and handle each
        // purchase twice.
        m_IsInitilized = true;
        furnitureCustomizationManager = GetManager<FurnitureCustomizationManager>()!;
        furnitureShopManager = GetManager<FurnitureShopsManager>()!;
        dialogManager = GetManager<DialogManager>()!;

        furnitureCustomizationManager.OnPurchaseConfirm += PurchaseConfirmation;
        furnitureShopManager.OnStartLoading.Add(() => _isReady = false);
        furnitureShopManager.OnRoomLoaded.Add(() =>
        {
            _isReady = true;
            StartIfInView();
        });
        furnitureShopManager.OnFurniturePaid += SecurePurchase;
        furnitureShopManager.OnFurnitureBuy += FurnitureShopPurchaseCallback;
        furnitureShopManager.OnFurnitureSelect += FurnitureShopSelectionCallback;
        // Comes last, so that a room that loads at once finds the handlers in place.
        furnitureShopManager.PreloadCurrentRoom();
    }

    /// <summary>Unlike in other scenes, every call runs the start.</summary>
    public override void InitiateStartOfTheGame()
    {
        GameIsStarted = true;
        StartTheGame();
    }

    /// <summary>Shows or hides the room. A focused scene starts as soon as its room is there.</summary>
    public void SetFocused(bool isFocused)
    {
        _isFocused = isFocused;
        GetManager<FurnitureShopsManager>()!.ActivateRoom(isFocused);
        StartIfInView();
    }

    public void StartMetaLogics()
    {
        // The room is not marked as started while its introduction plays, so a further start, such
        // as from a regained focus, would begin a second introduction on top of the first.
        if (_introduction is { IsCompleted: false, IsDestroyed: false })
            return;

        Globals.BuildLog("BUILD LOG: Start The Game");
        furnitureShopManager.ActivateRoom(true);
        // True means the room still has work to do. False leaves three cases: no room, a room
        // already completed, or one with nothing left to buy whose completion was not recorded, as
        // when the program ended in between. The last is completed now.
        if (furnitureShopManager.UpdateRoomStoryInfo(out var room, out var container))
        {
            StartWorkOnTheRoom(container, room);
            return;
        }

        // With no room at all, the HUD still leads to the levels and to the room list.
        if (room == null || container == null)
        {
            PopManager();
            return;
        }

        NoteActivity(container);
        if (Progress.RoomIsCompleted(container))
            PopManager();
        else
            CompleteWorkOnTheRoom(container, room);
    }

    /// <summary>This scene switches to no other by itself, so the callback is not kept.</summary>
    public void SubscribeOnSceneOpen(Delegate callback)
    {
    }

    public void ForcePopManagers() => PopManager();

    public void RemoveSomeManager(MetaManager metaManager) => RemoveManager(metaManager);

    protected override void StartTheGame() => StartMetaLogics();

    protected override void EndTheGame() => m_InterfaceController!.HideAll();

    /// <summary>
    /// Loading and focus can come in either order, so both the room-loaded handler and SetFocused
    /// call this, and the later one starts the game. A room that loads out of view waits for the
    /// focus.
    /// </summary>
    private void StartIfInView()
    {
        if (_isReady && _isFocused)
            InitiateStartOfTheGame();
    }

    private void M_RoomController_OnRoomIsReady(bool readiness)
    {
        if (readiness)
            ActivateManagers();
        else
            DeactivateManagers();
    }

    private void StartWorkOnTheRoom(BaseRoomContainer container, BaseRoom room)
    {
        var type = Progress.GetCurrentRoomType();
        var activeIndex = Progress.GetActiveRoomIndex(type);
        NoteActivity(container);
        Globals.BuildLog($"Start work on the room of type: [{type}]; index: [{activeIndex}];");
        NextRoomPrefetch.Start(Progress, needsDirectory: false);
        // A room started earlier has had its introduction, so the player goes straight on.
        if (Progress.RoomIsStarted(container))
        {
            PopManager();
            return;
        }

        // Only the first story room can get the tutorial, and only while it is unviewed: an active
        // index of 0 or below qualifies, 1 does not. A type without movies falls back to the start
        // dialog.
        var needsTutorial = activeIndex <= 0 && type == RoomType.Story && !Progress.GetTutorialIsViewed(type);
        _introduction = needsTutorial && m_Tutorials.TryGetValue(type, out var movies)
            ? Tutorial(movies, type, container)
            : StartDialog(container, room);
        // Stored before it plays, so the check in StartMetaLogics already sees it if a step calls
        // for another start.
        _introduction.Play();
    }

    /// <summary>
    /// The room counts as started only after the movies, so quitting midway brings an introduction
    /// again at the next start.
    /// </summary>
    private CTween Tutorial(GameMovieAssetCollection movies, RoomType type, BaseRoomContainer container) =>
        CTween.Queue().Append(movies.BuildQueue()).AppendCallback(() =>
        {
            Progress.CompleteCurrentTutorialStep(type);
            StartRoom(container);
            Attribution.Send(
                "attr_tutorial_completion",
                new Dictionary<string, string> { ["attr_content_type"] = $"{type}", ["attr_success"] = "True" });
        });

    /// <summary>
    /// Without a dialog the queue goes straight to its callbacks. The room is saved as started
    /// before the stack of managers changes.
    /// </summary>
    private CTween StartDialog(BaseRoomContainer container, BaseRoom room) =>
        (room.m_RoomStartDialog.Exists() ? Dialog(room.m_RoomStartDialog) : CTween.Queue())
        .AppendCallback(() => StartRoom(container))
        .AppendCallback(PopManager)
        .AppendCallback(() => RemoveManager(dialogManager));

    /// <summary>An unplayed queue that leaves the dialog manager on the stack.</summary>
    private CTweenQueue Dialog(Dialogs.DialogAsset? dialog) =>
        CTween.Queue().AppendCallback(() => PushManager(dialogManager)).Append(dialogManager.DialogTween(dialog));

    /// <summary>
    /// Saves at once, so that a restart of the program does not repeat the introduction.
    /// </summary>
    private void StartRoom(BaseRoomContainer container)
    {
        Progress.StartRoom(container);
        m_FurnitureDataHandler.Save();
    }

    private void NoteActivity(BaseRoomContainer container)
    {
        Progress.UpdateActivityDate(container, Clock.Now);
        m_FurnitureDataHandler.Save();
    }

    public class TypedTutorials : Dictionary<RoomType, GameMovieAssetCollection>;
}
