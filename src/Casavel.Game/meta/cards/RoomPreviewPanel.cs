/*
 * Adds the owner's picture to the card, which the base method accepts but does not use. The
 * picture event is raised even without an owner, and the Boolean event then tells the template
 * that there is none.
 */
using Tovix.Utils.Events;

namespace Meta.Management.Furniture;

/// <summary>A card that also shows whose room it is.</summary>
public class RoomPreviewPanel : BaseRoomPreviewPanel
{
    [Content] private SpriteEvent m_OnSetRoomOwnerSprite = new();
    [Content] private BooleanEvent m_OnEnableRoomOwner = new();

    public override void InitilizePreviewPanel(
        Sprite? icon,
        Sprite? apartment_owner,
        string lable_text,
        string description_text,
        Material? grayscale,
        PreviewState button_statement,
        ClickCallback? onPreviewButtonClick,
        int? index = null)
    {
        // The base goes first, so the owner events come after the state's event and have the last
        // word on anything that both change.
        base.InitilizePreviewPanel(
            icon, apartment_owner, lable_text, description_text, grayscale, button_statement, onPreviewButtonClick, index);
        m_OnSetRoomOwnerSprite.Invoke(apartment_owner);
        m_OnEnableRoomOwner.Invoke(apartment_owner.Exists());
    }
}
