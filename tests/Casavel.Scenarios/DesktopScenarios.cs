/*
 * Starts the desktop program on virtual X displays and works it from outside with xdotool, signals
 * and files. Game prepares the start, Start keeps the process for clean-up, and then a test either
 * follows the log with UntilLogged or collects a failed start's message with Refusal. UntilLogged
 * watches the process started last, so a display has to be started before its game.
 */
using System.Diagnostics;

namespace Casavel.Scenarios;

/// <summary>The program that players start, with a real window and a real pointer.</summary>
public sealed class DesktopScenarios : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Player _home = new();
    private readonly List<Process> _started = [];

    private string Saves => Path.Combine(_home.DataFolder, "Casavel");

    private string GameLog => Path.Combine(Saves, "game.log");

    [Fact]
    public async Task Clicks_in_a_window_of_any_size_lead_from_the_consent_into_the_house()
    {
        var display = await NewDisplay();
        var game = Start(Game(display));

        await UntilLogged("Total lounch lasted", () => Task.CompletedTask);
        // The click is repeated every half second until the log shows the answer, so one that
        // comes too early does no harm to the test.
        await UntilLogged("[GDPR] answered!", () => Click(display, 270, 660));

        // The picture is now 270 by 480, in the middle.
        await Run(display, "xdotool", "search --onlyvisible --name Casavel windowsize --sync %1 900 480");
        // The picture's left edge is at (900 - 270) / 2 = 315, so x 450 is its centre. At half
        // scale the point matches 270, 894 in the window's opening size.
        await UntilLogged("Start The Game", () => Click(display, 450, 447));

        // Asks the game to end by itself, so that its exit code can be checked; Kill in Dispose
        // would not allow that.
        await Run(display, "kill", $"-TERM {game.Id}");
        await game.WaitForExitAsync().WaitAsync(Patience);
        Assert.Equal(0, game.ExitCode);
        Assert.DoesNotContain("Exception", await File.ReadAllTextAsync(GameLog));
    }

    [Fact]
    public async Task Without_a_display_it_says_so_in_one_line() =>
        Assert.Equal("Casavel needs a display to open its window on, and found none.\n", await Refusal(Game(display: null)));

    [Fact]
    public async Task It_does_not_start_where_it_could_not_save()
    {
        // Unlike a missing permission, a file in the folder's place also stops the administrator.
        await File.WriteAllTextAsync(Saves, "");

        // There is no display either, so this message also proves that the folder is checked
        // before the display.
        Assert.StartsWith($"Casavel cannot write to {Saves}", await Refusal(Game(display: null)));
    }

    [Fact]
    public async Task Damaged_settings_are_told_of_and_done_without_and_a_second_copy_is_turned_away()
    {
        // Writing a file does not create its folder, so this has to come first.
        Directory.CreateDirectory(Saves);
        _home.Write("Casavel/settings.json", "{\"Version\": ");
        var display = await NewDisplay();
        var first = Start(Game(display));

        Assert.StartsWith("settings.json cannot be used", await first.StandardError.ReadLineAsync().WaitAsync(Patience));
        // The first copy must be up before the second starts, or the two could race for which is
        // turned away.
        await UntilLogged("Total lounch lasted", () => Task.CompletedTask);
        Assert.StartsWith("Casavel is already running", await Refusal(Game(display)));
        Assert.False(first.HasExited);
    }

    [Fact]
    public async Task A_missing_content_file_is_named_and_so_is_the_log()
    {
        var copy = Path.Combine(_home.DataFolder, "program");
        // The target does not exist yet, so cp makes it a copy of the program folder; the next cp
        // then puts content inside it.
        await Run("", "cp", $"-r '{Player.FolderOf("Casavel.Desktop")}' '{copy}'");
        await Run("", "cp", $"-r '{Player.Root}/content' '{copy}'");
        File.Delete(Path.Combine(copy, "content/templates/start/screen.yaml"));
        var game = Game(await NewDisplay());
        // The first argument is the path of the dll, which Player.Program puts there; this runs
        // the copy instead.
        game.ArgumentList[0] = Path.Combine(copy, "Casavel.Desktop.dll");

        var said = await Refusal(game);

        Assert.Contains("there is no template 'templates/start/screen'", said);
        Assert.EndsWith($"{GameLog}\n", said);
    }

    public void Dispose()
    {
        // Backwards, so that a game ends before the display it draws on. Each process is waited
        // for, so that none still writes to the folder when it is deleted.
        foreach (var process in _started.AsEnumerable().Reverse())
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }

        _home.Dispose();
    }

    /// <summary>At a point of the window, from its top left. It opens at 540 by 960.</summary>
    private static Task Click(string display, int x, int y) =>
        Run(display, "xdotool", $"search --sync --onlyvisible --name Casavel mousemove --window %1 {x} {y} click 1");

    /// <summary>
    /// The line goes through a shell, which is why paths with spaces need the quotes that callers
    /// put around them.
    /// </summary>
    private static Task Run(string display, string program, string arguments) =>
        Player.Run(new ProcessStartInfo("sh", ["-c", $"{program} {arguments}"])
        {
            Environment = { ["DISPLAY"] = display },
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        });

    /// <summary>One of its own, so that no other test's window can come between the pointer and this one.</summary>
    private async Task<string> NewDisplay()
    {
        // Xvfb picks a free display number and prints it once it is ready, so reading the line
        // also waits for the server. A 5 becomes the display ":5".
        var screen = Start(new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1280x1200x24") { RedirectStandardOutput = true });
        return $":{await screen.StandardOutput.ReadLineAsync()}";
    }

    /// <summary>What a game that fails to start has said.</summary>
    private async Task<string> Refusal(ProcessStartInfo program)
    {
        // The error stream ends when the game does, so a game that starts after all runs into the
        // time limit here.
        var game = Start(program);
        var said = await game.StandardError.ReadToEndAsync().WaitAsync(Patience);
        await game.WaitForExitAsync();
        Assert.Equal(1, game.ExitCode);
        return said;
    }

    private ProcessStartInfo Game(string? display)
    {
        var game = Player.Program("Casavel.Desktop");
        // Puts the game's saves under the test's own folder, where Saves and GameLog look for
        // them. The Wayland variables are taken away so that the game has to use the given X
        // display or, with null, finds none.
        game.Environment["XDG_DATA_HOME"] = _home.DataFolder;
        game.Environment.Remove("XDG_RUNTIME_DIR");
        game.Environment["DISPLAY"] = display;
        game.Environment["WAYLAND_DISPLAY"] = null;
        return game;
    }

    private Process Start(ProcessStartInfo program)
    {
        _started.Add(Process.Start(program)!);
        return _started[^1];
    }

    /// <summary>
    /// Looks at the log before it acts, so nothing is done if the text is already there. Gives up
    /// after two minutes, or as soon as the process started last has exited.
    /// </summary>
    private async Task UntilLogged(string text, Func<Task> act)
    {
        var waited = Stopwatch.StartNew();
        while (!File.Exists(GameLog) || !(await File.ReadAllTextAsync(GameLog)).Contains(text))
        {
            Assert.True(waited.Elapsed < Patience && !_started[^1].HasExited, $"The game never logged \"{text}\".");
            await act();
            await Task.Delay(500);
        }
    }
}
