namespace Casavel.Economy;

/// <summary>A running total of stars in the preferences, apart from the star chest's own.</summary>
public static class StarController
{
    private const string Key = "star_count";

    /// <summary>With the stars added and the new total, before that is stored.</summary>
    public static event Action<int, int> OnAddStar = (_, _) => { };

    public static int Count => Preferences.GetInt(Key);

    public static void AddStars(int stars)
    {
        OnAddStar(stars, Count + stars);
        Preferences.SetInt(Key, Count + stars);
        Preferences.Save();
    }
}
