/*
 * Sends events to the engine and product analytics, and user properties to the product and app
 * analytics. SendAnaliticsEvent goes through the single instance, which is found or made on
 * demand. UpdateUserProperties raises a static event that the component answers with
 * SetUserProperties from WhenStarted until WhenDestroyed. Attempt wraps the sending steps, so that
 * one failing service does not hold up the next.
 */
using Casavel.Services;

namespace Plugins;

/// <summary>The bridge to the product and engine analytics. It also tells the services how far the player has come.</summary>
public sealed partial class AnalyticsControllerBehaviour : Component
{
    private const string ProductFailure = "BUILD LOG: Failed to log product analytics event with exeption: ";

    private static AnalyticsControllerBehaviour? m_instance;

    private ProductAnalytics? m_productAnalytics;

    public delegate void AnalytiticCallback();

    public static event AnalytiticCallback? onUserPropertiesUpdate;

    /// <summary>
    /// One already in the scene is preferred, since a new entity has none of the data sources
    /// wired.
    /// </summary>
    public static AnalyticsControllerBehaviour instance => m_instance.Exists()
        ? m_instance
        : m_instance = Scenes.Find<AnalyticsControllerBehaviour>()
            ?? new Entity("ProductAnalyticsController Object").Add<AnalyticsControllerBehaviour>();

    public ProductAnalytics GetProductAnalytics
    {
        get
        {
            // The service is started at first use and then reused.
            if (m_productAnalytics is null)
            {
                m_productAnalytics = ProductAnalytics.Instance;
                m_productAnalytics.Start(Settings.Current.ProductAnalyticsKey, writesOwnLog: false, tracksSessions: true);
            }

            return m_productAnalytics;
        }
    }

    public static void SendAnaliticsEvent(string _key, Dictionary<string, object> _info) =>
        instance.LSendAnaliticsEvent(_key, _info);

    public static void UpdateUserProperties() => onUserPropertiesUpdate?.Invoke();

    protected override void WhenStarted()
    {
        // Subscribed before the update below, which would otherwise miss this component.
        onUserPropertiesUpdate += SetUserProperties;
        UpdateUserProperties();
    }

    /// <summary>
    /// The event is static and would go on calling a destroyed component.
    /// </summary>
    protected override void WhenDestroyed() => onUserPropertiesUpdate -= SetUserProperties;

    /// <summary>
    /// Turns an exception into a warning and returns normally, so the caller's next step still
    /// runs.
    /// </summary>
    private static void Attempt(Action step, Func<Exception, string> failure)
    {
        try
        {
            step();
        }
        catch (Exception error)
        {
            Log.Warning(failure(error));
        }
    }

    private void LSendAnaliticsEvent(string _key, Dictionary<string, object> _info)
    {
        Attempt(() => EngineAnalytics.Send(_key, _info), error => $"BUILD LOG: The engine's analytics failed: {error}");
        Attempt(() => GetProductAnalytics.Send(_key, _info), error => ProductFailure + error);
        // An event from AnalyticsController refreshes the properties before it is sent, and again
        // here afterwards.
        Attempt(UpdateUserProperties, error => ProductFailure + error);
    }

    private void SetUserProperties()
    {
        // Both services get this one snapshot, even if the dependency check calls back later.
        var properties = CollectUserProperties();
        Attempt(
            () => GetProductAnalytics.DescribeUser(properties),
            error => $"BUILD LOG: TROUBLES WITH PRODUCT ANALYTICS!!!! exeption: [{error}]");

        AppAnalytics.CheckDependencies(status =>
        {
            if (status != DependencyStatus.Available)
                return;

            foreach (var (key, value) in properties)
            {
                Log.Info($"Add user prop for app analytics with key: [{key}]; value: [{value}]");
                AppAnalytics.DescribeUser(key, Analytics.TextOf(value));
            }
        });
    }
}
