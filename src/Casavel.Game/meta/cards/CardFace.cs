namespace Casavel.House;

/// <summary>What a container says of its room's card, kept to fill the card with in one state after another.</summary>
internal sealed record CardFace(
    bool IsComplete, Sprite? Picture, Sprite? Owner, string RoomName, string ContainerName, string Text)
{
    public static CardFace Of(BaseRoomContainer container)
    {
        CardFace? face = null;
        container.GetRoomInfo((result, picture, owner, roomName, containerName, text) =>
            face = new CardFace(result, picture, owner, roomName, containerName, text));
        return face!;
    }

    /// <summary>A card that has gone is left alone.</summary>
    public void Fill(
        BaseRoomPreviewPanel? card,
        PreviewState state,
        Material? grayscale = null,
        BaseRoomPreviewPanel.ClickCallback? click = null,
        int? index = null) =>
        card.OrNull()?.InitilizePreviewPanel(Picture, Owner, RoomName, Text, grayscale, state, click, index);
}
