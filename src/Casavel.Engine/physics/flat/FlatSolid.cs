/*
 * Mirrors one entity in the solver. BeforeStep copies its shape, pose, velocities and load in, and
 * AfterStep copies the outcome back if it has a live body. The entity's own values are loaded
 * afresh each time, so a change made between steps takes effect at the next one. Without a live
 * body the entity is static, yet still follows its transform.
 */
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Common.Decomposition;
using nkast.Aether.Physics2D.Dynamics;
using FlatBody = nkast.Aether.Physics2D.Dynamics.Body;
using FlatVector = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;
using Vector3 = System.Numerics.Vector3;

namespace Casavel.Engine;

/// <summary>Hands an entity's flat body and collider to the solver before a step, and takes the result back after it.</summary>
internal sealed class FlatSolid(Entity entity, FlatBody simulated)
{
    private static readonly Vector2 Gravity = new(0, -9.81f);

    /// <summary>
    /// What the fixtures were last built from. The outline is compared by reference, so a list
    /// edited in place goes unnoticed.
    /// </summary>
    private (IReadOnlyList<Vector2[]>? Outline, Vector2 Scale) _shape;

    private Body2D? Body => entity.Get<Body2D>() is { IsLive: true } body ? body : null;

    public void Release() => simulated.World.Remove(simulated);

    public void BeforeStep()
    {
        var transform = entity.Transform;
        var outline = entity.Get<Collider2D>() is { IsLive: true, IsTrigger: false } collider ? collider.Outline : null;
        if (_shape != (outline, transform.WorldScale.XY()))
            Reshape(outline, transform.WorldScale.XY());

        simulated.BodyType = Body == null ? BodyType.Static : BodyType.Dynamic;
        // The angle comes from where the x axis points: after a quarter turn Right is (0, 1),
        // which gives pi / 2.
        simulated.SetTransform(ToFlat(transform.Position.XY()), MathF.Atan2(transform.Right.Y, transform.Right.X));
        if (Body is not { } body)
            return;

        // The shape's density is 1, so scaling the load gives the body the mass that it states.
        var heft = simulated.Mass / body.Mass;
        simulated.LinearDamping = body.Drag;
        simulated.AngularDamping = body.AngularDrag;
        simulated.LinearVelocity = ToFlat(body.Velocity);
        simulated.AngularVelocity = body.AngularVelocity;
        // With a Mass of 2 and a shape of area 4, heft is 2: a force of 10 goes in as 20, and 20 /
        // 4 is the 5 that 10 / 2 calls for.
        simulated.ApplyForce(ToFlat((body.Load.Force + Gravity * body.GravityScale * body.Mass) * heft));
        simulated.ApplyTorque(body.Load.Torque * heft);
        // Cleared so that a load acts for one step only.
        body.Load = default;
    }

    public void AfterStep()
    {
        if (Body is not { } body)
            return;

        body.Position = new Vector2(simulated.Position.X, simulated.Position.Y);
        // Replaces the whole rotation, so a tilt about x or y is lost.
        body.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, simulated.Rotation);
        body.Velocity = new Vector2(simulated.LinearVelocity.X, simulated.LinearVelocity.Y);
        body.AngularVelocity = simulated.AngularVelocity;
    }

    private static FlatVector ToFlat(Vector2 vector) => new(vector.X, vector.Y);

    /// <summary>
    /// The scale is baked into the corners, since the solver's transform holds only a position and
    /// an angle.
    /// </summary>
    private void Reshape(IReadOnlyList<Vector2[]>? outline, Vector2 scale)
    {
        _shape = (outline, scale);
        while (simulated.FixtureList.Count > 0)
            simulated.Remove(simulated.FixtureList[0]);

        foreach (var path in outline ?? [])
        {
            var corners = new Vertices(path.Select(corner => ToFlat(corner * scale)));
            // Skips paths that enclose next to nothing. The others are cut up because the solver's
            // polygons must be convex.
            if (corners.Count >= 3 && corners.GetArea() > 1e-4f)
                simulated.CreateCompoundPolygon(Triangulate.ConvexPartition(corners, TriangulationAlgorithm.Bayazit), 1);
        }
    }
}
