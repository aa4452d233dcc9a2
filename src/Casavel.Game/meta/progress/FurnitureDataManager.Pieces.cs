/*
 * Passes each call on to the room's record, which files a piece under its slot's GUID as text.
 * Adding a piece makes a missing room record, while changing a skin only warns about it.
 */
namespace DataManagement;

// The pieces of a room, by their slots.
public sealed partial class FurnitureDataManager
{
    public void AddFurniture(BaseRoomContainer room, FurnitureShopBase furniture, int skin) =>
        FindOrMake(room).AddFurniture(furniture, skin);

    public bool Contains(BaseRoomContainer room, FurnitureShopBase furniture) =>
        Find(room.GetRoomType(), room.GetID())?.Contains(furniture) == true;

    public void SetFurnitureSkinIndex(BaseRoomContainer room, FurnitureShopBase shop, int skin_index) =>
        FindOrWarn(room)?.SetSkinIndex(shop, skin_index);
}

public sealed partial class RoomData
{
    /// <summary>
    /// Parsing the GUID and writing it out again gives one spelling of the key, whatever the case
    /// in m_ID. The slot must have a valid ID, or the parse throws.
    /// </summary>
    public void AddFurniture(FurnitureShopBase furniture, int skin) =>
        CopyFurnitureData(furniture.GetID().ToString(), new FurnitureData(furniture.GetProduct().GetLocalizedProductName(), skin));

    public bool Contains(FurnitureShopBase shop) => Furniture.ContainsKey(shop.GetID().ToString());

    public void SetSkinIndex(FurnitureShopBase shop, int skin_index)
    {
        if (Furniture.TryGetValue(shop.GetID().ToString(), out var piece))
            piece.SetSkinIndex(skin_index);
        else
            Log.Warning($"Dictionary doesn't contains shop {shop}!");
    }
}
