/*
 * Runs the workbench's monkey and kills commands as separate processes on a player's data folder.
 * MonkeyScenarios plants a fault and expects the monkey to fail and name it, while AbuseScenarios
 * leaves the game as it is and expects success. Each test gets its own Player, whose folder is
 * deleted afterwards.
 */
using System.Diagnostics;

namespace Casavel.Scenarios;

public sealed class MonkeyScenarios : IDisposable
{
    private readonly Player _player = new();

    [Theory]
    [InlineData("exception", "exception: System.InvalidOperationException: Planted.")]
    [InlineData("hang", "frozen: a frame does not end")]
    [InlineData("standstill", "frozen: game time stands still")]
    [InlineData("shield", "frozen: nothing can be pressed")]
    [InlineData("trap", "no way out: in reach are only Cover")]
    [InlineData("debt", "negative balance")]
    [InlineData("coins", "granted twice: 20 came in where 0 was owed")]
    [InlineData("level", "granted twice: the completed levels went from 1 to 2")]
    public async Task The_monkey_notices_a_planted_fault(string fault, string finding)
    {
        _player.StartFrom("sofa-bought");
        // The hang case alone passes its own limit for the longest frame.
        string[] patience = fault == "hang" ? ["--longest-frame", "8"] : [];

        // Started directly, because Player.Run would fail the test on the exit code of 1 that is
        // wanted here.
        using var monkey = Process.Start(
            Player.Program("Casavel.Workbench", ["monkey", "--data", _player.DataFolder, "--plant", fault, .. patience]))!;
        var said = await monkey.StandardError.ReadToEndAsync();
        await monkey.WaitForExitAsync();

        Assert.Contains(finding, said);
        Assert.Equal(1, monkey.ExitCode);
    }

    public void Dispose() => _player.Dispose();
}

public sealed class AbuseScenarios : IDisposable
{
    private readonly Player _player = new();

    [Fact]
    public Task A_new_game_survives_the_monkey() => Abuse("monkey", "--seed", "1", "--minutes", "3");

    [Fact]
    public Task A_game_that_is_killed_again_and_again_keeps_what_it_had()
    {
        _player.StartFrom("wall-to-go");
        return Abuse("kills", "--times", "4");
    }

    public void Dispose() => _player.Dispose();

    /// <summary>
    /// Player.Run does the checking: an exit code other than 0 fails the test and shows the error
    /// output.
    /// </summary>
    private Task Abuse(params string[] command) =>
        Player.Run(Player.Program("Casavel.Workbench", [.. command, "--data", _player.DataFolder]));
}
