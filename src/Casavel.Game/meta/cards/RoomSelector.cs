/*
 * Supplies RoomSelectorBase with its settings and adds no step of its own to a card. The count
 * includes rooms whose containers have not arrived, and for these the base logs a warning instead
 * of making a card.
 */
namespace Meta.Management.Furniture;

/// <summary>Lists every room of a collection.</summary>
public class RoomSelector : RoomSelectorBase
{
    [Content] private RoomType m_RoomType;
    [Content] private Material? m_GrayScale;
    [Content] private RoomPreviewPanel m_RoomPreviewPanelSample = null!;

    protected override RoomType RoomType => m_RoomType;

    protected override Material? GrayScale => m_GrayScale;

    protected override BaseRoomPreviewPanel RoomPreviewPanelSample => m_RoomPreviewPanelSample;

    public override int GetRoomsCount(BaseRoomCollection collection) => collection.Count;

    protected override void ExactPanelInitialization(int index, BaseRoomPreviewPanel panel, BaseRoomContainer container)
    {
    }
}
