using System.Diagnostics;

namespace Casavel.Tests;

/// <summary>What a hostile user may leave in the data folder: pipes, and folders that nothing may change.</summary>
public static class OddFiles
{
    public static void MakePipe(string path) => Run("mkfifo", path);

    /// <summary>
    /// Fails unless the work ends soon. Work that waits on a pipe is let go by opening the pipe's other end, so that a test that
    /// fails does not hang the run.
    /// </summary>
    public static void EndsSoon(string pipe, Action work)
    {
        var running = Task.Run(work);
        if (running.Wait(TimeSpan.FromSeconds(10)))
            return;

        // Either end lets the other go; the end that nobody waits for would wait itself, so it is given up on after a while.
        _ = Task.Run(() => File.OpenHandle(pipe, FileMode.Open, FileAccess.Write).Dispose()).Wait(TimeSpan.FromSeconds(1));
        _ = Task.Run(() => File.OpenHandle(pipe, FileMode.Open, FileAccess.Read).Dispose()).Wait(TimeSpan.FromSeconds(1));
        running.Wait(TimeSpan.FromSeconds(5));
        Assert.Fail($"The work waited on {pipe}.");
    }

    /// <summary>
    /// Keeps every file of the folder from being made, moved or deleted until disposed of. The superuser, who may write
    /// anywhere, is stopped by the file system's own flag.
    /// </summary>
    public static IDisposable Freeze(string folder)
    {
        if (Environment.UserName == "root")
        {
            Run("chattr", "+i", folder);
            return new Thaw(() => Run("chattr", "-i", folder));
        }

        var mode = File.GetUnixFileMode(folder);
        File.SetUnixFileMode(folder, mode & ~(UnixFileMode.UserWrite | UnixFileMode.GroupWrite | UnixFileMode.OtherWrite));
        return new Thaw(() => File.SetUnixFileMode(folder, mode));
    }

    private static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{program} failed: {process.StandardError.ReadToEnd()}");
    }

    private sealed class Thaw(Action thaw) : IDisposable
    {
        public void Dispose() => thaw();
    }
}
