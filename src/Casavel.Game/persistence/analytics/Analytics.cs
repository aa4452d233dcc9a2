/*
 * Defines the routes, the Info parameter and the rules that turn names and values into text. Info
 * replaces a missing name or value when it is made; its Parse methods then apply TextOf and
 * NormalizeParam for the services that take text. GetUniqueFlags splits a combination of routes
 * for AnalyticsController.
 */
using System.Globalization;

namespace Plugins;

/// <summary>The game's analytics vocabulary and the router through which its events go.</summary>
public static partial class Analytics
{
    public const string DefaultKey = "unknown_key";
    public const string DefaultValue = "null";

    /// <summary>The routes. Being zero, product analytics is part of every combination.</summary>
    [Flags]
    public enum Type
    {
        ProductAnalytics = 0,
        AppAnalytics = 1,
        Vx = 2,
    }

    /// <summary>A name or value as the app-analytics service takes it: without blanks, colons or numero signs.</summary>
    public static string NormalizeParam(string str) =>
        (str.EndsWith(' ') ? str[..^1] : str).Replace(' ', '_').Replace(":", "").Replace('№', 'N');

    /// <summary>
    /// HasFlag is true for a zero member, so AppAnalytics yields ProductAnalytics and AppAnalytics,
    /// and zero yields ProductAnalytics alone.
    /// </summary>
    public static IEnumerable<T> GetUniqueFlags<T>(Enum flags) =>
        Enum.GetValues(flags.GetType()).Cast<Enum>().Where(flags.HasFlag).Cast<T>();

    /// <summary>
    /// Culture-free, so 1.5 is sent as 1.5 even on a device that writes 1,5.
    /// </summary>
    internal static string TextOf(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    /// <summary>One parameter of an event.</summary>
    [Serializable]
    public readonly struct Info
    {
        private readonly string key;
        private readonly object value;

        /// <summary>
        /// Missing input is logged and replaced, not thrown, so the event still goes out. A default
        /// Info bypasses this and holds two nulls.
        /// </summary>
        public Info(string? key, object? value)
        {
            if (string.IsNullOrEmpty(key))
                Log.Error($"Try to create analytics event with nullable key and value [{value}]! Set key to default!");
            if (value is null)
                Log.Error($"Try to create analytics event [{key}] with nullable value! Set value to default!");

            this.key = string.IsNullOrEmpty(key) ? DefaultKey : key;
            this.value = value ?? DefaultValue;
        }

        public string Key => key;

        public object InfoValue => value;

        public static (string Name, object Value) ParseToAppAnalytics(Info info) =>
            (NormalizeParam(info.key), NormalizeParam(TextOf(info.value)));

        public static VxAnalyticsParameter ParseToVx(Info info)
        {
            try
            {
                return new VxAnalyticsParameter(NormalizeParam(info.key), NormalizeParam(TextOf(info.value)));
            }
            catch (Exception error)
            {
                Log.Exception(error);
                Log.Error($"Can't create VxParameter form info with key [{info.key}]; value [{info.value}];");
                // Stands in for the parameter that failed, so that the rest of the event's array
                // can still be converted.
                return new VxAnalyticsParameter("error_key", "error_value");
            }
        }
    }
}
