namespace Casavel.Engine;

/// <summary>An entity's position, rotation and scale. Values that are not finite are ignored.</summary>
public partial class Transform : Component
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _toWorld;
    private Quaternion _rotation;
    private Vector3 _scale;
    private int _stamp;
    private bool _isStale = true;

    internal Transform()
    {
    }

    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set => Change(ref _localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            if (value == _localRotation || !float.IsNormal(value.LengthSquared()))
                return;

            _localRotation = Quaternion.Normalize(value);
            MarkStale();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => Change(ref _localScale, value);
    }

    public Vector3 LocalEuler
    {
        get => _localRotation.ToEuler();
        set => LocalRotation = Rotations.FromEuler(value);
    }

    public Vector3 Position
    {
        get => ToWorld.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Refreshed()._rotation;
        set => LocalRotation = Parent == null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.FromEuler(value);
    }

    /// <summary>The product of the scales from the root down; exact unless a rotation lies under an uneven scale.</summary>
    public Vector3 WorldScale => Refreshed()._scale;

    public ref readonly Matrix4x4 ToWorld => ref Refreshed()._toWorld;

    /// <summary>
    /// Differs from its last reading whenever the placement in the world, or a rectangle's size, may have changed.
    /// </summary>
    public int Stamp => Refreshed()._stamp;

    public Vector3 Right => Rotation.Turn(Maths.Right);

    public Vector3 Up => Rotation.Turn(Maths.Up);

    public Vector3 Forward => Rotation.Turn(Maths.Forward);

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, ToWorld);

    /// <summary>Along an axis that is scaled to nothing the result is 0.</summary>
    public Vector3 PointToLocal(Vector3 world)
    {
        var inParent = Parent?.PointToLocal(world) ?? world;
        return Maths.DivideOrZero(Quaternion.Conjugate(_localRotation).Turn(inParent - LocalPosition), _localScale);
    }

    /// <summary>Turns further, about its own axes.</summary>
    public void Rotate(Vector3 eulerDegrees) => LocalRotation *= Rotations.FromEuler(eulerDegrees);

    internal virtual void CopyPlacement(Transform source)
    {
        _localPosition = source._localPosition;
        _localRotation = source._localRotation;
        _localScale = source._localScale;
        MarkStale();
    }

    private protected void MarkStale()
    {
        // Refreshing goes through the parent, so a stale transform has no fresh descendant.
        if (_isStale)
            return;

        _isStale = true;
        foreach (var child in _children)
            child.MarkStale();
    }

    /// <summary>Called before the matrix is worked out anew, when the parent is already fresh.</summary>
    private protected virtual void Measure()
    {
    }

    private protected virtual Vector3 MeasuredPosition => _localPosition;

    private protected Transform Refreshed()
    {
        if (!_isStale)
            return this;

        var parent = Parent?.Refreshed();
        Measure();
        var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
        local.Translation = MeasuredPosition;
        _toWorld = parent == null ? local : local * parent._toWorld;
        _rotation = parent == null ? _localRotation : parent._rotation * _localRotation;
        _scale = parent == null ? _localScale : parent._scale * _localScale;
        _stamp++;
        _isStale = false;
        return this;
    }

    private void Change(ref Vector3 member, Vector3 value)
    {
        if (value == member || !value.IsFinite())
            return;

        member = value;
        MarkStale();
    }
}
