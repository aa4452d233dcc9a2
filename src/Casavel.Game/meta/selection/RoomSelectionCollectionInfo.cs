using System.Diagnostics.CodeAnalysis;
using Meta.Movie;

namespace Meta.Management;

/// <summary>A tab of the room list: its toggle, its cards and perhaps a movie that introduces it.</summary>
public abstract class RoomSelectionCollectionInfo : RoomCollectionInfo
{
    [Content] private RoomSelectionToggle m_Toggle = null!;
    [Content] private GameMovieAssetCollection? m_GameMovieAssetCollection;

    public delegate void CollectionSelectCallback(RoomType type);

    public abstract RoomSelectorBase RoomSelector { get; }

    /// <summary>Called when the tab's movie has been seen.</summary>
    public abstract void SaveData();

    public void SubscibeOnToggleSelect(CollectionSelectCallback callback) => m_Toggle.onValueChanged.Add(isOn =>
    {
        if (isOn)
            callback(RoomType);
    });

    public void ToggleStatement(bool isOn) => m_Toggle.isOn = isOn;

    /// <summary>Neither tells the listeners nor animates.</summary>
    public void SetToggleStatement(bool isOn) => m_Toggle.Set(isOn, sendCallback: false, instant: true);

    public void ShowToggle(bool show) => m_Toggle.Entity.SetActive(show);

    /// <param name="tutorial_queue">The unplayed movie, if the tab has one.</param>
    public bool NeedToShowTutorial([NotNullWhen(true)] out CTweenQueue? tutorial_queue)
    {
        tutorial_queue = m_GameMovieAssetCollection.OrNull()?.BuildQueue();
        return tutorial_queue != null && NeedToShowTutorial();
    }

    protected abstract bool NeedToShowTutorial();
}

public class StoryRoomCollectionInfo : RoomSelectionCollectionInfo
{
    [Content] private RoomSelector m_RoomSelector = null!;

    public override RoomSelectorBase RoomSelector => m_RoomSelector;

    protected override RoomType RoomType => RoomType.Story;

    public override void SaveData()
    {
    }

    protected override bool NeedToShowTutorial() => false;
}

public abstract class BundleRoomCollectionInfo : RoomSelectionCollectionInfo
{
    [Content] private RoomSelectorBase m_RoomSelector = null!;
    [Content] private RoomType m_RoomType;

    public override RoomSelectorBase RoomSelector => m_RoomSelector;

    protected override RoomType RoomType => m_RoomType;
}
