/*
 * Drives the tester's tools through their real buttons, fields and templates: pasting a save,
 * adding currency and boosters, hiding elements, folding sections, the frame graph and the log
 * console. Tests of the cheats window begin with OpenCheats, which turns the testing gate on
 * before it presses the tab. The rest build a scene with just the component they need. Results are
 * read from the saved file, the loaded assets or the scene, not from the tools themselves.
 */
using Casavel.Economy;
using Casavel.Puzzle;
using Testing;
using Testing.Extentions;
using VxPlugins.DataManagement;

namespace Casavel.Game.Tests;

public sealed class TesterToolTests
{
    /// <summary>
    /// The templates are indented as list items because WithScene takes them as the objects of a
    /// scene.
    /// </summary>
    private const string Tools = """
          - template: templates/tester/tools
          - template: templates/tester/frame-graph
        """;

    /// <summary>
    /// The cases are empty text, plain text, an array, and an object followed by a second one,
    /// which must be refused even though its beginning parses.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("a secret")]
    [InlineData("[1]")]
    [InlineData("""{"Gold": {}} {}""")]
    public void Pasting_anything_but_one_object_changes_nothing(string clipboard)
    {
        using var world = OpenCheats();
        // The whole file is compared as text, so even a partly applied paste would show.
        var before = File.ReadAllText(JsonDataManger.Instance.FilePath);
        Device.Clipboard = clipboard;

        Scenes.Find<PasteSaveButton>()!.OnPointerClick(default);

        Assert.Equal(before, File.ReadAllText(JsonDataManger.Instance.FilePath));
        Assert.True(SaveSceneManager.CanChange);
        // A refused clipboard may hold something private, so its contents must not reach the log.
        Assert.DoesNotContain(world.Logged, line => line.Contains("secret"));
    }

    /// <summary>
    /// An entry of -5 leaves the coins at 0 but lowers each booster by 5, and text that is no
    /// number counts as 0 for both.
    /// </summary>
    [Theory]
    [InlineData("7", 7, 7)]
    [InlineData("-5", 0, -5)]
    [InlineData("many", 0, 0)]
    public void Boosters_can_be_taken_away_but_coins_only_given(string typed, int coins, int boosters)
    {
        using var world = OpenCheats();
        string[] names = ["pair", "freeze", "magnet", "time"];
        // The list is made at once, since a lazy query would read the counts after the change and
        // compare them with themselves.
        var before = names.Select(name => Board.Booster(name).Count).ToList();

        foreach (var view in Scenes.FindAll<BaseTestAddView>())
        {
            view.GetInChildren<InputField>()!.Text = typed;
            view.GetInChildren<Button>()!.Clicked.Invoke();
        }

        Assert.Equal(coins, Assets.Load<CurrencyDataHandler>("assets/wallet/gold")!.Data.Count);
        Assert.Equal(before.Select(count => count + boosters), names.Select(name => Board.Booster(name).Count));
    }

    [Fact]
    public void Closing_the_gate_closes_the_cheats_even_as_they_open()
    {
        using var world = OpenCheats();

        // Saving fresh data closes the gate while the window may still be opening, as OpenCheats
        // returns straight after the click. The second that follows gives it time to finish either
        // way.
        Assets.Load<TestDataHandler>("assets/saves/testing")!.Save(new TestingData());
        world.Run(1);

        Assert.Null(Scenes.Find("Cheats"));
    }

    /// <summary>
    /// Hiding takes the first two kinds to alpha 0, leaves the visible kind at 1 and does not
    /// depend on the password for the label, which ends at 0 without one.
    /// </summary>
    [Theory]
    [InlineData("TestingElement", true, 0)]
    [InlineData("TestingUIElement", true, 0)]
    [InlineData("TestingVisibleElement", true, 1)]
    [InlineData("TestingLevelLabel", false, 0)]
    public void An_element_follows_the_password_and_most_can_be_hidden(string kind, bool isTester, float alpha)
    {
        using var world = new TestWorld(("scenes/Test.yaml", $"objects: [{{name: Tool, anchor: fill, {kind}: {{}}}}]"));
        // The password is set before the scene loads, so the element finds it in place when it
        // starts.
        Utils.PrefsPassword = isTester ? "mopey_turnip" : "";
        Scenes.Load("Test");
        world.Step(2);

        TestingElement.HideAllElements();
        world.Run(0.3);

        var group = Scenes.Find<AlphaGroup>()!;
        // A hidden element must also let the pointer through, or it would swallow taps meant for
        // the game beneath it.
        Assert.Equal((alpha, alpha > 0), (group.Alpha, group.BlocksPointer));
    }

    [Fact]
    public void A_section_folds_with_its_toggle()
    {
        using var world = TestWorld.WithScene("""
              - {name: Pad, anchor: fill, Toggle: {}, Section: {m_MainToggle: self, m_ToggleObjects: [Rows]}}
              - {name: Rows, active: false}
            """);
        // The section is set up by hand before its toggle is used.
        Scenes.Find<Section>()!.Initilze();

        foreach (var isOpen in new[] { true, false })
        {
            Scenes.Find<Toggle>()!.IsOn = isOpen;
            // Find returns null for an inactive object, so its result tells whether the rows are
            // shown.
            Assert.Equal(isOpen, Scenes.Find("Rows") != null);
        }
    }

    [Fact]
    public void Hidden_components_are_revealed_by_a_tool_that_then_goes()
    {
        using var world = TestWorld.WithScene("  - {name: Rope, LineRenderer: {}, ShowHiddenComponents: {}}");
        var line = Scenes.Find<LineRenderer>()!;
        line.IsHiddenFromTools = true;

        Scenes.Find<ShowHiddenComponents>()!.Show();

        Assert.False(line.IsHiddenFromTools);
        // The tool removes its own component and leaves the line it revealed.
        Assert.Null(line.Get<ShowHiddenComponents>());
    }

    [Fact]
    public void The_graph_keeps_the_last_150_frames()
    {
        using var world = TestWorld.WithScene("""
              - {name: Meter, position: [3, 0, 0], FPSDisplay: {FPSObject: self}, LineRenderer: {}}
            """);

        // More frames than the graph holds, so the oldest 50 must have been dropped.
        world.Step(200);

        var points = Scenes.Find<LineRenderer>()!.Positions;
        Assert.Equal(150, points.Count);
        // The x of the last point is measured from the meter's own position: 3 plus 0.49. The
        // tolerance of 0.03 leaves room for small differences in height.
        Assert.InRange(Vector3.Distance(points[^1], new Vector3(3.49f, -3.8f, 1)), 0, 0.03);
    }

    [Fact]
    public void The_console_shows_what_was_logged_before_and_after_it_opened()
    {
        using var world = OpenCheats();
        // This is logged before the tab is opened, so the console has to show entries it was not
        // there to receive.
        Log.Warning("earlier");
        Scenes.Find("LogTab")!.Require<Button>().Clicked.Invoke();
        world.Step(2);
        Log.Error("later");
        world.Step();

        // The (?s) lets the dot match line breaks, so the two messages may stand on different
        // lines but must keep their order.
        Assert.Matches("(?s)earlier.*later", Scenes.Find("Messages")!.Require<Label>().Text);
    }

    /// <summary>
    /// Opens the cheats window and hands the world to the caller, who must dispose of it. The gate
    /// is saved as active first and given half a second, because the tab is looked up and pressed
    /// right after.
    /// </summary>
    private static TestWorld OpenCheats()
    {
        var world = TestWorld.WithScene(Tools);
        Assets.Load<TestDataHandler>("assets/saves/testing")!.Save(new TestingData { IsActive = true });
        world.Run(0.5);
        Scenes.Find("CheatsTab")!.Require<Button>().Clicked.Invoke();
        return world;
    }

    /// <summary>
    /// A section with nothing of its own to load or save, so that the test sees the folding alone.
    /// </summary>
    public sealed class Section : TestingEventDataBehaviour
    {
        protected override void RefrashDataProperties()
        {
        }

        protected override void SaveDataProperties()
        {
        }
    }
}
