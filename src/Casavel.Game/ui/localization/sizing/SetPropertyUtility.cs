namespace Localization.UI;

public static class SetPropertyUtility
{
    /// <summary>Stores the value and reports the change, unless it is the one that is stored already.</summary>
    public static bool SetStruct<T>(ref T current, T value, Action onChange) where T : struct
    {
        if (EqualityComparer<T>.Default.Equals(current, value))
            return false;

        current = value;
        onChange();
        return true;
    }
}
