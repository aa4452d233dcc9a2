using Localization;
using Meta.Dialogs;

namespace Tutorial;

/// <summary>Presents the first room on a card, with a character as its owner, until the card is tapped.</summary>
public class RoomSelectionTutorial : DirectionPopup
{
    [Content] private RoomPreviewPanel m_Panel = null!;
    [Content, BundleNames] private string m_BundleName = "";
    [Content] private string m_GirlAsset = "";
    [Content] private int m_Emotion;
    [Content] private LocalizeFurniture.String m_RoomName = new();
    [Content] private LocalizeFurniture.String m_RoomDescription = new();
    [Content] private Material? m_Grayscale;

    /// <summary>The card stays as it was authored unless the character and the room are both loaded.</summary>
    public override void Initialize()
    {
        base.Initialize();
        if (AssetBundleManager.GetInstance(out var bundles)
            && bundles.GetAsset<CharacterInfoAsset>(m_BundleName, m_GirlAsset, out var character)
            && BaseRoomCollection.Get<StoryRoomCollection>(out var rooms)
            && character.GetEmotion(m_Emotion, out var emotion)
            && rooms.TryGetValue(0, out var room))
        {
            Coroutines.Play(emotion.GetAvatarRoutine(portrait => FillCard(room.Preview, portrait)));
        }
    }

    public void OnPanelClickCallback(BaseRoomPreviewPanel panel) => ClosePanel();

    private void FillCard(Sprite? picture, Sprite? portrait) => m_Panel.OrNull()?.InitilizePreviewPanel(
        picture, portrait, m_RoomName, m_RoomDescription, m_Grayscale, PreviewState.Active, OnPanelClickCallback);
}
