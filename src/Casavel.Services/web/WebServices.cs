namespace Casavel.Services;

/// <summary>The web services that the game talks to, as both the game's own process and the server host them.</summary>
public static class WebServices
{
    /// <param name="setsDamageAside">See <see cref="ProfileService"/>.</param>
    public static IReadOnlyList<IWebService> Create(
        string dataFolder, Settings settings, Func<DateTime> utcNow, bool setsDamageAside) =>
    [
        new ProfileService(
            Path.Combine(dataFolder, "server"), settings.ProfileRemoveSegment, new Journal(dataFolder, "profiles", utcNow),
            setsDamageAside),
        new FileHost(
            [Path.Combine(dataFolder, "server", "files"), Path.Combine(AppContext.BaseDirectory, "hosted")],
            new Journal(dataFolder, "files", utcNow)),
    ];

    /// <summary>
    /// The game's <see cref="HostOptions.Network"/>: these services inside the process, and the real network beyond.
    /// Their profiles are copies of what this device has, so a damaged database of them is set aside.
    /// </summary>
    public static HttpMessageHandler InProcess() => new ServiceRouter(
        new(() => Create(App.DataFolder, Settings.Current, () => Clock.UtcNow, setsDamageAside: true)), MachineNetwork.Create());
}
