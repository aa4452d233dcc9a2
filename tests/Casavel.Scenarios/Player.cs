using System.Diagnostics;

namespace Casavel.Scenarios;

/// <summary>One installation of the game: a data folder, and any number of driver processes played on it in turn.</summary>
public sealed class Player : IDisposable
{
    private static readonly TimeSpan LongestRun = TimeSpan.FromMinutes(5);

    public static string Root { get; } = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../../.."));

    public static string Scenarios { get; } = Path.Combine(Root, "tests", "scenarios");

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("casavel-scenario-").FullName;

    public static string FolderOf(string program) =>
        Path.Combine(Root, "artifacts", "bin", program, new DirectoryInfo(AppContext.BaseDirectory).Name);

    /// <summary>How to start one of the solution's programs.</summary>
    public static ProcessStartInfo Program(string name, params IEnumerable<string> arguments)
    {
        return new ProcessStartInfo("dotnet", [Path.Combine(FolderOf(name), $"{name}.dll"), .. arguments])
        {
            WorkingDirectory = Scenarios,
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
    }

    /// <summary>Runs a program to its end and gives what it printed; the test fails unless it exits with 0.</summary>
    public static async Task<string> Run(ProcessStartInfo program, string input = "")
    {
        using var process = Process.Start(program)!;
        using var limit = new CancellationTokenSource(LongestRun);
        await using var killer = limit.Token.Register(() => process.Kill(entireProcessTree: true));
        var (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        await process.StandardInput.WriteAsync(input);
        process.StandardInput.Close();
        await process.WaitForExitAsync();
        Assert.True(process.ExitCode == 0, $"Exit code {process.ExitCode}: {await errors}");
        return await output;
    }

    /// <summary>Copies in the files of a folder of tests/scenarios/saves.</summary>
    public void StartFrom(string save)
    {
        foreach (var file in Directory.GetFiles(Path.Combine(Scenarios, "saves", save)))
            File.Copy(file, Path.Combine(DataFolder, Path.GetFileName(file)), overwrite: true);
    }

    public Task<string> Play(string script, params IEnumerable<string> options) =>
        Run(Program("Casavel.Workbench", ["drive", "-", "--data", DataFolder, .. options]), script);

    public string Read(string file) => File.ReadAllText(Path.Combine(DataFolder, file));

    public void Write(string file, string text) => File.WriteAllText(Path.Combine(DataFolder, file), text);

    public void Dispose() => Directory.Delete(DataFolder, recursive: true);
}
