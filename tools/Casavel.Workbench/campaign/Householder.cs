using Meta.Management.Furniture;

namespace Casavel.Workbench;

/// <summary>Does all that lies between two levels: reads every dialog, opens chests, and buys what the coins allow.</summary>
public sealed class Householder(SteppedGame game, Random random)
{
    /// <summary>What is pressed whenever it is in reach, the first of them first. No video and no store is among them.</summary>
    private static readonly string[] Prompts =
    [
        "AgreeButton", "CompleteButton", "Resume", "Collect", "Continue", "Claim", "Dialog", "TutorialTap",
        "MessageBox/ContinueButton", "LevelPopup/Panel/Frame/Start", "Actions/Enter", "DownloadButton",
        "StarChest/Open", "LevelChest/Open",
    ];

    private readonly Driver _driver = new(game);

    /// <summary>False when nothing asks for an answer.</summary>
    public bool Answer()
    {
        if (Sight.CanReach("InfoPad/Token"))
            _driver.Play("drag InfoPad/Token DropTarget");
        else if (Sight.CanReach("ApplySkin"))
            ChooseASkin();
        else if (Array.Find(Prompts, Sight.CanReach) is { } prompt)
            _driver.Play($"click {prompt}");
        else if (Sight.CanReach("BackButton") && Holdings.RoomRecords.Values.All(room => room.IsCompleted))
            _driver.Play("click BackButton");
        else
            return false;

        return true;
    }

    /// <summary>Takes up one of the pieces on offer; false when the coins suffice for none.</summary>
    public bool Shop()
    {
        var offers = Scenes.FindAll<FurnitureShopBase>().FindAll(slot => Sight.Find(ButtonOf(slot)) != null);
        if (offers.Find(slot => !game.PassUntil(() => Sight.CanReach(ButtonOf(slot)), 3)) is { } covered)
            throw new WorkbenchException($"something covers the buy button of the {covered.Entity.Name}");

        if (offers.FindAll(slot => slot.m_Product.Price <= Holdings.Purse.Data.Count) is not [_, ..] affordable)
            return false;

        _driver.Play($"click {ButtonOf(affordable[random.Next(affordable.Count)])}", "until InfoPad/Token");
        return true;
    }

    private static string ButtonOf(FurnitureShopBase slot) => $"{slot.Entity.Name} (BuyButton)";

    private void ChooseASkin()
    {
        var skin = $"Skin{random.Next(3)}";
        if (Sight.Find(skin) != null)
            _driver.Play($"click {skin}");
        _driver.Play("click ApplySkin");
    }
}
