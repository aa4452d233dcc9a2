using System.Diagnostics.CodeAnalysis;
using Meta.Dialogs;
using Meta.Furniture;

namespace Meta.Management.Furniture;

/// <summary>A slot of a room: a piece for sale, and the elements that draw it. Its skin i is skin i of each.</summary>
public abstract partial class FurnitureShopBase : Component, ISelectable
{
    public FurnitureProductBase m_Product = new FurnitureProduct();

    /// <summary>The GUID under which the progress files the slot.</summary>
    public string m_ID = "";

    public FurnitureElementBase[] m_Furnitures = [];

    /// <summary>The name of each skin's icon, and so the number of skins.</summary>
    public string[] m_IconsPath = [];

    private FurnitureSelectionCallback m_OnFurnitureSelection = _ => { };
    private int m_SelectedSkin;

    public delegate void FurnitureSelectionCallback(FurnitureShopBase shop);

    /// <summary>The piece's picture on its buy button and on the info pad.</summary>
    public abstract Sprite? Icon { get; }

    public bool HasID => !string.IsNullOrEmpty(m_ID);

    public int SelectedSkin => m_SelectedSkin;

    public abstract string GetAnalyticsKey();

    public abstract void SetIcon(Sprite? sprite);

    public abstract bool GetAfterPurchaseDialog([NotNullWhen(true)] out DialogAsset? dialog);

    public Guid GetID() => Guid.Parse(m_ID);

    public FurnitureProductBase GetProduct() => m_Product;

    public string[] GetSkinsInfo() => m_IconsPath;

    public int GetSkinCount() => m_IconsPath.Length;

    public float GetCenterPoint() => m_Furnitures.Average(element => element.GetCenterPoint());

    public float GetBottomPoint() => m_Furnitures.Min(element => element.GetBottomPoint());

    /// <summary>Shows the placeholders and hides the piece. The room's atlases must have loaded.</summary>
    public void SetDefaultStatement(
        FurnitureElementBase.SkinCallback skin_callback, FurnitureSelectionCallback selection_callback, MaterialGetter mat_getter)
    {
        m_Product.OnBuyProduct += OnProductBuy;
        m_OnFurnitureSelection = selection_callback;
        foreach (var element in m_Furnitures)
        {
            element.SetActive(!element.TargetStatement);
            element.Initialize(skin_callback, OnInteractionCallback, mat_getter);
            if (!m_Product.ProductIsBought && !element.TargetStatement)
                element.SetSkin(0);
        }
    }

    public void SetProductIsBought() => m_Product.BuyProduct();

    public void OnProductBuy(ProductBase product)
    {
        foreach (var element in m_Furnitures)
        {
            element.SetActive(element.TargetStatement);
            element.SetSkin(0);
        }
    }

    /// <summary>When an element lacks the skin, the whole piece goes back to the one it had.</summary>
    public void SetSkin(int index)
    {
        var previous = m_SelectedSkin;
        m_SelectedSkin = index;
        foreach (var element in m_Furnitures)
        {
            if (element.SetSkin(index))
                continue;

            Log.Error($"Furniture [{element}] doesn't contains skin with index [{index}]");
            foreach (var part in m_Furnitures.Where(part => part.TargetStatement))
                part.SetSkin(previous);
            m_SelectedSkin = previous;
            return;
        }
    }

    public void OnInteractionCallback() => m_OnFurnitureSelection(this);

    public virtual void Select() => Array.ForEach(m_Furnitures, element => element.OnSelect(true));

    public virtual void Deselect() => Array.ForEach(m_Furnitures, element => element.OnDeselect(true));

    protected override void WhenDestroyed()
    {
        m_Product.OnBuyProduct -= OnProductBuy;
        DestroyButtonAndRemoveSubscription();
    }
}
