namespace GlobalExtentions;

public static class ComponentStaffs
{
    /// <summary>
    /// Puts the target at its new parent's origin and scale, keeping its world rotation. Null if either is gone.
    /// </summary>
    public static T? SetAnIdenticalParent<T>(this T? target, Transform? parent) where T : Component
    {
        if (!target.Exists() || !parent.Exists())
            return null;

        target.Transform.SetParent(parent);
        target.Transform.LocalScale = Vector3.One;
        target.Transform.LocalPosition = Vector3.Zero;
        return target;
    }
}
