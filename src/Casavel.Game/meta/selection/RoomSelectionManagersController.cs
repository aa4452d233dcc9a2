/*
 * Builds the tabs of the room list, switches between them and leads out of the scene. Initilize
 * hides each tab, listens to its toggle and collects a routine for each, which AsyncInitialization
 * runs in turn before it reports completion. StartTheGame then slides to the saved tab and plays
 * any tutorial that is due. m_CurrentSelected names the list on show, and SlideAwayUnless reads it
 * to decide what has to go. The _isLeaving flag is shared with the card clicks, so that one way
 * out bars the other.
 */
using System.Collections;
using Localization;
using Sonvex;

namespace Meta.Management;

/// <summary>The flow of the room list's scene. This part builds its tabs, one for each type of room, and switches them.</summary>
public partial class RoomSelectionManagersController : ManagersController
{
    private const float SlideSeconds = 0.25f;
    private const float TutorialDelay = 0.2f;

    /// <summary>
    /// Gathered while the tabs are built and unloaded when the scene is destroyed. An entry is null
    /// where the collection had no container.
    /// </summary>
    private readonly List<BaseRoomContainer?> m_Containers = [];

    [Content] private LocalizeInterface.String m_CareerString = new();
    [Content] private Button m_ExitSceneButton = null!;
    [Content] private RoomCollectionInfoDicitionary m_RoomCollectionInfoDicitionary = [];
    [Content] private TextLocalizationDict m_TextLocalizationDict = [];
    [Content] private FurnitureDataHandler m_FurnitureDataHandler = null!;
    [Content] private LocalizeInterface.String m_DownloadString = new();
    [Content] private LocalizeInterface.String m_DownloadDescrString = new();
    [Content] private LocalizedText m_DownloadText = null!;
    [Content] private LocalizedText m_DownloadDescrText = null!;
    [Content] private RoomSelectionToggleGroup toggleGroup = null!;
    private RoomType m_CurrentSelected;

    /// <summary>The player has chosen a room or the way back, and can choose no more.</summary>
    private bool _isLeaving;

    /// <summary>Loads the house. The scene's controller supplies it.</summary>
    public Action GoBackToTheGame { get; set; } = () => { };

    /// <summary>True once every tab's list has been built.</summary>
    public bool InitializationCompleted { get; private set; }

    private FurnitureDataManager Progress => m_FurnitureDataHandler.Data;

    public override void Initilize()
    {
        base.Initilize();
        if (AudioManager.Music.GetMusicByType(MusicType.MetaFon) is { } music && !music.IsPlaying())
            music.Play();

        m_ExitSceneButton.Clicked.Add(OnExitClick);
        toggleGroup.SetAllTogglesOff();

        var routines = new List<IEnumerator>();
        foreach (var (type, tab) in m_RoomCollectionInfoDicitionary)
        {
            tab.SubscibeOnToggleSelect(SwitchToRoomSelector);
            // Hidden until RoomCollectionInitialization has found rooms for it.
            tab.ShowToggle(false);
            // GetCollection answers before it returns, so the list is complete when the loop ends.
            // Making a routine here runs none of its body yet.
            tab.GetCollection((collection, _) => routines.Add(RoomCollectionInitialization(tab, type, collection)));
        }

        StartRoutine(AsyncInitialization(routines));

        foreach (var (label, key) in m_TextLocalizationDict)
            label.Text = key;
        m_DownloadText.Text = m_DownloadString;
        m_DownloadDescrText.Text = m_DownloadDescrString;
    }

    public void Subscribe(Action goBackToTheGame) => GoBackToTheGame = goBackToTheGame;

    /// <summary>Shows a tab, scrolled to its active room.</summary>
    public void SwitchToRoomSelector(RoomType type)
    {
        Log.Error("SwitchToRoomSelector");
        // Must be made before m_CurrentSelected changes below. Afterwards the type would match and
        // the old list would stay on screen.
        var queue = SlideAwayUnless(type);
        if (m_RoomCollectionInfoDicitionary.TryGetValue(type, out var tab))
        {
            m_CurrentSelected = type;
            tab.GetCollection((collection, _) =>
            {
                // Without a collection, -1 is what SlideToIndex receives.
                var active = -1;
                if (collection?.GetActiveRoomIndex(Progress, out active) != true)
                    Log.Error("Vsio stranshe i stranshe");
                // Appended to the same queue, so the old list is gone before the new one slides
                // in.
                queue.Append(tab.RoomSelector.SlideToIndex(active, SlideSeconds));
            });
        }

        queue.Play();
    }

    /// <summary>The same by way of the tab's toggle, for controls that give a number.</summary>
    public void SwitchToRoomSelector(int type) =>
        m_RoomCollectionInfoDicitionary.GetValueOrDefault((RoomType)type)?.ToggleStatement(true);

    protected override void StartTheGame()
    {
        // Set before the switch, so SlideAwayUnless finds the same type and has nothing to take
        // away at the start.
        m_CurrentSelected = Progress.GetCurrentRoomType();
        SwitchToRoomSelector(m_CurrentSelected);
        m_InterfaceController!.SetDefaultStatement();

        foreach (var (type, tab) in m_RoomCollectionInfoDicitionary)
        {
            if (!tab.NeedToShowTutorial(out var tutorial))
                continue;

            // SaveData waits for the end of the movie. The tab's current room is then handled as
            // if its card had been clicked, so it may open or be offered for download.
            CTween.Queue().AppendInterval(TutorialDelay).Append(tutorial).AppendCallback(() =>
            {
                tab.SaveData();
                OnRoomSelectorClick(type, Progress.GetCurrentRoomIndex(type));
            }).Play();
        }
    }

    protected override void EndTheGame() => m_InterfaceController!.HideAll();

    protected override void WhenDestroyed()
    {
        base.WhenDestroyed();
        // A late call then does nothing instead of reaching the scene's controller.
        GoBackToTheGame = () => { };
        foreach (var container in m_Containers)
            container.OrNull()?.UnloadObject();
        m_Containers.Clear();
    }

    private void OnExitClick()
    {
        if (_isLeaving)
            return;

        // From here on, card clicks and further presses of this button are ignored.
        _isLeaving = true;
        GoBackToTheGame();
    }

    /// <summary>An unplayed queue that takes the shown list away, or an empty one if that is the list of this type.</summary>
    private CTweenQueue SlideAwayUnless(RoomType type) =>
        type != m_CurrentSelected && m_RoomCollectionInfoDicitionary.TryGetValue(m_CurrentSelected, out var shown)
            ? CTween.Queue(shown.RoomSelector.SlideAway(SlideSeconds))
            : CTween.Queue();

    /// <summary>
    /// Waits for each tab before it starts the next, so the flag is raised after the last one. With
    /// no tabs it is raised straight away.
    /// </summary>
    private IEnumerator AsyncInitialization(List<IEnumerator> routines)
    {
        foreach (var routine in routines)
            yield return routine;
        InitializationCompleted = true;
    }

    /// <summary>A tab without a collection stays hidden.</summary>
    private IEnumerator RoomCollectionInitialization(
        RoomSelectionCollectionInfo tab, RoomType type, BundleRoomCollection? collection)
    {
        if (collection == null)
            yield break;

        var selector = tab.RoomSelector;
        selector.Initilize(OnRoomSelectorClick, collection);
        // Zero or less keeps the tab hidden and skips the loop below.
        var count = selector.GetRoomsCount(collection) - selector.StartRoomsIndex();
        Log.Info($"type: [{type}]; generate_count: [{count}]");
        tab.ShowToggle(count > 0);
        // Set silently, as the listener from Initilize would otherwise start a
        // SwitchToRoomSelector here. The first switch belongs to StartTheGame.
        tab.SetToggleStatement(type == Progress.GetCurrentRoomType());

        for (var index = 0; index < count; index++)
        {
            if (!collection.TryGetValue(index, out var container))
                Log.Warning($"Cant get room container for type [{collection.GetRoomType()}] with index [{index}]");
            // Added even when null; WhenDestroyed passes over such entries.
            m_Containers.Add(container);

            // Picks up downloads that are still running on the bundle manager, such as those begun
            // before the list was last left. It looks at rooms before the active one that have a
            // card: with active index 3, those are 0, 1 and 2.
            if (container.OrNull() is BundleRoomContainer room
                && index < Progress.GetActiveRoomIndex(type)
                && selector.ContainsKey(index)
                && AssetBundleManager.GetInstance(out var bundles)
                && bundles.BundleIsLoading(room.m_BundleName))
            {
                ViewRoomLoading(DataAsset.Copy(room), bundles, type, index);
            }
        }

        // Gives each tab with a collection a frame of its own.
        yield return null;
    }

    public class RoomCollectionInfoDicitionary : Dictionary<RoomType, RoomSelectionCollectionInfo>;

    public class TextLocalizationDict : Dictionary<TextGraphic, LocalizeInterface.String>;
}
