/*
 * Runs the shop from button click to granted crystals, in a scene made of the residents and shop
 * templates. The constructor opens the shop with the reason "energy", so each test starts with an
 * open window. Buy then drives a whole purchase through the payment card, and results are read
 * from the save file, the preferences and the service journals. The window and the purchaser are
 * looked up again on each use, because a restart or scene load replaces the scene they belong to.
 */
using Casavel.Services;
using Shop.IAP;
using static Casavel.Tests.Pointing;

namespace Casavel.Game.Tests;

public sealed class ShopTests : IDisposable
{
    private readonly TestWorld _world = TestWorld.WithScene("""
          - template: templates/services/residents
          - template: templates/shop/shop
        """);

    public ShopTests()
    {
        _world.Step(2);
        Window.OpenShopWindow("energy");
        _world.Run(0.5);
    }

    private static IAPShopManager Window => Scenes.Find<IAPShopManager>()!;

    private static Purchaser Purchaser => Scenes.Find<Purchaser>()!;

    private static int Crystals => Wallet.Saved("Crystals");

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Every_product_of_the_table_has_a_bound_button()
    {
        // Comparing the sorted key lists catches a missing button as well as a doubled one.
        var entries = Window.GetAllProducts(Purchaser);

        Assert.Equal(Purchaser.BundlesInfo.Keys.Order(), entries.Select(entry => entry.ProductKey).Order());
        Assert.All(entries, entry => Assert.NotNull(entry.Product));
        Assert.Equal("example.studio.casavel.base_2", Purchaser.GetIAPProduct("500 crist")!.Product!.Id);
        Assert.Null(Scenes.Find("StoreCover"));
    }

    [Fact]
    public void Outside_a_test_build_the_store_is_not_told_to_always_succeed() =>
        Assert.Matches("(?i)\"AlwaysSucceeds\":false", File.ReadAllText(Journal.Of("store").FilePath));

    [Fact]
    public void Purchases_are_numbered_summed_and_reported_with_the_reason_for_the_visit()
    {
        Buy("150 crist");
        Buy("Disable ads");

        // The counter holds the number of the next payment: it is 3 after two purchases, while the
        // second one was reported as 2.
        Assert.Equal(3, Preferences.GetInt("n_payment"));
        Assert.Equal(7.98f, Preferences.GetFloat("ltv_usd"), 0.001f);
        // Single also fails if the ad purchase was reported twice.
        var reported = File.ReadLines(Journal.Of("app-analytics").FilePath).Single(line => line.Contains("casavel_no_ads"));
        Assert.Contains("""{"name":"reason_store","value":"energy"}""", reported);
        Assert.Contains("""{"name":"n_payment","value":2}""", reported);
        Assert.Contains("NonConsumable", File.ReadAllText(Journal.Of("attribution").FilePath));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_answer_that_comes_while_the_progress_panel_opens_still_closes_it(bool isOnline)
    {
        Clock.Scale = 0;
        _world.Runtime.Host.Device.IsOnline = isOnline;

        // Both keys are clicked and the store cards answered before any time runs, so the answer
        // arrives while the panel is still opening. Online, just the first click counts: 150
        // crystals, not 650. Offline, nothing is granted and NoConnection is shown.
        Purchaser.PurchaseButtonClick("150 crist");
        Purchaser.PurchaseButtonClick("500 crist");
        Scenes.FindAll<StoreCard>().ForEach(card => card.Buy());
        _world.Run(1);

        Assert.Null(Scenes.Find("PurchaseProgress"));
        Assert.Equal(isOnline ? 150 : 0, Crystals);
        Assert.Equal(!isOnline, Scenes.Find("NoConnection") != null);
    }

    [Fact]
    public void A_purchase_without_an_entry_waits_for_the_next_scene_and_is_granted_and_counted_once()
    {
        // With its entry removed, the paid product has nothing that could grant it, so the
        // crystals stay at 0 until a later scene load.
        Purchaser.RemoveIAPProducts([Purchaser.GetIAPProduct("150 crist")!]);
        Buy("150 crist");
        Assert.Equal(0, Crystals);
        Assert.Null(Scenes.Find("PurchaseProgress"));

        // The first pass sees the waiting purchase granted. The second repeats the start and
        // expects the same 150 crystals and the same counter, so a purchase that stayed pending
        // would show up as 300.
        for (var start = 0; start < 2; start++)
        {
            _world.Restart();
            Scenes.Load("Test");
            _world.Run(0.2);
            Assert.Equal((150, 2), (Crystals, Preferences.GetInt("n_payment")));
        }
    }

    [Fact]
    public void Opening_the_open_shop_keeps_the_frame_rate_to_return_to()
    {
        _world.Click("CloseShop");
        App.TargetFrameRate = 30;

        // The shop is opened twice in a row. If the second opening stored the current rate again,
        // it would store 60, and Close could not bring back 30.
        Window.OpenShopWindow("meta");
        IAPShopManager.Open("meta");
        Assert.Equal(60, App.TargetFrameRate);

        IAPShopManager.Close();
        Assert.Equal(30, App.TargetFrameRate);
    }

    [Fact]
    public void An_unknown_offer_reads_as_nothing_and_cannot_be_set()
    {
        var offers = DataAsset.Create<IAPBundleRepository>();
        var offer = new OfferIAPProduct("offers/bundle1");
        offers.Initlize();
        offers.Add(offer.ProductKey, offer);

        // Add registers a key, but the indexer does not: setting an unregistered key logs the
        // message and stores nothing.
        offers["offers/bundle2"] = offer;

        Assert.Same(offer, offers["offers/bundle1"]);
        Assert.Null(offers["offers/bundle2"]);
        Assert.Contains("Cant get product with key: [offers/bundle2].", _world.Logged);
    }

    /// <summary>
    /// The first wait lets the payment card appear so that Pay can be clicked, and the second lets
    /// the answer arrive and the panel close.
    /// </summary>
    private void Buy(string key)
    {
        Purchaser.PurchaseButtonClick(key);
        _world.Run(0.5);
        _world.Click(MiddleOf("Pay"));
        _world.Run(1);
    }
}
