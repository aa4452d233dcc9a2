using Casavel.Services;
using Testing;

namespace Plugins;

/// <summary>Starts the attribution service, and stays for the rest of the run.</summary>
public sealed class AttributionController : Component
{
    public TestDataHandler? m_TestDataHandler;

    protected override void WhenStarted() => Initialize();

    private void Initialize()
    {
        Attribution.SetDebugLogging(true);
        Attribution.Configure(Settings.Current.AttributionKey, appId: "");
        Attribution.Start();
        Entity.SurviveLoads();
    }
}
