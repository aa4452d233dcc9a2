/*
 * Starts the game's runtime on a scratch data folder, loads the assets of the subject asked for
 * and hands them to its sheet writer; an unknown subject throws.
 */
namespace Casavel.Workbench;

/// <summary>Contact sheets: all content of one kind, side by side, to be looked over.</summary>
public static class Sheets
{
    public static int Write(string subject, string folder)
    {
        using var data = new ScratchFolder();
        // Comes before any assets are loaded, and is disposed of before the folder it was given,
        // since using declarations unwind in reverse.
        using var runtime = new Runtime(GameHost.AuthoringOptions(data.Path));
        switch (subject)
        {
            case "toys": ToySheets.Write(Assets.LoadAll<ShapeRecipe>("toys"), folder); break;
            case "poses": PoseSheets.Write(runtime, Assets.LoadAll<ShapeRecipe>("toys"), folder); break;
            case "art": ArtSheets.Write(Assets.LoadAll<Sprite>("art"), folder); break;
            case "rooms": RoomSheets.Write(runtime, folder); break;
            default: throw new WorkbenchException($"There is no sheet of '{subject}'.");
        }

        return 0;
    }
}
