/*
 * Finds the concrete Reward classes of the assembly by reflection and ties each to a key, its
 * class name without the closing "Reward". The type list, the keys and the dictionary are each
 * built on first use and kept in static fields. GetRewardType goes from key to type, TypeToKey the
 * other way, and Reward.Create relies on IsKind to refuse other types.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;

namespace Rewards;

public abstract partial class Reward
{
    private static Type[]? rewardTypes;
    private static string[]? rewardsKeys;
    private static Dictionary<string, Type>? m_TypesDictionary;

    /// <summary>Every kind that can be made, by name.</summary>
    public static IReadOnlyList<Type> RewardsTypes =>
        rewardTypes ??= [.. typeof(Reward).Assembly.GetTypes().Where(IsKind).OrderBy(type => type.Name, StringComparer.Ordinal)];

    public static IEnumerable<string> RewardsNames => RewardsTypes.Select(type => type.Name);

    public static IReadOnlyList<string> ReawardsKeys => rewardsKeys ??= [.. RewardsTypes.Select(TypeToKey)];

    [GeneratedRegex(@"^(?>Rewards\.)?(?<key>.+)Reward$")]
    private static partial Regex keyRegex { get; }

    /// <summary>The name without its closing "Reward"; empty for a name that has none.</summary>
    public static string TypeToKey(Type type) => keyRegex.Match(type.Name).Groups["key"].Value;

    public static string TypeToKey<T>() => TypeToKey(typeof(T));

    public static bool GetRewardType(string key, [NotNullWhen(true)] out Type? type)
    {
        // Keys must be unique or ToDictionary throws; two kinds whose names lack the ending would
        // both get an empty key.
        m_TypesDictionary ??= RewardsTypes.ToDictionary(TypeToKey);
        return m_TypesDictionary.TryGetValue(key, out type);
    }

    private static bool IsKind(Type type) => type.IsSubclassOf(typeof(Reward)) && !type.IsAbstract;
}
