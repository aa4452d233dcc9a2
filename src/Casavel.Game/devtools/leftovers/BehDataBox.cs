/*
 * Holds tuning numbers as an asset and finds them by key in a linear search, so the first of two
 * entries with the same key wins.
 */
namespace Casavel.DevTools;

/// <summary>A table of named numbers for tuning.</summary>
public class BehDataBox : DataAsset
{
    public string box_name = "";
    public bool visible;
    public List<BehData> list = [];

    /// <exception cref="KeyNotFoundException">No entry has the key.</exception>
    public float GetValue(string key) =>
        list.Find(entry => entry.key == key)?.value ?? throw new KeyNotFoundException($"'{box_name}' has no value '{key}'.");

    [Content, Serializable]
    public class BehData
    {
        public string key = "";
        public string label = "";
        public float value;
        public float default_value;
        public float min_value;
        public float max_value;

        /// <summary>
        /// Always two decimals: 0.5 with the label Speed gives "Speed: 0.50", with the decimal
        /// separator of the current culture.
        /// </summary>
        public string GetLabel() => $"{label}: {value:F2}";
    }
}
