namespace Casavel.House;

/// <summary>A room's download as its card shows it. The download may outlive the card.</summary>
/// <param name="copy">Of the room's container. It is destroyed at the end, which unloads the room's bundle.</param>
internal sealed class RoomLoadingView(BundleRoomContainer copy, BaseRoomPreviewPanel? card, int index, FurnitureDataHandler saves)
{
    private readonly CardFace _face = CardFace.Of(copy);

    public void Begin() => _face.Fill(card, PreviewState.Loading);

    public void Progress(float progress, float length, string unit) => card.OrNull()?.ViewLoadingProgress(progress, length, unit);

    /// <summary>Whether or not the room has arrived.</summary>
    public void End()
    {
        var state = (index - saves.Data.GetActiveRoomIndex(copy.GetRoomType())) switch
        {
            < 0 => PreviewState.Completed,
            0 => PreviewState.Active,
            > 0 => PreviewState.Locked,
        };
        _face.Fill(card, state);

        saves.Data.UpdateActivityDate(copy, Clock.Now);
        saves.Save();
        copy.Destroy();
    }
}
