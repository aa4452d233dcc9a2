/*
 * Loads a slot's skin icons from the built-in assets, one a frame, and hands them over in one
 * callback after the last has been tried.
 */
using System.Collections;

namespace Meta.Management.Furniture;

/// <summary>A room whose skin icons are built in.</summary>
public class Room : BaseRoom
{
    [Content] private string m_RoomFolderName = "";

    public override string[] GetFullSkinsPathes(FurnitureShopBase shop) =>
        Array.ConvertAll(shop.m_IconsPath, icon => $"{m_RoomFolderName}/{icon}");

    public override IEnumerator GetFurnitureIconsRoutine(FurnitureShopBase target_shop, SkinsRequest skins_request)
    {
        var paths = GetFullSkinsPathes(target_shop);
        var icons = new Sprite?[paths.Length];
        foreach (var (skin, path) in paths.Index())
        {
            yield return null;
            icons[skin] = Assets.Load<Sprite>(path);
        }

        // One missing icon makes this false, yet the others are still delivered at their skin
        // numbers.
        skins_request(!icons.Contains(null), icons);
    }
}
