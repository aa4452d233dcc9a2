using System.Diagnostics;

namespace Casavel.Scenarios;

/// <summary>The program that players start, with a real window and a real pointer.</summary>
public sealed class DesktopScenarios : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Player _home = new();
    private readonly List<Process> _started = [];

    private string GameLog => Path.Combine(_home.DataFolder, "Casavel", "game.log");

    [Fact]
    public async Task Clicks_in_the_window_lead_from_the_consent_into_the_house()
    {
        // A display of its own, so that no other test's window can come between the pointer and this one.
        var screen = Start(new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1280x1200x24") { RedirectStandardOutput = true });
        var display = $":{await screen.StandardOutput.ReadLineAsync()}";
        var game = Start(Game(display));

        await UntilLogged("Total lounch lasted", () => Task.CompletedTask);
        await UntilLogged("[GDPR] answered!", () => Click(display, 270, 660));
        await UntilLogged("Start The Game", () => Click(display, 270, 894));

        await Run(display, "kill", $"-TERM {game.Id}");
        await game.WaitForExitAsync().WaitAsync(Patience);
        Assert.Equal(0, game.ExitCode);
        Assert.DoesNotContain("Exception", await File.ReadAllTextAsync(GameLog));
    }

    [Fact]
    public async Task Without_a_display_it_says_so_in_one_line()
    {
        var game = Start(Game(display: null));
        var said = await game.StandardError.ReadToEndAsync().WaitAsync(Patience);
        await game.WaitForExitAsync();

        Assert.Equal((1, "Casavel needs a display to open its window on, and found none.\n"), (game.ExitCode, said));
    }

    public void Dispose()
    {
        foreach (var process in _started.AsEnumerable().Reverse())
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }

        _home.Dispose();
    }

    /// <summary>At a point of the 540 by 960 window, from its top left.</summary>
    private static Task Click(string display, int x, int y) =>
        Run(display, "xdotool", $"search --sync --onlyvisible --name Casavel mousemove --window %1 {x} {y} click 1");

    private static Task Run(string display, string program, string arguments) =>
        Player.Run(new ProcessStartInfo("sh", ["-c", $"{program} {arguments}"])
        {
            Environment = { ["DISPLAY"] = display },
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        });

    private ProcessStartInfo Game(string? display)
    {
        var game = Player.Program("Casavel.Desktop");
        game.Environment["XDG_DATA_HOME"] = _home.DataFolder;
        game.Environment["XDG_RUNTIME_DIR"] = _home.DataFolder;
        game.Environment["DISPLAY"] = display;
        game.Environment["WAYLAND_DISPLAY"] = null;
        return game;
    }

    private Process Start(ProcessStartInfo program)
    {
        _started.Add(Process.Start(program)!);
        return _started[^1];
    }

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
