/*
 * A slot whose icon and optional dialog after the purchase are set directly on it.
 */
using System.Diagnostics.CodeAnalysis;
using Meta.Dialogs;

namespace Meta.Management.Furniture;

public class FurnitureShop : FurnitureShopBase
{
    public DialogAsset? m_AfterPurchaseDialogAsset;

    [Content] private Sprite? m_Icon;

    public override Sprite? Icon => m_Icon;

    public override string GetAnalyticsKey() => m_Product.GetAnalyticsKey();

    public override void SetIcon(Sprite? sprite) => m_Icon = sprite;

    /// <summary>
    /// False goes together with a null dialog, so callers may use the dialog after true.
    /// </summary>
    public override bool GetAfterPurchaseDialog([NotNullWhen(true)] out DialogAsset? dialog) =>
        (dialog = m_AfterPurchaseDialogAsset.OrNull()) != null;
}
