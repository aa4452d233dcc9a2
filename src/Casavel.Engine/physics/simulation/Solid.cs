/*
 * Carries poses both ways between a transform and its simulated body. Before a step, a transform
 * that something else has moved pulls the body to it; after the step, a moving body's pose is
 * written back, and Blend shows poses between the last two. The two directions are told apart by
 * _shown, the pose last written or taken up. Attach and Detach only mark the shapes as changed:
 * mass and contacts are renewed in the next BeforeStep.
 */
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Casavel.Engine;

/// <summary>Keeps one simulated body and one transform in step: that of a <see cref="Body"/>, or of a fixed collider.</summary>
internal sealed class Solid
{
    private const float Friction = 0.5f;
    private const float RestingSpin = 0.6f;
    private const float RestingSpeed = 0.05f;
    /// <summary>
    /// Keeps a flat or empty box from having no inertia about an axis.
    /// </summary>
    private const float SmallestSide = 0.01f;

    private readonly Transform _transform;
    private readonly List<SolidShape> _shapes = [];
    private Pose _shown;
    private Pose _beforeStep;
    private bool _isBlending;
    /// <summary>
    /// Also set when a shape is removed, moved or scaled.
    /// </summary>
    private bool _hasNewShape;

    public Solid(RigidBody rigid, Transform transform, Body? body)
    {
        (Rigid, _transform, Body) = (rigid, transform, body);
        rigid.Friction = Friction;
        rigid.DeactivationThreshold = (RestingSpin, RestingSpeed);
        rigid.DeactivationTime = TimeSpan.FromSeconds(0.4);
        rigid.MotionType = body == null ? MotionType.Static : MotionType.Dynamic;
        JumpToTransform();
    }

    public RigidBody Rigid { get; }

    public Body? Body { get; }

    /// <summary>About its own three axes.</summary>
    public Vector3 Inertia { get; private set; } = Vector3.One;

    /// <summary>Whether something else has moved the transform since physics last did.</summary>
    public bool WasMoved => TransformPose != _shown;

    private Pose TransformPose => new(_transform.Position, _transform.Rotation);

    private Pose SimulatedPose => new(Rigid.Position, Rigid.Orientation);

    public void Attach(Collider collider)
    {
        collider.Solid = this;
        foreach (var piece in collider.Pieces)
        {
            _shapes.Add(new SolidShape(collider, piece, PlacementOf(collider)));
            Rigid.AddShape(_shapes[^1], MassInertiaUpdateMode.Preserve);
        }

        _hasNewShape = true;
    }

    /// <summary>A fixed solid goes with its collider.</summary>
    public void Detach(Collider collider)
    {
        collider.Solid = null;
        // Comes before the shapes go, since the neighbours are found through connections that may
        // go with them.
        Disturb();
        foreach (var shape in _shapes.Where(shape => shape.Collider == collider))
            Rigid.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
        _shapes.RemoveAll(shape => shape.Collider == collider);
        _hasNewShape = true;
        if (Body == null)
            Simulation.Current.RemoveSolid(this);
    }

    public void Release()
    {
        Disturb();
        foreach (var shape in _shapes)
            shape.Collider.Solid = null;
        Rigid.World.Remove(Rigid);
    }

    public void SetKinematic(bool isKinematic)
    {
        var motion = isKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (Rigid.MotionType == motion)
            return;

        Disturb();
        Rigid.Velocity = Rigid.AngularVelocity = JVector.Zero;
        Rigid.MotionType = motion;
        JumpToTransform();
    }

    public void BeforeStep()
    {
        if (WasMoved)
        {
            Disturb();
            JumpToTransform();
        }

        UpdateShapes();
        // Taken after the jump, so that Blend starts from the new place and does not sweep across
        // from the old one.
        _beforeStep = SimulatedPose;
        if (Body == null)
            return;

        // Drag becomes the share of speed lost in one step: drag 0.5 over a step of 0.02 s gives
        // 0.01, and anything above 1 is cut to 1.
        Rigid.Damping = (Maths.Clamp01(Body.Drag * Clock.PhysicsDelta), Maths.Clamp01(Body.AngularDrag * Clock.PhysicsDelta));
    }

    public void AfterStep()
    {
        var wasBlending = _isBlending;
        _isBlending = Rigid.MotionType == MotionType.Dynamic && SimulatedPose != _beforeStep;
        // A body that has just stopped is shown once more, as Blend may have left its transform
        // short of the final pose.
        if (_isBlending || wasBlending)
            Show(SimulatedPose);
    }

    public void Blend(float fraction)
    {
        // A move from outside wins: writing here would hide it from the next BeforeStep.
        if (!_isBlending || WasMoved)
            return;

        var now = SimulatedPose;
        Show(new Pose(
            Vector3.Lerp(_beforeStep.Position, now.Position, fraction),
            Quaternion.Lerp(_beforeStep.Rotation, now.Rotation, fraction)));
    }

    private void Show(Pose pose)
    {
        (_transform.Position, _transform.Rotation) = pose;
        // Read back, not copied from the argument: WasMoved compares exactly, so any difference in
        // what the transform returns would count as a move.
        _shown = TransformPose;
    }

    private void JumpToTransform()
    {
        _shown = TransformPose;
        _isBlending = false;
        Rigid.Position = _shown.Position;
        Rigid.Orientation = _shown.Rotation;
    }

    private void UpdateShapes()
    {
        foreach (var shape in _shapes)
        {
            if (!shape.Update(PlacementOf(shape.Collider)))
                continue;
            Rigid.World.DynamicTree.Update(shape);
            _hasNewShape = true;
        }

        if (!_hasNewShape)
            return;

        _hasNewShape = false;
        Disturb();
        Rigid.ClearContactCache();
        // Weigh starts from the first shape, so there must be one. The floor keeps the inverse
        // mass finite.
        if (Body != null && _shapes.Count > 0)
            Weigh(MathF.Max(Body.Mass, 1e-4f));
    }

    /// <summary>
    /// A box round the shapes turns nearly enough as they would, and is cheap to work out again while they are scaled.
    /// </summary>
    private void Weigh(float mass)
    {
        var bounds = _shapes[0].LocalBounds;
        foreach (var shape in _shapes)
            bounds = bounds.Including(shape.LocalBounds);

        var sides = Vector3.Max(bounds.Size, new Vector3(SmallestSide));
        // A box's inertia about x is mass * (y² + z²) / 12. Sides 1, 2, 3 and mass 12 give 14 -
        // (1, 4, 9) = (13, 10, 5).
        Inertia = (new Vector3(sides.LengthSquared()) - sides * sides) * mass / 12;
        Rigid.SetMassInertia(new JSymmetricMatrix(Inertia.X, 0, 0, Inertia.Y, 0, Inertia.Z), mass);
    }

    /// <summary>
    /// The body already carries position and rotation, so for the solid's own transform only scale
    /// is left. For another transform they are undone from its world matrix: with the solid
    /// unrotated at x = 5, a collider at x = 7 is placed at 2.
    /// </summary>
    private Matrix4x4 PlacementOf(Collider collider) => collider.Transform == _transform
        ? Matrix4x4.CreateScale(_transform.WorldScale)
        : collider.Transform.ToWorld
          * Matrix4x4.CreateTranslation(-_transform.Position)
          * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(_transform.Rotation));

    /// <summary>Wakes it and whatever may have been resting on it.</summary>
    private void Disturb()
    {
        Rigid.SetActivationState(true);
        foreach (var neighbour in Rigid.Connections)
            neighbour.SetActivationState(true);
    }

    private readonly record struct Pose(Vector3 Position, Quaternion Rotation);
}
