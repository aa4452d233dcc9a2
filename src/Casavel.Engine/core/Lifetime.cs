using System.Diagnostics.CodeAnalysis;

namespace Casavel.Engine;

/// <summary>Testing for, ending and copying engine objects.</summary>
public static class Lifetime
{
    /// <summary>The one test for presence: false for null and for anything destroyed or unloaded.</summary>
    public static bool Exists([NotNullWhen(true)] this EngineObject? target) => target is { IsDestroyed: false };

    /// <summary>Null in place of a destroyed object, for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? target) where T : EngineObject => target.Exists() ? target : null;

    /// <summary>Destroys at the end of this frame, or of the frame in which the delay (game time) has passed.</summary>
    public static void Destroy(this EngineObject? target, float delay = 0)
    {
        if (target.Exists())
            Runtime.Current.Lifecycle.DestroyAt(target, Clock.Time + delay);
    }

    public static void DestroyNow(this EngineObject? target) => target?.Dismantle();

    /// <summary>
    /// Copies a template or an entity, with its subtree and its local placement, under a parent or into the active scene.
    /// </summary>
    public static Entity Instantiate(this Entity source, Transform? parent = null) => Cloner.Copy(source, source, parent, null);

    /// <summary>Copies the component's whole entity and returns the copy's counterpart of the component.</summary>
    public static T Instantiate<T>(this T source, Transform? parent = null) where T : Component =>
        Cloner.Copy(source.Entity, source, parent, null);

    /// <summary>The copy is at its place in the world before any of its callbacks run.</summary>
    public static Entity Instantiate(this Entity source, Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Cloner.Copy(source, source, parent, (position, rotation));

    public static T Instantiate<T>(this T source, Vector3 position, Quaternion rotation, Transform? parent = null)
        where T : Component => Cloner.Copy(source.Entity, source, parent, (position, rotation));
}
