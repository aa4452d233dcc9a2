using Casavel.Economy;

namespace Casavel.Game.Tests;

public sealed class EnergyTests : IDisposable
{
    private readonly TestWorld _world = TestWorld.WithScene("""
          - template: templates/services/residents
          - {name: Hud, Canvas: {}, children: [{template: templates/puzzle/lobby/energy-counter}]}
        """);

    private static EnergyController Energy => EnergyController.Instance!;

    private static string Timer => Scenes.Find("Amount")!.Require<TextGraphic>().Text;

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(29, 1, 1)]
    [InlineData(31, 2, 29)]
    [InlineData(105, 4, 15)]
    [InlineData(600, 5, -480)]
    public void PointsComeBackHalfAnHourApartFromTheFirstOneSpent(int minutes, int points, int nextIn)
    {
        Energy.Value--;
        Pass(10);
        Energy.Value = 1;
        Pass(minutes - 10);

        Assert.Equal(points, Wallet.Saved("Energy", "Value"));
        Assert.Equal(nextIn, (Wallet.Energy.AddEnergyDate - Clock.Now).TotalMinutes, precision: 0);
    }

    [Fact]
    public void InfiniteEnergyAddsUpAndItsLabelStopsAtItsEnd()
    {
        Energy.Value = 0;
        Energy.AddInfinityEnergy(24);
        Energy.AddInfinityEnergy(1);
        Assert.Equal("24:59:59", Timer);
        Assert.NotNull(Scenes.Find("Infinity"));

        Pass(25 * 60);

        Assert.Equal("Full", Timer);
        Assert.Null(Scenes.Find("Infinity"));
    }

    [Fact]
    public void ASecondSceneBringsNoSecondController()
    {
        var first = Energy;
        Scenes.Load("Test");
        _world.Step(2);

        Assert.Same(first, Assert.Single(Scenes.FindAll<EnergyController>()));
        Assert.Single(Scenes.FindAll<AdController>());
    }

    private void Pass(int minutes)
    {
        _world.UtcNow += TimeSpan.FromMinutes(minutes);
        _world.Run(1.1);
    }
}
