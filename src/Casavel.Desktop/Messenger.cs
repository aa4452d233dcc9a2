using System.Text.RegularExpressions;
using Casavel.Services;

namespace Casavel.Desktop;

/// <summary>Brings bad news to the player: on the terminal, and where one who has no terminal will see it.</summary>
public static class Messenger
{
    private const int LineLength = 70;
    private static readonly TimeSpan LongestShown = TimeSpan.FromSeconds(30);

    /// <summary>The scripts start the game through "dotnet", from a terminal; its own executable is for double clicks.</summary>
    private static bool MayLackATerminal => Path.GetFileNameWithoutExtension(Environment.ProcessPath) != "dotnet";

    public static void Show(Alert alert)
    {
        Console.Error.WriteLine(alert);
        MainThread.Post(() => ReminderBanner.Show(alert));
    }

    /// <summary>
    /// Says why the program ends, and gives its exit code. A box that nobody answers closes by itself.
    /// </summary>
    public static unsafe int Farewell(string reason)
    {
        const int failure = 1;
        Console.Error.WriteLine(reason);
        if (MayLackATerminal)
        {
            using var limit = new Timer(_ => Environment.Exit(failure), null, LongestShown, Timeout.InfiniteTimeSpan);
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Casavel", Wrapped(reason), null);
        }

        return failure;
    }

    private static string Wrapped(string text) => Regex.Replace(text, $"(.{{1,{LineLength}}})( |$)", "$1\n").TrimEnd();
}
