using System.Text.Json;
using System.Text.Json.Nodes;

namespace Casavel.Services;

/// <summary>
/// Addresses, keys and passwords, from <c>settings.json</c> beside the program and, member by member over it, the one in
/// the data folder. A new setting is a property here and a line in that file.
/// </summary>
public sealed record Settings
{
    private const string FileName = "settings.json";

    public static Settings Current => Runtime.Module<Holder>().Settings;

    public string Version { get; init; } = "0.0.0";

    /// <summary>Empty for the service inside the process, as are the other two addresses.</summary>
    public string ProfileServiceAddress { get; init; } = "";

    /// <summary>The last segment of the path that deletes a profile.</summary>
    public string ProfileRemoveSegment { get; init; } = "";

    public string FileHostAddress { get; init; } = "";

    public string AnalyticsAddress { get; init; } = "";

    /// <summary>A page that holds only the current time, as an HTTP date. It has no stand-in: with none, asking fails.</summary>
    public string NetTimeAddress { get; init; } = "";

    /// <summary>Pages whose answer shows that there is a connection. With neither set, the device is taken at its word.</summary>
    public string FirstProbeAddress { get; init; } = "";

    public string SecondProbeAddress { get; init; } = "";

    public string AndroidStorePage { get; init; } = "";

    public string IosStorePage { get; init; } = "";

    public string TermsOfUsePage { get; init; } = "";

    public string PrivacyPolicyPage { get; init; } = "";

    /// <summary>Where the settings window's help button writes to.</summary>
    public string SupportAddress { get; init; } = "";

    /// <summary>What this build is called in the store. It is a test build if that contains the test organisation.</summary>
    public string ApplicationId { get; init; } = "";

    public string ReleaseApplicationId { get; init; } = "";

    public string TestApplicationId { get; init; } = "";

    public string TestOrganisation { get; init; } = "";

    public string ProductAnalyticsKey { get; init; } = "";

    public string AttributionKey { get; init; } = "";

    public string AdsKey { get; init; } = "";

    public string InterstitialAdUnitId { get; init; } = "";

    public string RewardedAdUnitId { get; init; } = "";

    /// <summary>This and the next make the ad stand-in misbehave, to see how the game copes.</summary>
    public bool AdsFailToLoad { get; init; }

    public bool AdsFailToShow { get; init; }

    public string TesterPassword { get; init; } = "";

    public string AttributionDebugPassword { get; init; } = "";

    public string TestingPasscode { get; init; } = "";

    public string TesterVideoPage { get; init; } = "";

    /// <summary>A file that cannot be used is left out whole, and <paramref name="report"/> is told why.</summary>
    public static Settings Load(string programFolder, string dataFolder, Action<string> report)
    {
        var settings = new Settings();
        string[] paths = [Path.Combine(programFolder, FileName), Path.Combine(dataFolder, FileName)];
        // A folder in a file's place is read, and so refused.
        foreach (var path in paths.Where(path => File.Exists(path) || Directory.Exists(path)))
        {
            try
            {
                settings = settings.OverriddenBy(JsonText.ParseObject(DataFile.ReadText(path)));
            }
            catch (Exception error) when (error is JsonException or InvalidDataException || SafeFile.IsAccessError(error))
            {
                report($"The settings in {path} are ignored: {error.Message}");
            }
        }

        return settings;
    }

    private Settings OverriddenBy(JsonObject members)
    {
        var merged = JsonSerializer.SerializeToNode(this)!.AsObject();
        foreach (var (name, value) in members)
        {
            if (!merged.ContainsKey(name))
                throw new JsonException($"There is no setting named \"{name}\".");
            if (value is null)
                throw new JsonException($"\"{name}\" has no value.");

            merged[name] = value.DeepClone();
        }

        return merged.Deserialize<Settings>()!;
    }

    private sealed class Holder : Module
    {
        public Settings Settings { get; } = Load(AppContext.BaseDirectory, App.DataFolder, Complain);

        private static void Complain(string cause) =>
            Alerts.Raise($"{FileName} cannot be used", "The game goes on without it. The reason is in game.log.", cause);
    }
}
