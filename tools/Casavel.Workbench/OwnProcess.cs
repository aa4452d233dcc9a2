using System.Diagnostics;

namespace Casavel.Workbench;

/// <summary>The workbench again, in a process of its own: the only way to a game whose statics are fresh.</summary>
public static class OwnProcess
{
    public static Process Start(
        IEnumerable<string> commandLine, bool capturesOutput, bool capturesErrors = false, bool capturesInput = false) =>
        Process.Start(new ProcessStartInfo("dotnet", [typeof(OwnProcess).Assembly.Location, .. commandLine])
        {
            RedirectStandardInput = capturesInput,
            RedirectStandardOutput = capturesOutput,
            RedirectStandardError = capturesErrors,
        })!;
}
