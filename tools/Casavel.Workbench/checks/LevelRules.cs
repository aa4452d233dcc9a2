/*
 * Walks the levels in the order of play and yields a line for each limit that one breaks. Check
 * gathers the limits that come from other content, the smallest pool and the level that unlocks
 * the magnet, and passes them to CheckSize and CheckToys. Levels that the walk does not reach are
 * reported at the end.
 */
using Casavel.Puzzle;

namespace Casavel.Workbench;

/// <summary>What a level must keep to for a person to reach it and win it.</summary>
public static class LevelRules
{
    /// <summary>The tutorial's pile is laid out by hand.</summary>
    private const int MostKindsInFirstLevel = 4;

    /// <summary>More would pile up beyond reach, and slow the physics down.</summary>
    private const int MostKinds = 60;

    /// <summary>What a slow player needs.</summary>
    private const int SecondsForAPair = 5;

    public static IEnumerable<string> Check(LoadedContent content)
    {
        var levels = content.Assets<LevelInfo>().ToDictionary(level => level.Name);
        var stock = content.Components<PoolManager>().Min(pool => pool.Component.StockOfEachKind);
        var magnet = Assets.Load<BoosterInfo>("assets/boosters/magnet");
        var magnetLevel = content.Components<BoosterToggle>().Select(found => found.Component)
            .Where(toggle => toggle.Booster == magnet).Min(toggle => toggle.UnlockLevel);

        // Each level is taken out as it is found, and the walk stops at the first gap. With levels
        // 1, 2 and 4, the first two are checked and the fourth is left over for the loop below.
        for (var number = 1; levels.Remove($"Level {number}", out var level); number++)
        {
            var problems = CheckSize(level, number, magnetLevel).Concat(CheckToys(level, stock));
            foreach (var problem in problems)
                yield return $"{level.File}: {problem}";
        }

        foreach (var level in levels.Values)
            yield return $"{level.File}: it is never played, as levels are called 'Level 1', 'Level 2' and so on, without a gap";
    }

    private static IEnumerable<string> CheckSize(LevelInfo level, int number, int magnetLevel)
    {
        var own = level.Templates.Count;
        // A level may ask for more kinds than it lists. With 6 listed and a count of 10 it has 10,
        // and a countdown must then allow 10 * 5 = 50 seconds. Taking the larger number keeps the
        // limits meaningful even when the count is too low, which has a line of its own.
        var kinds = Math.Max(own, level.m_ObjectsCount);
        var most = number == 1 ? MostKindsInFirstLevel : MostKinds;
        if (kinds == 0 || kinds > most)
            yield return $"it has {kinds} kinds, and needs from 1 to {most}";
        if (level.m_ObjectsCount < own)
            yield return $"it counts {level.m_ObjectsCount} kinds but lists {own}";
        if (number >= magnetLevel && own <= MagnitBooster.MostKinds)
            yield return $"the magnet could empty its table: it needs more than {MagnitBooster.MostKinds} kinds of its own";
        if (level.loseLimit == LoseLimit.Time && level.Time < kinds * SecondsForAPair)
            yield return $"its {kinds} pairs need at least {kinds * SecondsForAPair} seconds";
    }

    private static IEnumerable<string> CheckToys(LevelInfo level, int stock)
    {
        foreach (var (toy, pairs) in level.Templates.CountBy(toy => toy))
        {
            // A toy is needed twice for each time it is listed: three entries take 6 from the
            // pool.
            if (2 * pairs > stock)
                yield return $"it needs {2 * pairs} of '{toy.Type}', and the pool holds {stock}";
        }

        foreach (var share in level.m_PackObjects)
        {
            var pack = PackInfo.All.FirstOrDefault(pack => pack.m_PackName == share.m_PackId);
            // An unknown pack counts as an empty one, so each toy of its share is reported.
            foreach (var toy in share.m_Templates.Except(pack?.m_Templates ?? []))
                yield return $"'{toy.Type}' is not in the pack '{share.m_PackId}'";
        }
    }
}
