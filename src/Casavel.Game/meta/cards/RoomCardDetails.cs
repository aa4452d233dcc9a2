namespace Casavel.House;

/// <summary>The parts of a story room's card that its state does not tell: progress, rewards, and where the room is.</summary>
public sealed class RoomCardDetails : Component
{
    /// <summary>The same for every room, whose slots are known only once it is loaded.</summary>
    public const int PiecesInRoom = 10;

    [Content] private FurnitureDataHandler _progress = null!;
    [Content] private Image _bar = null!;
    [Content] private TextGraphic _count = null!;
    [Content] private List<RewardPlace> _rewards = [];

    /// <summary>Shown for the room that the player came from.</summary>
    [Content] private Entity _currentMark = null!;

    /// <summary>Raised for a room that could be entered, were it on the device.</summary>
    [Content] private Signal _onNeedsDownload = new();

    /// <summary>For the card's events to call, last, in each state.</summary>
    public void Refresh(bool canBeEntered)
    {
        var index = Entity.Require<BaseRoomPreviewPanel>().Index;
        if (!BaseRoomCollection.Get(RoomType.Story, out var rooms) || !rooms.TryGetValue(index, out var room))
            return;

        var owned = _progress.Data.RoomIsCompleted(room) ? PiecesInRoom : _progress.Data.GetCompletedTaskCount(room);
        _bar.Fill = (float)owned / PiecesInRoom;
        _count.Text = $"{owned}/{PiecesInRoom}";
        _currentMark.SetActive(canBeEntered && index == _progress.Data.GetCurrentRoomIndex(RoomType.Story));

        for (var i = 0; i < _rewards.Count; i++)
            _rewards[i].Show(room.GetRewards().OrNull()?.ElementAtOrDefault(i));

        if (canBeEntered && RoomSupply.Of(rooms.GetContainerInfo(index)) != Supply.AtHand)
            _onNeedsDownload.Invoke();
    }

    [Content]
    public sealed class RewardPlace
    {
        public Image Icon = null!;
        public TextGraphic Amount = null!;

        public void Show(Reward? reward)
        {
            Icon.Transform.Parent!.Entity.SetActive(reward != null);
            Icon.Sprite = reward?.Icon;
            Amount.Text = $"{reward?.Count}";
        }
    }
}
