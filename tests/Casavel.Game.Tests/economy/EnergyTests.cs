/*
 * Checks how energy is spent, returns with time, becomes infinite and is bought. Pass moves the
 * clock and then runs the world briefly, so the controller and its label can catch up with hours
 * that never really go by. Results are read from the saved wallet as well as from the screen. The
 * controller outlives its scene, and one test makes sure that it stays the only one.
 */
using Casavel.Economy;
using Casavel.Puzzle;

namespace Casavel.Game.Tests;

public sealed class EnergyTests : IDisposable
{
    private readonly TestWorld _world = TestWorld.WithScene("""
          - template: templates/services/residents
          - {name: Hud, Canvas: {}, children: [{template: templates/puzzle/lobby/energy-counter}]}
        """, ("scenes/Offer.yaml", "objects: [{template: templates/puzzle/lobby/popups}, {template: templates/shop/shop}]"));

    private static EnergyController Energy => EnergyController.Instance!;

    private static string Timer => Scenes.Find("Amount")!.Require<TextGraphic>().Text;

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Points fall due at 30, 60, 90 and 120 minutes after the first was spent, and spending more
    /// at 10 minutes does not move that. At 105 minutes three have come back, 1 + 3 = 4, with 15 to
    /// go. At 600 the count stops at 5 and the date stays at 120, which is 480 minutes ago.
    /// </summary>
    [Theory]
    [InlineData(29, 1, 1)]
    [InlineData(31, 2, 29)]
    [InlineData(105, 4, 15)]
    [InlineData(600, 5, -480)]
    public void Points_come_back_half_an_hour_apart_from_the_first_one_spent(int minutes, int points, int nextIn)
    {
        Energy.Value--;
        Pass(10);
        Energy.Value = 1;
        Pass(minutes - 10);

        Assert.Equal(points, Wallet.Saved("Energy", "Value"));
        Assert.Equal(nextIn, (Wallet.Energy.AddEnergyDate - Clock.Now).TotalMinutes, precision: 0);
    }

    [Fact]
    public void Infinite_energy_adds_up_and_its_label_stops_at_its_end()
    {
        Energy.Value = 0;
        Energy.AddInfinityEnergy(24);
        Energy.AddInfinityEnergy(1);
        // The two additions make 25 hours, and hours are not wrapped into days; the label is
        // already within the first second.
        Assert.Equal("24:59:59", Timer);
        Assert.NotNull(Scenes.Find("Infinity"));

        Pass(25 * 60);

        Assert.Equal("Full", Timer);
        Assert.Null(Scenes.Find("Infinity"));
    }

    [Fact]
    public void A_second_scene_brings_no_second_controller()
    {
        var first = Energy;
        Scenes.Load("Test");
        _world.Step(2);

        Assert.Same(first, Assert.Single(Scenes.FindAll<EnergyController>()));
        Assert.Single(Scenes.FindAll<AdController>());
    }

    /// <summary>
    /// The offer costs 50 crystals, so 120 leave 70 and 49 are one too few.
    /// </summary>
    [Theory]
    [InlineData(120, 70, 5)]
    [InlineData(49, 49, 0)]
    public void A_double_click_on_the_offer_buys_once_and_a_short_purse_leads_to_the_shop(int crystals, int left, int points)
    {
        Energy.Value = 0;
        Wallet.Crystals.Data.SetCount(crystals);
        Wallet.Crystals.Save();
        Scenes.Load("Offer");
        _world.Step(2);
        Pointing.At<PopupPanel>("EnergyPopup").OpenPopup();
        _world.Run(1);

        // The place is taken once, so the second click lands there even if the button has begun to
        // close.
        var button = Pointing.MiddleOf("CrystalOffer/Buy");
        _world.Click(button);
        if (points > 0)
            _world.Click(button);
        _world.Run(1);

        Assert.Equal((left, points), (Wallet.Saved("Crystals"), Wallet.Saved("Energy", "Value")));
        Assert.Null(Scenes.Find("EnergyPopup"));
        Assert.Equal(points == 0, Scenes.Find("CloseShop") != null);
    }

    private void Pass(int minutes)
    {
        _world.UtcNow += TimeSpan.FromMinutes(minutes);
        // Just over a second of play, so that something that updates once a second notices the
        // jump.
        _world.Run(1.1);
    }
}
