namespace Casavel.Services;

/// <summary>The web services that the game talks to, as both the game's own process and the server host them.</summary>
public static class WebServices
{
    /// <param name="setsDamageAside">See <see cref="ProfileService"/>.</param>
    /// <param name="secrets">What their journals hide; by default the members of a request that say who a player is.</param>
    public static IReadOnlyList<IWebService> Create(
        string dataFolder, Settings settings, Func<DateTime> utcNow, bool setsDamageAside, Secrets? secrets = null)
    {
        secrets ??= new Secrets([typeof(WebServices).Assembly]);
        return
        [
            new ProfileService(
                Path.Combine(dataFolder, "server"), settings.ProfileRemoveSegment,
                new Journal(dataFolder, "profiles", utcNow, secrets), setsDamageAside),
            new FileHost(
                [Path.Combine(dataFolder, "server", "files"), Path.Combine(AppContext.BaseDirectory, "hosted")],
                new Journal(dataFolder, "files", utcNow, secrets)),
        ];
    }

    /// <summary>
    /// The game's <see cref="HostOptions.Network"/>: these services inside the process, and the real network beyond.
    /// Their profiles are copies of what this device has, so a damaged database of them is set aside.
    /// </summary>
    public static HttpMessageHandler InProcess() => new ServiceRouter(
        new(() => Create(App.DataFolder, Settings.Current, () => Clock.UtcNow, setsDamageAside: true, Runtime.Current.Secrets)),
        MachineNetwork.Create());
}
