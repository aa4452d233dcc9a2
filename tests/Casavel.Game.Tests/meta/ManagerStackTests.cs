/*
 * Checks the stack of managers that a controller keeps, and which of them hear of focus and
 * activation, in what order. Three probes write each call they receive into one shared list.
 * Expect compares that list with the calls foreseen and then empties it, so each check covers only
 * what happened since the last. Pushes and pops are sent by the managers themselves, while
 * OpenController opens up the removal.
 */
using Meta.Management;
using static Casavel.Tests.Pointing;

namespace Casavel.Game.Tests;

public sealed class ManagerStackTests : IDisposable
{
    private readonly TestWorld _world = TestWorld.WithScene("""
        - {name: A, ProbeManager: {}, PointerCaster: {}}
        - {name: B, ProbeManager: {}}
        - {name: C, ProbeManager: {}}
        - {name: Controller, OpenController: {m_InitilizeOnStart: true, m_Managers: [A, B, C]}}
        """);

    private readonly List<string> _heard = [];

    /// <summary>
    /// The probes come out of the scene with a list each; sharing one is what makes the order of
    /// calls between different managers visible.
    /// </summary>
    public ManagerStackTests() => Scenes.FindAll<ProbeManager>().ForEach(probe => probe.Heard = _heard);

    private static OpenController Controller => At<OpenController>("Controller");

    public void Dispose() => _world.Dispose();

    [Fact]
    public void The_first_push_deactivates_all_and_the_last_pop_activates_all_while_the_game_runs()
    {
        Controller.InitiateStartOfTheGame();
        Assert.True(Push("B"));
        // B is already on top, so pushing it again is refused. The other test shows that a manager
        // may return once something else lies above it.
        Assert.False(Push("B"));
        Assert.False(At<PointerCaster>("A").Enabled);
        Expect("A off", "B off", "C off", "B focus");

        Push("C");
        // A pop takes the uppermost manager whoever sends it: A asks, but C loses the focus and B
        // regains it.
        At<ProbeManager>("A").SendPopManagerCall();
        Expect("B unfocus", "C focus", "C unfocus", "B focus");

        At<ProbeManager>("B").SendPopManagerCall();
        Expect("B unfocus", "A on", "B on", "C on");
        Assert.True(At<PointerCaster>("A").Enabled);

        Controller.InitiateEndOfTheGame();
        // B has left the stack already, so this late pop reaches nobody.
        At<ProbeManager>("B").SendPopManagerCall();
        Expect();
    }

    [Fact]
    public void Removing_a_covered_manager_takes_its_uppermost_place_and_tells_nobody()
    {
        // The stack is now A, B, A, C. Removing A takes the upper one and leaves A, B, C, and as C
        // keeps the top, no focus changes. Taking away C and then B brings the focus down to the
        // lower A, which proves that it stayed.
        foreach (var name in new[] { "A", "B", "A", "C" })
            Push(name);
        _heard.Clear();

        Controller.Remove(At<ProbeManager>("A"));
        Expect();
        Controller.Remove(At<ProbeManager>("C"));
        Controller.Remove(At<ProbeManager>("B"));
        Expect("C unfocus", "B focus", "B unfocus", "A focus");
    }

    [Fact]
    public void A_manager_that_outlives_its_controller_is_refused()
    {
        Controller.DestroyNow();

        Assert.False(Push("A"));
    }

    private static bool Push(string name) => At<ProbeManager>(name).Push();

    private void Expect(params string[] calls)
    {
        Assert.Equal(calls, _heard);
        _heard.Clear();
    }

    /// <summary>
    /// Makes the controller's protected removal callable from the tests.
    /// </summary>
    private sealed class OpenController : FirstViewManagersController
    {
        public void Remove(MetaManager manager) => RemoveManager(manager);
    }

    private sealed class ProbeManager : MetaManager
    {
        public List<string> Heard { get; set; } = [];

        public bool Push() => SendPushManagerCall();

        public override Type?[] GetInterfaces() => [];

        public override void Initilize()
        {
        }

        protected override void OnFocus() => Heard.Add($"{Entity} focus");

        protected override void OnUnfocus() => Heard.Add($"{Entity} unfocus");

        protected override void OnAcitvate() => Heard.Add($"{Entity} on");

        protected override void OnDeactivate() => Heard.Add($"{Entity} off");
    }
}
