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
            Content = ContentFolder.Locate(),
            DataFolder = Path.GetFullPath(dataFolder),
            Assemblies = [typeof(GameHost).Assembly, typeof(Services.Settings).Assembly],
            Network = Services.WebServices.InProcess(),
        };
    }
}
