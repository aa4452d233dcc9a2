/*
 * Drops bodies into small scenes and checks triggers, sleeping, compound shapes, queries and the
 * flat variant of the physics. Tests run the world until a body sleeps or a time has passed, then
 * compare its resting height with one worked out from the collider sizes. The shared floor has its
 * top at height 0, so a resting body's height equals the distance down to its lowest point.
 * Queries are tested without a step in between, because they must see moves that the simulation
 * hasn't yet processed.
 */
namespace Casavel.Engine.Tests;

public sealed class BodyTests
{
    private const string Floor = "- {name: Floor, position: [0, -1, 0], BoxCollider: {Size: [6, 2, 6]}}\n";
    private const string Ball = "- {name: Ball, position: [0, 0.3, 0], SphereCollider: {Radius: 0.1}, Body: {}}\n";

    [Fact]
    public void ATriggerHearsOnceOfABodyWhateverHappensToItInside()
    {
        using var world = TestWorld.WithScene(Floor + Ball + "- {name: Zone, BoxCollider: {IsTrigger: true}, Doorman: {}}");
        var (ball, doorman) = (Scenes.Find<Body>()!, Scenes.Find<Doorman>()!);
        // The ball must be asleep first: the growing number of stays then shows that a sleeping
        // body still counts as inside.
        world.RunUntil(() => ball.IsAsleep);
        var stays = doorman.Stays;
        world.Step(6);
        Assert.True(doorman.Stays > stays);

        // Each of these changes could make the simulation rebuild the body or its shape. None may
        // be reported as leaving or entering again.
        ball.IsKinematic = true;
        ball.Entity.Layer = 1;
        ball.Transform.SetParent(doorman.Transform);
        ball.Transform.LocalScale = Vector3.Zero;
        world.Step(6);
        Assert.Equal(["in"], doorman.Passages);

        ball.Transform.Position = new Vector3(2, 0.3f, 0);
        world.Step(2);
        Assert.Equal(["in", "out"], doorman.Passages);
    }

    [Theory]
    [InlineData("deactivate")]
    [InlineData("move")]
    [InlineData("shrink")]
    [InlineData("change layer")]
    public void ASleeperFallsWhenWhatItLiesOnGoes(string how)
    {
        using var world = TestWorld.WithScene(
            Floor + Ball + "- {name: Shelf, position: [0, 0.1, 0], BoxCollider: {Size: 0.2}, Body: {IsKinematic: true}}",
            ("project.yaml", "{type: Project, Layers: [Default, Ghost], LayersThatPass: {Ghost: [Default]}}"));
        var (ball, shelf) = (Scenes.Find<Body>()!, Scenes.Find("Shelf")!);
        // The shelf reaches from 0 to 0.2, so the ball of radius 0.1 rests at 0.3. It must sleep
        // before the change, as the test is about being woken.
        world.RunUntil(() => ball.IsAsleep);
        Assert.Equal(0.3f, ball.Position.Y, 0.011f);

        switch (how)
        {
            case "deactivate": shelf.SetActive(false); break;
            case "move": shelf.Transform.Position += Maths.Right; break;
            case "shrink": shelf.Transform.LocalScale = Vector3.Zero; break;
            // Layer 1 is Ghost, which the project file lets pass through the ball's Default layer.
            default: shelf.Layer = 1; break;
        }

        world.Run(1);
        // On the floor the ball's centre is at 0.1; anything near 0.3 means that it was never
        // woken.
        Assert.InRange(ball.Position.Y, 0.09f, 0.22f);
    }

    [Fact]
    public void CollidersUnderABodyCarryItTogetherAndNothingFallsWhileTimeStandsStill()
    {
        using var world = TestWorld.WithScene(Floor + """
            - name: Stool
              position: [0, 1, 0]
              Body: {}
              children:
                - {name: Left, position: [-0.3, -0.2, 0], BoxCollider: {Size: [0.1, 0.2, 0.4]}}
                - {name: Right, position: [0.3, -0.2, 0], SphereCollider: {Radius: 0.1}}
            """);
        var stool = Scenes.Find<Body>()!;
        Clock.Scale = 0;
        world.Run(1);
        Assert.Equal(1, stool.Transform.Position.Y, 0.01f);

        Clock.Scale = 1;
        world.RunUntil(() => stool.IsAsleep);
        // Both the box and the sphere end 0.3 below the stool's origin. If either were missing,
        // the stool would tip over and not rest level at this height.
        Assert.Equal(0.3f, stool.Transform.Position.Y, 0.011f);
    }

    [Fact]
    public void QueriesSeeAMoveAtOnceAndFindTriggers()
    {
        using var world = TestWorld.WithScene(
            Floor + Ball + "- {name: Zone, layer: UI, position: [2, 1, 0], BoxCollider: {IsTrigger: true}}");
        var ball = Scenes.Find("Ball")!.Transform;
        ball.Position = new Vector3(2, 0.3f, 0);
        ball.LocalScale = new Vector3(2);
        var down = new Ray(new Vector3(2, 5, 0), -Maths.Up);

        // From height 5 the ray meets Zone at 1.5, then the ball, whose doubled radius of 0.2 puts
        // its top at 0.5, and the floor at 0.
        Assert.Equal(["Zone", "Ball", "Floor"], Physics.CastAll(down).Select(found => found.Collider!.Entity.Name));
        Assert.True(Physics.Cast(down, out var hit, hitsTriggers: false));
        Assert.Equal(0.5f, hit.Point.Y, 0.002f);
        // The mask leaves out Zone on the UI layer, and the ball is 4.5 away, beyond the limit of
        // 4.
        Assert.False(Physics.Cast(down, out _, 4, LayerMask.Of(0)));
        Assert.Equal(["Ball", "Zone"], Physics.OverlapSphere(new Vector3(2, 0.5f, 0), 0.05f).Select(found => found.Entity.Name));
    }

    [Theory]
    [InlineData(10.5f, 3, 0, 0, 0f)]
    [InlineData(13, 3, 0, 0, null)]
    [InlineData(13, 3, -1, 0, 1f)]
    [InlineData(13, 3, 1, 0, null)]
    public void AFlatRayWithNoDirectionAsksWhatLiesAtAPoint(float x, float y, float towardsX, float towardsY, float? distance)
    {
        using var world = TestWorld.WithScene("- {name: Corner, position: [10, 0, 0], scale: 2, PolygonCollider2D: {}}");
        // An L shape. Doubled and moved by 10, its upper arm spans 10 to 12 across and 2 to 4 up.
        // The point (10.5, 3) is inside at distance 0, while (13, 3) lies in the notch, 1 away
        // from the arm's side at 12.
        Scenes.Find<PolygonCollider2D>()!.Paths = [[new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)]];

        var hit = Physics2D.Cast(new Vector2(x, y), new Vector2(towardsX, towardsY));

        Assert.Equal(distance, hit.Collider == null ? null : hit.Distance);
    }

    [Fact]
    public void AFlatBodyLandsAndIsMovedByAForce()
    {
        using var world = TestWorld.WithScene("""
            - {name: Floor, BoxCollider2D: {Size: [20, 1]}}
            - {name: Crate, position: [0, 3, 7], BoxCollider2D: {}, Body2D: {Mass: 2}}
            - {name: Wheel, position: [5, 3, 0], CircleCollider2D: {}, Body2D: {}}
            """);
        var bodies = Scenes.FindAll<Body2D>();
        world.Run(2);
        // The floor's top is at 0.5, and both shapes reach 0.5 below their centre.
        Assert.All(bodies, body => Assert.Equal(1, body.Position.Y, 0.05f));
        // Flat physics leaves the depth as it was placed.
        Assert.Equal(7, bodies[0].Transform.Position.Z);

        bodies[0].AddForceAt(new Vector2(0, 500), bodies[0].Position);
        world.RunUntil(() => bodies[0].Velocity.Y > 1);
        // 500 on a mass of 2 accelerates by 250, which over a single step of 0.02 seconds gives 5,
        // less about 0.2 for gravity. A force that lasted longer than one step would exceed this.
        Assert.Equal(4.8f, bodies[0].Velocity.Y, 0.1f);
    }

    public sealed class Doorman : Component, ITriggerListener
    {
        public List<string> Passages { get; } = [];

        public int Stays { get; private set; }

        public void WhenTriggerEntered(Collider other) => Passages.Add("in");

        /// <summary>
        /// Counts calls, so tests compare two readings and don't expect an exact number.
        /// </summary>
        public void WhileInTrigger(Collider other) => Stays++;

        public void WhenTriggerLeft(Collider other) => Passages.Add("out");
    }
}
