namespace GlobalExtentions;

/// <summary>Random orders and picks. Only <see cref="Shuffle"/> changes its input.</summary>
public static class ArrayStaffs
{
    public static void Shuffle<T>(this T[] array) => Generator().Shuffle(array);

    public static T[] mix2DArray<T>(this T[] array, int? seed = null) => [.. InRandomOrder(array, seed)];

    public static T[] mixArray<T>(this T[] array) => array.mix2DArray();

    public static List<T> mixList2D<T>(this List<T> list) => [.. InRandomOrder(list)];

    public static List<T> mix2DList<T>(this List<T> list) => list.mixList2D();

    public static IEnumerable<T> Mix<T>(this IEnumerable<T> sequence) => InRandomOrder(sequence).ToList();

    /// <exception cref="ArgumentOutOfRangeException">There is nothing to pick.</exception>
    public static T GetRandomElement<T>(this IEnumerable<T> sequence, int? seed = null)
    {
        var elements = sequence.ToList();
        return elements[Generator(seed).Next(elements.Count)];
    }

    public static T GetRandomElement<T>(this IEnumerable<T> sequence, Func<T, bool> predicate, int? seed = null) =>
        sequence.Where(predicate).GetRandomElement(seed);

    private static IEnumerable<T> InRandomOrder<T>(IEnumerable<T> sequence, int? seed = null)
    {
        var generator = Generator(seed);
        return sequence.OrderBy(_ => generator.Next());
    }

    /// <summary>Without a seed, one is drawn from the engine's source, so that a seeded run of the game repeats.</summary>
    private static Random Generator(int? seed = null) => new(seed ?? Rng.NextSeed());
}
