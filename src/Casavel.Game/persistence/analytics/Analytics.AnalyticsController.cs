/*
 * Routes an event, given as a key and parameters, to the services chosen by flags. The shorter
 * LogEvent overloads turn their input into an Info array and choose AppAnalytics; the last one
 * refreshes the user properties and then calls the handler that logEvent holds for each flag. The
 * product route sends names as they stand, while the app route normalises them.
 */
using Casavel.Services;

namespace Plugins;

public static partial class Analytics
{
    /// <summary>Hands each event to the analytics services, after refreshing the user properties.</summary>
    public static class AnalyticsController
    {
        // The in-house route, LogVxEvent, is deliberately not listed: no event goes to that host.
        private static readonly Dictionary<Type, Action<string, Info[]>> logEvent = new()
        {
            [Type.ProductAnalytics] = LogProductAnalyticsEvent,
            [Type.AppAnalytics] = LogAppAnalyticsEvent,
        };

        /// <summary>
        /// The single flag reaches both listed services, because the zero-valued ProductAnalytics
        /// always counts as set.
        /// </summary>
        public static void LogEvent(string key, params Info[] infos) => LogEvent(key, infos, Type.AppAnalytics);

        public static void LogEvent(string key, Dictionary<string, object> dict) =>
            LogEvent(key, dict.Select(entry => new Info(entry.Key, entry.Value)).ToArray());

        public static void LogEvent(string key, Info[] infos, Type flags)
        {
            Log.Info($"Log analytics event [{key}]!");
            AnalyticsControllerBehaviour.UpdateUserProperties();
            // A type without a handler, such as Vx, is passed over in silence.
            foreach (var type in GetUniqueFlags<Type>(flags))
                logEvent.GetValueOrDefault(type)?.Invoke(key, infos);
        }

        internal static void LogVxEvent(string key, Info[] parameters)
        {
            Log.Info($"Log analytics event [{key}] for Vx!");
            // An event without parameters is logged but not sent.
            if (parameters.Length > 0)
                VxAnalytics.LogEvent(key, Array.ConvertAll(parameters, Info.ParseToVx));
        }

        private static void LogProductAnalyticsEvent(string key, Info[] parameters)
        {
            Log.Info($"Log analytics event [{key}] for ProductAnalytics!");
            var values = new Dictionary<string, object>();
            // Assigned by index, so a repeated key keeps its last value instead of throwing;
            // SPEND_COUNT and SPEND_SC_COUNT, for example, share one text.
            foreach (var parameter in parameters)
                values[parameter.Key] = parameter.InfoValue;

            AnalyticsControllerBehaviour.SendAnaliticsEvent(key, values);
        }

        private static void LogAppAnalyticsEvent(string key, Info[] parameters)
        {
            Log.Info($"Log analytics event [{key}] for AppAnalytics!");
            var normalised = Array.ConvertAll(parameters, Info.ParseToAppAnalytics);
            Log.Info("Log analytics event step 2!");
            // Sending waits in the callback until the service has checked its dependencies.
            AppAnalytics.CheckDependencies(_ =>
            {
                Log.Info("Log analytics event step 3!");
                AppAnalytics.Send(NormalizeParam(key), normalised);
            });
        }
    }
}
