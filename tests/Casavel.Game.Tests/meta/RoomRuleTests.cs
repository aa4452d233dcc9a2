/*
 * Checks the room rules by breaking one room at a time. Each case puts its own slots into the den
 * and loads that content in a test world, then looks for the expected problem among the lines that
 * RoomRules.Check returns.
 */
using Casavel.Workbench;

namespace Casavel.Game.Tests;

public class RoomRuleTests
{
    [Theory]
    [InlineData("chair: {After: [lamp]}, lamp: {After: [chair]}", "'chair' never opens")]
    [InlineData("chair: {Button: [540, 1000], Pad: [540, 700]}", "the pad of 'chair' rests within reach")]
    [InlineData("chair: {Pad: [100, 500]}", "the pad of 'chair' leaves the screen")]
    [InlineData("chair: {Parts: [rug]}", "'rug' has 3 skins for 2 icons")]
    [InlineData($"chair: {{Id: {Home.RoomId}}}, lamp: {{Id: {Home.RoomId}}}", "'lamp' needs a GUID")]
    [InlineData("stool: {}", "the furniture table has no key 'den/stool'")]
    [InlineData("chair: {}, lamp: {}", "it has 2 slots")]
    public void A_faulty_room_is_reported(string slots, string problem)
    {
        // Only chair and lamp have names in this table, so the slot 'stool' is the one without a
        // key.
        var names = ("text/Localization/furniture.csv", "KEY,EN\nden/chair,Chair\nden/lamp,Lamp\n");
        using var world = new TestWorld([.. Home.RoomFiles(slots), names]);
        Localization.LocalizeFurniture.RefrashLocalicationFile();

        List<string> problems = [.. RoomRules.Check(new LoadedContent(world.Runtime.Content))];
        Localization.LocalizeFurniture.RefrashLocalicationFile();

        Assert.Contains(problems, line => line.StartsWith($"den/room.yaml: {problem}"));
    }
}
