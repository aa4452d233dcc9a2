using System.Collections;
using System.Diagnostics.CodeAnalysis;
using Meta.Dialogs;

namespace Meta.Management.Furniture;

/// <summary>A loaded room: its slots in a fixed order, what each waits for, and the atlases that they draw from.</summary>
public abstract class BaseRoom : Component
{
    public DialogAsset? m_RoomStartDialog;
    public DialogAsset? m_RoomEndDialog;
    public bool m_ShowBlockers;

    /// <summary>A slot's place here is its number in the room.</summary>
    public FurnitureContainer[] m_Containers = [];

    private readonly Dictionary<string, FurnitureShopBase> m_AllShops = [];
    [Content] private AtlasLoaderObject m_AtlasLoader = null!;
    private FurnitureSelectionCallback? m_FurnitureSelectionCallback;

    public delegate void FurnitureSelectionCallback(BaseRoom room, FurnitureShopBase shop);

    /// <param name="icons">One for each skin; null where it could not be loaded.</param>
    public delegate void SkinsRequest(bool success, Sprite?[] icons);

    /// <summary>The sprites have arrived, and every slot shows what the progress says.</summary>
    public event Action? OnRoomLoaded;

    public DialogAsset? GetStartRoomDialog() => m_RoomStartDialog;

    public DialogAsset? GetEndRoomDialog() => m_RoomEndDialog;

    public List<FurnitureShopBase> GetAllShops() => [.. m_Containers.Select(slot => slot.m_FurnitureShop)];

    public int GetIndexOf(FurnitureShopBase shop) => Array.FindIndex(m_Containers, slot => slot.m_FurnitureShop == shop);

    /// <summary>The slots that are not owned and whose lockers all are, in room order.</summary>
    public bool GetAllowedShops(FurnitureDataHandler dataHandler, BaseRoomContainer container, out List<FurnitureShopBase> shops)
    {
        bool IsOwned(FurnitureShopBase shop) => dataHandler.Data.Contains(container, shop);

        shops =
        [
            .. m_Containers
                .Where(slot => !IsOwned(slot.m_FurnitureShop) && slot.m_Lockers.TrueForAll(IsOwned))
                .Select(slot => slot.m_FurnitureShop),
        ];
        return shops.Count > 0;
    }

    /// <param name="furniture_data">The owned pieces by slot GUID. Those of slots that the room lacks are passed over.</param>
    public void InitilizeRoom(
        BaseRoomContainer? container,
        FurnitureSelectionCallback selection_callback,
        MaterialGetter material_getter,
        IEnumerable<KeyValuePair<string, FurnitureData>> furniture_data)
    {
        m_FurnitureSelectionCallback = selection_callback;
        m_AtlasLoader.LoadAtlases(() =>
        {
            // The scene may have been left while the atlases were on their way.
            if (this.Exists())
                SetUp(material_getter, furniture_data);
        });
    }

    public bool TryGetSkinByName(string sprite_name, [NotNullWhen(true)] out Sprite? sprite)
    {
        if (m_AtlasLoader.DataIsLoaded())
            return m_AtlasLoader.TryGetSprite(sprite_name, out sprite);

        Log.Error($"Atlases for {Entity} were not uploaded!");
        sprite = null;
        return false;
    }

    public abstract string[] GetFullSkinsPathes(FurnitureShopBase shop);

    public abstract IEnumerator GetFurnitureIconsRoutine(FurnitureShopBase target_shop, SkinsRequest skins_request);

    public virtual void UnloadAll() => m_AtlasLoader.UnloadAtlases();

    private void RelaySelection(FurnitureShopBase shop) => m_FurnitureSelectionCallback?.Invoke(this, shop);

    private void SetUp(MaterialGetter materials, IEnumerable<KeyValuePair<string, FurnitureData>> owned)
    {
        m_AllShops.Clear();
        foreach (var shop in GetAllShops())
        {
            m_AllShops.Add(shop.GetID().ToString(), shop);
            shop.SetDefaultStatement(TryGetSkinByName, RelaySelection, materials);
        }

        foreach (var (id, piece) in owned)
        {
            if (!m_AllShops.TryGetValue(id, out var shop))
                continue;

            shop.m_Product.BuyProduct();
            shop.SetSkin(piece.SkinIndex);
        }

        foreach (var decoration in GetAllInChildren<SimpleFurnitureElement>(includeInactive: true))
        {
            decoration.Initialize(TryGetSkinByName, materials);
            decoration.SetSprite();
        }

        OnRoomLoaded?.Invoke();
    }

    [Content]
    public class FurnitureContainer
    {
        public FurnitureShopBase m_FurnitureShop = null!;

        /// <summary>The slots of the same room that must be bought first.</summary>
        public List<FurnitureShopBase> m_Lockers = [];
    }
}
