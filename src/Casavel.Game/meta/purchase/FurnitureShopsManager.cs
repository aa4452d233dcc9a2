using System.Diagnostics.CodeAnalysis;
using Meta.Movie;
using Testing.Extentions;

namespace Meta.Management.Furniture;

/// <summary>
/// The room view. While active it offers buy buttons; while focused it has the info pad out, and buys the piece when the pad
/// is dropped on its slot.
/// </summary>
public partial class FurnitureShopsManager : MetaManager
{
    /// <summary>A drop counts when the pointer or the pad is nearer than this to the slot, in world units.</summary>
    public const float DropReach = 0.8f;

    private const int MostButtons = 4;

    [Content] private InterfaceTypeCollection m_InterfaceCollection = new();
    [Content] private FurnitureInfoPad m_InfoPad = null!;
    [Content] private BuyFurniturButton m_ButtonSample = null!;
    [Content] private FurnitureDataHandler m_FurnitureDataHandler = null!;
    [Content] private Image m_DragPlace = null!;
    [Content] private UiRect m_ButtonParent = null!;
    [Content] private Button m_BackFadeButton = null!;
    [Content] private GameCurrencyDataManager m_CurrencyDataManager = null!;
    [Content] private UiRect m_SaveZone = null!;
    [Content] private GameMovieAssetCollection? m_NoMoney;
    [Content] private SelectionMaterial m_SelectionMaterialDict = [];
    [Content] private Signal m_OnSelect = new();
    [Content] private Signal m_OnDeselectSound = new();
    private FurnitureShopBase? m_TargetFurnitureShop;

    /// <summary>The slots that have a buy button.</summary>
    private List<FurnitureShopBase> m_Shops = [];

    public delegate void FurniturePurchaseCallback(BaseRoomContainer container, BaseRoom room, FurnitureShopBase shop);

    /// <summary>The price has been taken, but the wallet is not saved yet: the moment to put the piece on record.</summary>
    public event FurniturePurchaseCallback? OnFurniturePaid;

    public event FurniturePurchaseCallback? OnFurnitureBuy;

    /// <summary>A bought piece was tapped.</summary>
    public event FurniturePurchaseCallback? OnFurnitureSelect;

    /// <summary>While set, the player cannot back out of a purchase. The next one that succeeds clears it.</summary>
    public bool EmulationMode { get; set; }

    public override Type?[] GetInterfaces() => m_InterfaceCollection.GetInterfaces();

    public override void Initilize()
    {
        m_InfoPad.OnDragEnds += OnInfoPadDragEnds;
        m_InfoPad.Entity.SetActive(false);
        m_DragPlace.Entity.SetActive(false);
        m_BackFadeButton.Clicked.Add(SendPopManagerCall);
        m_BackFadeButton.Entity.SetActive(false);
    }

    public override void SendPopManagerCall()
    {
        if (EmulationMode)
            return;

        m_OnDeselectSound.Invoke();
        base.SendPopManagerCall();
    }

    public bool TryGetMaterial(MaterialSelection selection, [NotNullWhen(true)] out Material? material) =>
        m_SelectionMaterialDict.TryGetValue(selection, out material);

    public void FurnitureSelectionCallbackHandle(BaseRoom room, FurnitureShopBase shop) =>
        OnFurnitureSelect?.Invoke(m_RoomCont!, room, shop);

    /// <summary>Gives buy buttons to the first slots that can be bought. False when there is none, or no room.</summary>
    public bool UpdateRoomStoryInfo(
        [NotNullWhen(true)] out BaseRoom? room, [NotNullWhen(true)] out BaseRoomContainer? container)
    {
        room = m_Room;
        container = m_RoomCont;
        if (room == null || container == null || !room.GetAllowedShops(m_FurnitureDataHandler, container, out var allowed))
            return false;

        foreach (var shop in allowed.Except(m_Shops).Take(MostButtons - m_Shops.Count).ToList())
        {
            shop.SetSafeArea(m_SaveZone, m_ButtonSample.Require<UiRect>().Size);
            shop.CreateFurnitureBuyButton($"{shop.Entity.Name} (BuyButton)", m_ButtonSample, m_ButtonParent, OnShopSelect);
            m_Shops.Add(shop);
        }

        return true;
    }

    /// <summary>For movies. Nothing happens unless that slot is on offer, so a replay cannot sell a piece twice.</summary>
    public void OnShopSelect(string target_shop_path)
    {
        if (m_Shops.Find(offered => offered.Entity.PathEndsWith(target_shop_path)) is { } shop)
            OnShopSelect(shop);
    }

    public void OnShopSelect(FurnitureShopBase target_shop)
    {
        var previous = m_TargetFurnitureShop;
        m_TargetFurnitureShop = target_shop;
        if (Utils.FastBuy)
        {
            if (BuyFurnitureProduct(m_RoomCont!, m_Room!, target_shop))
                return;
        }
        else if (SendPushManagerCall())
        {
            UpdateProductInfo(target_shop);
            return;
        }

        m_TargetFurnitureShop = previous;
    }

    public void UpdateProductInfo(FurnitureShopBase target_shop)
    {
        var product = target_shop.m_Product;
        m_InfoPad.SetInfo(
            product.GetLocalizedProductName(), product.Price, product.ValueKey, target_shop.Icon, target_shop.m_InfoPadPosition);
    }

    public bool OnInfoPadDragEnds(Vector2 pointer_postion, Vector2 object_position)
    {
        // Without the focus the pad is on its way out, and takes no drop.
        if (!IsFocused || m_TargetFurnitureShop is not { } shop)
            return false;

        bool IsOnSlot(Vector2 point) => Vector2.Distance(point, shop.DragTargetPosition.XY()) < DropReach;

        if ((IsOnSlot(pointer_postion) || IsOnSlot(object_position)) && BuyFurnitureProduct(m_RoomCont!, m_Room!, shop))
        {
            EmulationMode = false;
            return true;
        }

        m_InfoPad.ReturnDraggedItem();
        return false;
    }

    public bool BuyFurnitureProduct(BaseRoomContainer container, BaseRoom room, FurnitureShopBase shop)
    {
        void ReportPayment(ProductBase product) => OnFurniturePaid?.Invoke(container, room, shop);

        shop.m_Product.OnBuyProduct += ReportPayment;
        var isPaid = m_CurrencyDataManager.BuyProduct(shop.m_Product);
        shop.m_Product.OnBuyProduct -= ReportPayment;
        if (!isPaid)
        {
            m_NoMoney.OrNull()?.BuildQueue().Play();
            Log.Error($"Can't buy product at shop: {shop}");
            return false;
        }

        FurnitureShopUnsubscribe(shop);
        OnFurnitureBuy?.Invoke(container, room, shop);
        m_TargetFurnitureShop = null;
        return true;
    }

    public void FurnitureShopUnsubscribe(FurnitureShopBase? shop)
    {
        if (!shop.Exists())
            return;

        shop.DestroyButtonAndRemoveSubscription();
        m_Shops.Remove(shop);
    }

    protected override void OnFocus()
    {
        if (m_TargetFurnitureShop is not { } shop)
            return;

        m_InfoPad.SetArrowDirection(shop.m_InfoPadPosition, shop.DragTargetPosition.XY());
        m_InfoPad.Show();
        m_DragPlace.Entity.SetActive(true);
        m_DragPlace.Transform.Position = shop.DragTargetPosition;
        m_OnSelect.Invoke();
        HideButtons();
        m_BackFadeButton.Entity.SetActive(true);
    }

    protected override void OnUnfocus()
    {
        m_DragPlace.Entity.SetActive(false);
        m_InfoPad.Hide();
        m_BackFadeButton.Entity.SetActive(false);
    }

    protected override void OnAcitvate() => m_Shops.ForEach(shop => shop.ShowFurnitureButton());

    protected override void OnDeactivate() => HideButtons();

    protected override void WhenDestroyed()
    {
        m_InfoPad.OnDragEnds -= OnInfoPadDragEnds;
        OnFurniturePaid = null;
        OnFurnitureBuy = null;
        OnFurnitureSelect = null;
        ReleaseRoom();
    }

    private void HideButtons() => m_Shops.ForEach(shop => shop.HideFurnitureButton());

    public class SelectionMaterial : Dictionary<MaterialSelection, Material>;
}
