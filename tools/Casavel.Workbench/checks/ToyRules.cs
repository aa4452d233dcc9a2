/*
 * Compares the kinds of toy in the enum with the recipe files and with the packs. CheckKinds looks
 * for kinds without a recipe or pack, recipes without a kind, and kinds placed more than once.
 * CheckPacks then holds the packs themselves to their order, price and name.
 */
using Casavel.Puzzle;

namespace Casavel.Workbench;

/// <summary>Every kind of toy can be made and earned: it has a recipe, and a place in exactly one pack.</summary>
public static class ToyRules
{
    public static IEnumerable<string> Check(LoadedContent content) => CheckKinds(content).Concat(CheckPacks());

    private static IEnumerable<string> CheckKinds(LoadedContent content)
    {
        var kinds = Enum.GetValues<ObjectType>().Where(kind => kind != ObjectType.None).ToList();
        var recipes = content.Assets<ShapeRecipe>().Select(recipe => recipe.File)
            .Where(file => file.StartsWith("toys/")).ToList();
        // The enum's name is the file's name, and the comparison minds upper and lower case.
        // Except is used both ways, so a misspelt file gives two lines: one recipe missing, one
        // unknown.
        var expected = kinds.ConvertAll(kind => $"toys/{kind}.yaml");
        foreach (var file in expected.Except(recipes))
            yield return $"{file}: this kind of toy has no recipe";
        foreach (var file in recipes.Except(expected))
            yield return $"{file}: no kind of toy has this name";

        // One entry for each listing of a toy, so a kind found three times gives two lines below,
        // both naming the first pack. A kind without entries yields an empty group.
        var places = PackInfo.All.SelectMany(pack => pack.m_Templates, (pack, toy) => (Pack: pack, toy.Type))
            .ToLookup(place => place.Type, place => place.Pack);
        foreach (var kind in kinds)
        {
            if (!places.Contains(kind))
                yield return $"packs: '{kind}' is in no pack";
            foreach (var pack in places[kind].Skip(1))
                yield return $"{pack.File}: '{kind}' is already in {places[kind].First().Name}";
        }
    }

    private static IEnumerable<string> CheckPacks()
    {
        foreach (var (index, pack) in PackInfo.All.Index())
        {
            // The order of the packs counts: only index 0 may cost no stars, and it must carry the
            // id that MatchObject expects.
            if (index == 0 && (pack.m_PackName != MatchObject.FirstPackId || pack.m_StarCount != 0))
                yield return $"{pack.File}: the first pack must be '{MatchObject.FirstPackId}', and free";
            if (index > 0 && pack.m_StarCount <= 0)
                yield return $"{pack.File}: only the first pack is free";
            if (pack.m_PackName != pack.Name)
                yield return $"{pack.File}: a pack's name must be its file's";
        }
    }
}
