/*
 * Checks how YAML content becomes entities, components and data assets: templates with parameters,
 * copies, wired signals, shared assets and the messages for mistakes. Most tests build a world
 * from inline files, read the components back and compare what their listeners logged. The private
 * classes at the end are the types that the YAML names, and their fields are the ones it fills.
 * The card template is shared by several tests, so a change to its defaults alters their expected
 * values.
 */
namespace Casavel.Engine.Tests;

public class ContentTests
{
    /// <summary>
    /// The params give defaults, and ~ is null, so $more adds no listener unless a placement
    /// supplies some. Children given at a placement go under the object named by slot.
    /// </summary>
    private const string CardTemplate = """
        params: {count: 1, word: plain, more: ~}
        slot: Inside
        Holder: {m_Count: $count, Partner: Inside, Order: {Text: "a ${word} card"}, Done: [self.Hear(first), $more]}
        children:
          - {name: Inside, Holder: {}}
          - {name: Spare}
        """;

    [Fact]
    public void Placed_templates_take_parameters_and_overrides_and_keep_their_references_to_themselves()
    {
        using var world = TestWorld.WithScene("""
            - template: card
              name: A
              with: {count: 7, word: gold, more: [B.Hear]}
              override: {Spare: remove}
              children: [{name: Extra}]
            - {template: card, name: B, Holder: {Order: {Amounts: {z: 1, a: 2}}}, override: {Inside: {Holder: {m_Count: 9}}}}
            """, ("card.yaml", CardTemplate));
        var (a, b) = (Scenes.Find("/A")!.Require<Holder>(), Scenes.Find("/B")!.Require<Holder>());

        // The listener with a fixed argument logs "first" whatever is raised, while B.Hear has
        // none and receives "raised".
        a.Done.Invoke("raised");

        // Count 7 comes from the parameter. The partner is A's own Inside, whose count is the
        // field's default of 5 because its Holder block is empty.
        Assert.Equal((7, "a gold card", "A/Inside", 5), (a.Count, a.Order.Text, a.Partner!.Entity.Path, a.Partner.Count));
        // B's placement sets only Amounts within Order, yet Text keeps the template's value:
        // nested records are merged, not replaced.
        Assert.Equal((1, "a plain card", 9), (b.Count, b.Order.Text, b.Partner!.Count));
        // Keys keep the order of the file and aren't sorted.
        Assert.Equal(["z", "a"], b.Order.Amounts.Keys);
        Assert.Equal(["A first", "B raised"], world.Logged);
        Assert.NotNull(Scenes.Find("A/Inside/Extra"));
        Assert.Null(Scenes.Find("A/Spare"));
    }

    [Fact]
    public void A_copy_has_its_own_records_and_inner_references_and_shares_assets()
    {
        using var world = TestWorld.WithScene(
            """- {name: Maker, Holder: {Partner: "@shelf/card"}}""",
            ("shelf/card.yaml", "{template: card, Holder: {Data: shelf/numbers}}"), ("card.yaml", CardTemplate),
            ("shelf/numbers.yaml", "type: Numbers"));
        var template = Scenes.Find<Holder>()!.Partner!;
        Assert.Single(Scenes.FindAll<Holder>());

        var copy = template.Instantiate();
        // Renamed before the signal is raised, so the log shows whether self now means the copy or
        // still the template.
        copy.Entity.Name = "Copy";
        copy.Order.Amounts["x"] = 1;
        copy.Done.Invoke("");

        Assert.Empty(template.Order.Amounts);
        Assert.Equal("Copy/Inside", copy.Partner!.Entity.Path);
        Assert.Equal(["Copy first"], world.Logged);
        // Data assets are shared between template and copy, and their names are found regardless
        // of case.
        Assert.Same(Assets.Load<Numbers>("Shelf/Numbers"), copy.Data);
        Assert.Null(Assets.Load<Numbers>("shelf/nothing"));
    }

    [Theory]
    [InlineData("Nothing: {}", "there is no Component type 'Nothing'")]
    [InlineData("System.IO.FileInfo: {}", "there is no Component type")]
    [InlineData("Holder: {Cuont: 1}", "Holder has no field 'Cuont'")]
    [InlineData("Holder: {m_Count: many}", "'many' is not a valid Int32")]
    [InlineData("Holder: {Partner: Nobody}", "there is no object 'Nobody'")]
    [InlineData("Holder: {Data: no/such}", "there is no Numbers at 'no/such'")]
    [InlineData("Holder: {Done: self.Shout}", "no public method or setter 'Shout'")]
    [InlineData("{name: B, template: card, with: {colour: red}}", "no parameter 'colour'")]
    [InlineData("postion: [0, 1]", "no setting 'postion'")]
    [InlineData("scale: [1, 2}", "")]
    public void A_mistake_gives_file_line_and_reason(string line, string reason)
    {
        var scene = $"objects:\n  - name: A\n  {(line.StartsWith('{') ? '-' : ' ')} {line}\n";
        using var world = new TestWorld(("scenes/Bad.yaml", scene), ("card.yaml", CardTemplate));

        var load = Scenes.Load("Bad")!;
        world.Step();

        var message = Assert.Single(world.TakeExceptions());
        Assert.StartsWith("scenes/Bad.yaml:3: ", message);
        Assert.Contains(reason, message);
        // A failed load still counts as done, so code waiting for it doesn't hang.
        Assert.True(load is { IsDone: true, HasFailed: true });
    }

    [Fact]
    public void A_signal_calls_a_snapshot_after_its_wired_listeners_which_outlast_remove_all()
    {
        using var world = TestWorld.WithScene("""
            - {name: A, Holder: {Done: Off.Hear}}
            - {name: Off, active: false, Holder: {}}
            """);
        var signal = Scenes.Find<Holder>()!.Done;
        // Removes the listeners while the signal is being raised. Log.Info still hears "first"
        // because that call goes through a snapshot; by the second call the listener wired in YAML
        // remains, and it is called even though its object is inactive.
        signal.Add(_ => signal.RemoveAll());
        signal.Add(Log.Info);

        signal.Invoke("first");
        signal.Invoke("second");

        Assert.Equal(["Off first", "first", "Off second"], world.Logged);
    }

    [Fact]
    public void Data_assets_come_sorted_keep_their_changes_and_are_copied_deeply()
    {
        using var world = new TestWorld(("shelf/b.yaml", "type: Numbers"), ("shelf/x/a.yaml", "{type: Numbers, All: [1]}"));
        var assets = Assets.LoadAll<Numbers>("shelf");
        // Sorted by asset name, not by path: by path, shelf/b would come before shelf/x/a.
        Assert.Equal(["a", "b"], assets.Select(asset => asset.Name));

        var copy = DataAsset.Copy(assets[0]);
        assets[0].All.Add(2);
        copy.DestroyNow();
        Assets.UnloadUnused();

        // The file says [1], so [1, 2] shows that the changed instance was kept and not read
        // again.
        Assert.Equal([1, 2], Assets.Load<Numbers>("shelf/x/a")!.All);
        Assert.Equal([1], copy.All);
        // A destroyed asset no longer exists for the engine, but its fields can still be read.
        Assert.False(copy.Exists());
    }

    [Fact]
    public void A_file_nested_deeply_enough_to_exhaust_the_stack_is_only_a_mistake()
    {
        var text = string.Concat(Enumerable.Repeat("- ", 100_000));
        // Each "- " opens a list within a list. .NET cannot catch a stack overflow, so the reader
        // must stop with an exception before the stack runs out, or the whole test process ends.
        Assert.Throws<ContentException>(() => ContentReader.Read(text, new Place("manifest", 1)));
    }

    private sealed class Holder : Component
    {
        public Holder? Partner;
        public Numbers? Data;
        public Order Order = null!;
        public Signal<string> Done = null!;
        /// <summary>
        /// Private, yet filled from YAML through the attribute, under its exact name.
        /// </summary>
        [Content] private int m_Count = 5;

        public int Count => m_Count;

        public void Hear(string word) => Log.Info($"{Entity.Name} {word}");
    }

    /// <summary>
    /// A plain record held inside a component. It is declared null!, and a test reads an empty
    /// Amounts that no YAML mentions, so the loader creates both.
    /// </summary>
    [Content]
    private sealed class Order
    {
        public string Text = "";
        public OrderedDictionary<string, int> Amounts = null!;
    }

    private sealed class Numbers : DataAsset
    {
        public List<int> All = [];
    }
}
