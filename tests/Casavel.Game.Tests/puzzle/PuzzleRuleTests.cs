/*
 * Feeds deliberately faulty content files to the workbench's level and toy rules and compares the
 * problems they return. A TestWorld is given the files, its content is wrapped in LoadedContent,
 * and the rules yield one line of text per problem, beginning with the file or area at fault.
 * Expected texts are prefixes, so the rest of a message can change freely.
 */
using Casavel.Workbench;

namespace Casavel.Game.Tests;

public class PuzzleRuleTests
{
    /// <summary>
    /// Exactly ten kinds, which lets a case sit on the limit and another step over it by adding
    /// "fish".
    /// </summary>
    private const string TenKinds = "duck, apple, banana, car, cherry, star, heart, rocket, mushroom, ladybug";

    /// <summary>
    /// Several cases come in pairs around a limit. At 5 seconds a pair, 13 pairs need 65 seconds
    /// and fail with one minute, while 12 need 60 and pass. A null problem marks a level that must
    /// not be reported.
    /// </summary>
    [Fact]
    public void Each_faulty_level_is_reported_and_no_sound_one()
    {
        (string File, string Text, string? Problem)[] cases =
        [
            Level(1, "m_ObjectsCount: 5", "duck", "it has 5 kinds"),
            Level(2, "m_ObjectsCount: 2", "duck, duck", "it needs 4 of 'duck'"),
            Level(3, "m_ObjectsCount: 1", "zebra", "'zebra' is not in the pack"),
            Level(4, "m_ObjectsCount: 1", "duck, car", "it counts 1 kinds but lists 2"),
            Level(5, "m_ObjectsCount: 10", TenKinds, null),
            Level(6, "m_ObjectsCount: 20", TenKinds, "the magnet could empty its table"),
            Level(7, "m_ObjectsCount: 61", $"{TenKinds}, fish", "it has 61 kinds"),
            Level(8, "m_ObjectsCount: 13, loseLimit: Time, m_Min: 1", $"{TenKinds}, fish", "its 13 pairs need at least 65"),
            Level(9, "m_ObjectsCount: 12, loseLimit: Time, m_Min: 1", $"{TenKinds}, fish", null),
            Level(999, "m_ObjectsCount: 11", $"{TenKinds}, fish", "it is never played"),
        ];
        using var world = new TestWorld([.. cases.Select(level => (level.File, level.Text))]);

        List<string> problems = [.. LevelRules.Check(new LoadedContent(world.Runtime.Content))];

        var faulty = cases.Where(level => level.Problem != null).ToList();
        // Zip stops at the shorter list, so the counts must agree first or a missing or extra
        // problem would go unnoticed. The pairing also needs the problems to come in the order of
        // the cases.
        Assert.Equal(faulty.Count, problems.Count);
        Assert.All(faulty.Zip(problems), pair => Assert.StartsWith($"{pair.First.File}: {pair.First.Problem}", pair.Second));
    }

    [Fact]
    public void Toys_without_a_recipe_or_one_pack_and_faulty_packs_are_reported()
    {
        // The first pack is cut down to "cat", which leaves "apple" without a pack and makes "cat"
        // appear in two.
        using var world = new TestWorld(
            ("toys/yam.yaml", "name: NoRecipe"),
            ("toys/dodo.yaml", "{type: ShapeRecipe, Parts: [ball yellow 1]}"),
            ("packs/elements_pack_0.yaml", "{type: PackInfo, m_StarCount: 5, m_Templates: [cat]}"),
            ("packs/elements_pack_2.yaml", "{type: PackInfo, m_Key: elements_pack_2, m_PackName: elements_pack_2}"));

        List<string> problems = [.. ToyRules.Check(new LoadedContent(world.Runtime.Content))];

        string[] expected =
        [
            "toys/yam.yaml: this kind of toy has no recipe",
            "toys/dodo.yaml: no kind of toy",
            "packs: 'apple' is in no pack",
            "packs/elements_pack_1.yaml: 'cat' is already in elements_pack_0",
            "packs/elements_pack_0.yaml: the first pack must be",
            "packs/elements_pack_0.yaml: a pack's name",
            "packs/elements_pack_2.yaml: only the first pack is free",
        ];
        // Problems may come in any order and others may be present, since one faulty file can set
        // off several rules.
        Assert.All(expected, problem => Assert.Contains(problems, line => line.StartsWith(problem)));
    }

    /// <summary>
    /// Builds one case: the level's path, its YAML with a single pack of the given kinds, and the
    /// expected problem.
    /// </summary>
    private static (string, string, string?) Level(int number, string settings, string kinds, string? problem) =>
        ($"levels/Level {number}.yaml", $"{{type: LevelInfo, {settings}, m_PackObjects: [{{m_Templates: [{kinds}]}}]}}", problem);
}
