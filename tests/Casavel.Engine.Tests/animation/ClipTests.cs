/*
 * Plays keyframe clips on an animated object in a small scene and checks the pose and the events
 * they leave behind. The tests build a world from inline YAML, start a state by name or by
 * trigger, advance time, then read the child's transform and the words gathered by the listener.
 * The lookups are static and search the loaded scene afresh, so they work only while the world
 * field is alive.
 */
namespace Casavel.Engine.Tests;

public sealed class ClipTests : IDisposable
{
    private const string Scene = """
          - name: Chest
            ClipListener: {}
            Animator:
              States:
                Open: {Clip: open}
                Close: {Clip: open, Speed: -1, Trigger: Shut, Next: Idle}
                Idle: {Clip: {Loops: true, Tracks: {Y: {0: 0, 0.5: 1, 1: 0}}, Events: [{Method: Hear, Text: lap}]}}
            children:
              - name: Lid
        """;

    private const string Open = """
        type: KeyframeClip
        Tracks:
          Lid.Angle: {0: 0, 1: 80, Ease: Linear}
          Lid.Scale: {0.5: 1, 1: [2, 3]}
          Lid.Active: {0: true, 0.9: false}
        Events:
          - {Time: 0, Method: Hear, Text: start}
          - {Time: 1, Method: Hear, Text: end}
        """;

    private readonly TestWorld _world = TestWorld.WithScene(Scene, ("open.yaml", Open));

    private static Animator Chest => Scenes.Find<Animator>()!;
    private static Transform Lid => Chest.Transform.Find("Lid")!;
    private static List<string> Heard => Chest.Require<ClipListener>().Heard;

    public void Dispose() => _world.Dispose();

    [Fact]
    public void AStateMovesChildrenRaisesEachEventOnceAndHoldsItsLastPose()
    {
        Chest.Play("Open");
        _world.Run(0.5);
        // Half of the one-second linear track from 0 to 80 gives 40. Active stays true until its
        // key at 0.9.
        Assert.Equal(40, Lid.LocalEuler.Z, 0.1);
        Assert.True(Lid.Entity.IsActive);

        _world.Run(2);
        Assert.Equal(new Vector3(2, 3, 1), Lid.LocalScale);
        Assert.False(Lid.Entity.IsActive);
        Assert.Equal(["start", "end"], Heard);
    }

    [Fact]
    public void ATriggeredStateCanRunBackwardsAndLeadIntoALoop()
    {
        Chest.Trigger("Shut");
        // Read before time advances: a trigger poses the object at once, and a state of speed -1
        // starts at the clip's end, where the angle is 80.
        Assert.Equal(80, Lid.LocalEuler.Z, 0.1);

        // One second plays the clip back to 0, then Next leads into Idle. The remaining 2.5
        // seconds end halfway through its third round, where Y is 1. A lap is heard at 0, 1 and 2
        // seconds, which makes three.
        _world.Run(3.5);
        Assert.Equal(0, Lid.LocalEuler.Z, 0.1);
        Assert.Equal(1, Chest.Transform.LocalPosition.Y, 0.02);
        Assert.Equal(["end", "start", "lap", "lap", "lap"], Heard);
    }
}

public sealed class ClipListener : Component
{
    public List<string> Heard { get; } = [];

    /// <summary>
    /// Called by name from the clips' events, with the event's Text as argument.
    /// </summary>
    public void Hear(string text) => Heard.Add(text);
}
