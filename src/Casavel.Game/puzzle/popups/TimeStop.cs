namespace Casavel.Puzzle;

/// <summary>Stops game time for popups that can lie on top of each other: it runs again when the last of them has gone.</summary>
internal sealed class TimeStop : Module
{
    private readonly HashSet<Component> _holders = [];

    private static HashSet<Component> Holders => Runtime.Module<TimeStop>()._holders;

    public static void Hold(Component popup)
    {
        Holders.Add(popup);
        Clock.Scale = 0;
    }

    public static void Release(Component popup)
    {
        if (Holders.Remove(popup) && Holders.Count == 0)
            Clock.Scale = 1;
    }
}
