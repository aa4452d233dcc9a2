/*
 * Keeps one card per room index in m_Panels and gets containers in two ways: Initilize takes those
 * already loaded and subscribes for later ones, while GenerateRoomsInfoScreens walks a range of
 * indexes. Both end in CreateRoomPreview, which decides whether a card is due, and AddCard, which
 * builds, fills and places it. UpdateRoomPreviews refills existing cards after progress changes,
 * and does nothing before Initilize has set the collection. A click returns through
 * PreviewButtonClick to the callback given to Initilize.
 */
using Casavel.House;

namespace Meta.Management.Furniture;

/// <summary>The scrolling list of a collection's rooms: a card for each container, also for those that arrive later.</summary>
public abstract partial class RoomSelectorBase : Component
{
    protected readonly Dictionary<int, BaseRoomPreviewPanel> m_Panels = [];

    [Content] private ScrollView m_ScrollRect = null!;
    [Content] private FurnitureDataHandler m_FurnitureDataHandler = null!;
    [Content] protected BaseRoomPreviewPanel? m_ComingSoon;
    private RoomSelectionCallback OnPanelClick = (_, _) => { };
    private BundleRoomCollection? _roomCollection;

    public delegate void RoomSelectionCallback(RoomType type, int index);

    protected abstract RoomType RoomType { get; }

    /// <summary>For the pictures of locked rooms.</summary>
    protected abstract Material? GrayScale { get; }

    protected abstract BaseRoomPreviewPanel RoomPreviewPanelSample { get; }

    /// <summary>The scroll position that brings a card into view: 1, the top, for the first, and 0 for the last.</summary>
    public static float PositionOf(int index, int cards) => Math.Clamp(1 - (float)index / Math.Max(cards - 1, 1), 0, 1);

    /// <summary>
    /// The index at which GenerateRoomsInfoScreens stops, not a number of rooms from the start: a
    /// start of 2 and a count of 5 cover rooms 2, 3 and 4.
    /// </summary>
    public abstract int GetRoomsCount(BaseRoomCollection collection);

    /// <summary>
    /// Limits GenerateRoomsInfoScreens only. Cards made from loaded containers do not consult it,
    /// so a room to be left out everywhere needs SkipPreview.
    /// </summary>
    public virtual int StartRoomsIndex() => 0;

    public virtual bool SkipPreview(int index, Guid id) => false;

    public void Initilize(RoomSelectionCallback callback, BundleRoomCollection collection)
    {
        // Cards are wired to PreviewButtonClick, which reads this field at the time of the click,
        // so a new callback also serves the cards that exist already.
        OnPanelClick = callback;
        Layout.Rebuild(Transform);
        Layout.RebuildAll();

        // Leaves the previous collection first. Without this, a second call with the same
        // collection would handle each arrival twice, and an old collection would go on adding
        // cards.
        _roomCollection?.OnContainerLoaded -= OnContainerLoaded;
        _roomCollection = collection;
        collection.OnContainerLoaded += OnContainerLoaded;
        foreach (var (index, container) in collection.Containers)
            CreateRoomPreview(index, collection, container);
    }

    /// <summary>Unplayed. It moves the list half its width to the left.</summary>
    public CTween SlideAway(float time)
    {
        // A viewport 600 wide moves to x = -300, and SlideToIndex later brings it back to zero.
        var viewport = m_ScrollRect.Viewport;
        var slide = viewport.DOAnchoredMove(new Vector2(-viewport.Size.X / 2, 0), time).SetEase(CTweenEase.EaseInQuad);
        return CTween.Queue(CTween.Group(slide));
    }

    /// <summary>Unplayed. It scrolls to a room at once, and brings the list back from wherever it stands.</summary>
    public CTween SlideToIndex(int index, float time) => CTween.Queue()
        .AppendCallback(() => m_ScrollRect.VerticalPosition = PositionOf(index, Count))
        .Append(m_ScrollRect.Viewport.DOAnchoredMove(Vector2.Zero, time).SetEase(CTweenEase.EaseOutQuad));

    /// <summary>Makes the cards that are missing.</summary>
    public void GenerateRoomsInfoScreens(BaseRoomCollection collection)
    {
        Globals.BuildLog("BUILD LOG: start generating room!");
        var (start, count) = (StartRoomsIndex(), GetRoomsCount(collection));
        Log.Info($"roomtype: [{RoomType}]; start_index: [{start}]; count: [{count}];");
        Globals.BuildLog($"BUILD LOG: Generate for [{Entity}] count [{collection.Count}]!");
        Globals.BuildLog($"BUILD LOG: rooms count for [{Entity}] is: [{count}]!");

        for (var i = start; i < count; i++)
            CreateRoomPreview(i, collection, collection.Containers.GetValueOrDefault(i));
    }

    /// <summary>Fills the cards anew, as far as the active room's.</summary>
    public void UpdateRoomPreviews()
    {
        if (_roomCollection is not { } collection)
            return;

        var active = m_FurnitureDataHandler.Data.GetActiveRoomIndex(collection.GetRoomType());
        // With room 3 active, cards 0 to 3 are refilled, which covers both the room just completed
        // and the one that has opened. Later cards keep their look.
        for (var i = 0; i <= active; i++)
        {
            // A room may lack its container or its card, so a gap is passed over and the rooms
            // after it are still updated.
            if (!collection.TryGetValue(i, out var container) || !TryGetValue(i, out var card))
                continue;

            collection.GetPreviewState(m_FurnitureDataHandler.Data, i, out var state);
            var face = CardFace.Of(container);
            // An incomplete face leaves the card as it was, but the subclass's step below still
            // runs.
            if (face.IsComplete)
                face.Fill(card, state, GrayScale, PreviewButtonClick, i);
            ExactPanelInitialization(i, card, container);
            Globals.BuildLog($"BUILD LOG: Room [{face.RoomName}] created! ");
        }
    }

    protected abstract void ExactPanelInitialization(int index, BaseRoomPreviewPanel panel, BaseRoomContainer container);

    /// <summary>
    /// The collection can outlive this list, and its event would otherwise keep calling a destroyed
    /// component.
    /// </summary>
    protected override void WhenDestroyed() => _roomCollection?.OnContainerLoaded -= OnContainerLoaded;

    /// <summary>
    /// The collection cannot be null here, because Initilize sets the field before it subscribes.
    /// </summary>
    private void OnContainerLoaded(int index, BundleRoomContainer container) =>
        CreateRoomPreview(index, _roomCollection!, container);

    private void PreviewButtonClick(BaseRoomPreviewPanel panel) => OnPanelClick(RoomType, panel.Index);

    private void CreateRoomPreview(int i, BaseRoomCollection collection, BaseRoomContainer? container)
    {
        Globals.BuildLog($" --- --- --- --- --- BUILD LOG: START CREATE ROOM [{i}]! --- --- --- --- --- ");
        // Checked before the container, so a skipped room causes no warning when its container is
        // absent.
        if (SkipPreview(i, collection.GetRoomId(i)))
        {
            Log.Info("skip preview!");
            return;
        }

        if (container == null)
        {
            Log.Warning($"Cant get container at [{i}] at collection of type [{RoomType}]!");
            return;
        }

        // Makes repeated calls harmless: a room that has a card keeps it, whichever way its
        // container came.
        if (ContainsKey(i))
            return;

        // The result can be ignored, since the base implementation leaves the state Locked when it
        // returns false. With room 3 active, room 2 is Completed, 3 is Active and 4 is Locked.
        collection.GetPreviewState(m_FurnitureDataHandler.Data, i, out var state);
        if (CardFace.Of(container) is { IsComplete: true } face)
            AddCard(i, container, face, state);
        Globals.BuildLog($" --- --- --- --- --- BUILD LOG: END CREATE ROOM [{i}]! --- --- --- --- --- ");
    }

    /// <summary>
    /// Prefers the container's own card and falls back to the sample. If rooms 0 and 2 have cards
    /// when room 1 arrives, one key is smaller, so the new card gets sibling index 1.
    /// </summary>
    private void AddCard(int i, BaseRoomContainer container, CardFace face, PreviewState state)
    {
        if (!container.InstantiateSpecialRoomPreivew(m_ScrollRect.Content, out var card))
            card = RoomPreviewPanelSample.Instantiate(m_ScrollRect.Content);

        face.Fill(card, state, GrayScale, PreviewButtonClick, i);
        m_Panels[i] = card;

        // Containers arrive in any order, so the place is after the earlier rooms that have a card by now.
        card.Transform.SiblingIndex = Keys.Count(index => index < i);
        card.Entity.Name = $"Preview panel [{face.ContainerName}]";
        // Comes last, so a subclass finds the card filled, registered, placed and named.
        ExactPanelInitialization(i, card, container);
        Globals.BuildLog($"BUILD LOG: Room [{face.RoomName}] created! ");
    }
}
