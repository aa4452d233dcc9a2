/*
 * Feeds the workbench's driver a script that presses a card scrolled out of its list, by click and
 * by drag. The driver must refuse with exit code 1 and say where the card lies and which area it
 * is outside of.
 */
using System.Diagnostics;

namespace Casavel.Scenarios;

public sealed class DriverScenarios : IDisposable
{
    /// <summary>
    /// The quotes belong to the script line, since the path contains spaces.
    /// </summary>
    private const string Card = "\"Preview panel [living-room]/Actions/Visit\"";

    private readonly Player _player = new();

    /// <summary>The list opens at the room in hand, so the first room's card lies above the top of the screen.</summary>
    [Theory]
    [InlineData($"click {Card}")]
    [InlineData($"drag 0.5,0.5 {Card}")]
    public async Task No_press_reaches_a_card_that_is_scrolled_out_of_the_list(string line)
    {
        _player.StartFrom("workshop-begun");
        using var driver = Process.Start(Player.Program("Casavel.Workbench", "drive", "-", "--data", _player.DataFolder))!;
        // Both streams are read from the start, so that a full pipe cannot stall the driver while
        // the script is written.
        var (_, said) = (driver.StandardOutput.ReadToEndAsync(), driver.StandardError.ReadToEndAsync());
        await driver.StandardInput.WriteAsync($"""
            run steps/later-start.txt
            click RoomsButton
            until "Preview panel [workshop]/Here"
            {line}
            """);
        // Marks the end of the script; the driver reads it from standard input.
        driver.StandardInput.Close();
        await driver.WaitForExitAsync();

        Assert.Equal(1, driver.ExitCode);
        Assert.Contains("Preview panel [living-room]/Actions/Visit' at [", await said);
        Assert.Contains("lies outside [0 0 540 816]", await said);
    }

    public void Dispose() => _player.Dispose();
}
