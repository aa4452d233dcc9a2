/*
 * Plays animations on a two-bone rig and checks where the hand bone ends up and how large the
 * drawn figure is. Each test gets a world with one RigRenderer, whose rig and two square pictures
 * are supplied as in-memory files. Bone positions are measured in rig units, while the renderer's
 * bounds come out a hundred times smaller.
 */
namespace Casavel.Engine.Tests;

public sealed class RigTests : IDisposable
{
    private const string Figure = """
        type: Rig
        Bones:
          hand: {Parent: arm, Position: [100, 0], Picture: small}
          arm: {Position: [0, 200]}
        Skins:
          gloved: {hand: large}
        Animations:
          raise: {Tracks: {arm.Angle: {0: 0, 1: 90}}}
          reach: {Tracks: {hand.X: {0: 0, 1: 100, Ease: Linear}}}
        """;

    private readonly TestWorld _world = TestWorld.WithScene(
        "  - {name: Figure, RigRenderer: {Rig: figure}}", ("figure.yaml", Figure), Square("small", 20), Square("large", 50));

    private static RigRenderer Shown => Scenes.Find<RigRenderer>()!;

    public void Dispose() => _world.Dispose();

    [Fact]
    public void QueuedAnimationsFollowEachOtherAndTheLastLoopsOrHolds()
    {
        Shown.Player.Play("raise");
        _world.Run(3);
        // The arm at (0, 200) has turned by 90 degrees, so the hand's offset (100, 0) points up
        // and ends at (0, 300). It still does so two seconds after the animation's end.
        AssertHandAt(0, 300);

        Shown.Player.Play("raise");
        Shown.Player.Queue("reach", loop: true);
        _world.Run(3.25);
        // After one second of raise, reach has run 2.25 rounds. The track adds a quarter of 100 to
        // the hand's own 100, and the arm is back at angle 0.
        AssertHandAt(125, 200);
    }

    [Fact]
    public void ASkinTakesEffectAtTheNextRebuild()
    {
        Assert.Equal(0.2, Shown.Bounds.Size.X, 0.001);
        Shown.Skin = "gloved";
        // Setting the skin alone isn't relied on to change the figure; after the rebuild the
        // 50-pixel picture replaces the 20-pixel one, which widens it from 0.2 to 0.5.
        Shown.Rebuild();
        Assert.Equal(0.5, Shown.Bounds.Size.X, 0.001);
        Assert.Equal(2, Shown.Bounds.Center.Y, 0.001);
    }

    private static void AssertHandAt(float x, float y) =>
        Assert.Equal(0, Vector3.Distance(new Vector3(x, y, 0), Shown.Player.Pose!.BoneToRig(0).Translation), 0.1);

    private static (string, string) Square(string name, int size) =>
        ($"{name}.svg", $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {size} {size}"/>""");
}
