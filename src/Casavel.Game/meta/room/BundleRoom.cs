/*
 * Finds a slot's skin icons in an asset bundle. The routine requests them all at once, waits frame
 * by frame until each request is answered, and then hands over the whole array in one callback.
 */
using System.Collections;

namespace Meta.Management.Furniture;

/// <summary>A room whose skin icons are in a bundle.</summary>
public class BundleRoom : BaseRoom
{
    [Content] private string m_IconsBundleName = "";
    [Content] private string m_IconsFolderName = "Rooms/Images/Room5/icons";

    /// <summary>
    /// The folder is lowered too: with the default folder, "Sofa" gives
    /// "rooms/images/room5/icons/sofa.png".
    /// </summary>
    public override string[] GetFullSkinsPathes(FurnitureShopBase shop) =>
        Array.ConvertAll(shop.m_IconsPath, icon => $"{m_IconsFolderName}/{icon}.png".ToLowerInvariant());

    public override IEnumerator GetFurnitureIconsRoutine(FurnitureShopBase target_shop, SkinsRequest skins_request)
    {
        var paths = GetFullSkinsPathes(target_shop);
        var icons = new Sprite?[paths.Length];
        // Counts answers, not successes, so a failed load also ends the wait. With no paths it is
        // zero and the callback runs at once with success.
        var unanswered = paths.Length;
        var allArrived = true;
        foreach (var (skin, path) in paths.Index())
        {
            AssetBundleManager.LoadAsset<Sprite>(m_IconsBundleName, path, (icon, success) =>
            {
                // Each request keeps its own skin number, so answers may come in any order.
                icons[skin] = icon;
                allArrived &= success;
                unanswered--;
            });
        }

        while (unanswered > 0)
            yield return null;
        skins_request(allArrived, icons);
    }
}
