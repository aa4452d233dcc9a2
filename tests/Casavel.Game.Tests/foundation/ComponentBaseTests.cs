/*
 * Checks three component bases: one that is switched on and off, the application-wide relay of
 * focus events, and one that stores its fields. Small private components record their calls or
 * hold the fields under test. The world is created for each test and disposed after it.
 */
namespace Casavel.Tests.Foundation;

public sealed class ComponentBaseTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void The_set_up_runs_once_and_before_the_first_switch()
    {
        var lamp = new Entity().Add<SwitchedLamp>();

        lamp.SwitchToDeactive();
        lamp.SwitchToActive();
        _world.Step();
        lamp.SetActive(false);
        lamp.SwitchToActive();

        // No "off" is recorded, neither for the early SwitchToDeactive nor for SetActive(false).
        // The last switch does call Activate, yet it leaves the entity itself inactive.
        Assert.Equal(["set up", "on", "on"], lamp.Calls);
        Assert.False(lamp.Entity.IsActive);
    }

    [Fact]
    public void The_relay_passes_on_a_loss_of_focus()
    {
        var heard = new List<string>();
        ApplicationBehaviour.Instance.OnApplicationFocusEvent += hasFocus => heard.Add($"focus {hasFocus}");
        ApplicationBehaviour.Instance.OnApplicationPauseEvent += isPaused => heard.Add($"paused {isPaused}");

        _world.Runtime.SetFocus(false);

        // Losing focus also counts as a pause, and the focus event comes first.
        Assert.Equal(["focus False", "paused True"], heard);
    }

    [Fact]
    public void Only_marked_fields_are_captured_but_any_field_is_restored_by_name()
    {
        var (source, target) = (new Entity().Add<Diary>(), new Entity().Add<Diary>());
        (source.Page, source.Draft) = (7, "unsaved");

        // Draft has no StoredData mark, so it is not captured and the target keeps its empty text.
        target.SetData(source.GetData());
        Assert.Equal((7, ""), (target.Page, target.Draft));

        // Restoring ignores the mark and goes by field name. The unknown name Gone is skipped, and
        // Page, which the data does not mention, keeps its 7.
        target.SetData(new([new("Gone", typeof(int), 1), new(nameof(Diary.Draft), typeof(string), "given")], typeof(object)));
        Assert.Equal((7, "given"), (target.Page, target.Draft));
    }

    private sealed class Diary : StoredDataBehavior
    {
        [StoredData] public int Page;
        public string Draft = "";
    }

    private sealed class SwitchedLamp : ActivatedBehavior
    {
        public List<string> Calls { get; } = [];

        public override void Initialize()
        {
            Calls.Add("set up");
            StartInitialization();
        }

        protected override void Activate() => Calls.Add("on");

        protected override void Deactivate() => Calls.Add("off");
    }
}
