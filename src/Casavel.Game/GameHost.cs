namespace Casavel;

/// <summary>What the engine needs in order to run this game, whoever hosts it.</summary>
public static class GameHost
{
    public static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Casavel");

    /// <summary>The host makes a <see cref="Runtime"/> of these, changed as it likes, and loads scene 0.</summary>
    public static HostOptions Options(string dataFolder)
    {
        Directory.CreateDirectory(dataFolder);
        return new HostOptions
        {
            // In a working copy too, the rooms come from their bundles only.
            Content = ContentFolder.Locate(hidden: "rooms"),
            DataFolder = Path.GetFullPath(dataFolder),
            Assemblies = [typeof(GameHost).Assembly, typeof(Services.Settings).Assembly],
            Network = Services.WebServices.InProcess(),
        };
    }

    /// <summary>For tools that look at the content without playing it: to them the rooms are plain files like any other.</summary>
    public static HostOptions AuthoringOptions(string dataFolder) => Options(dataFolder) with { Content = ContentFolder.Locate() };
}
