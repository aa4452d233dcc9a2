/*
 * Gives the solver its two collision filters. The broad one rejects pairs of shapes whose layers
 * pass through each other, using a table built once from the project. The narrow one accepts every
 * contact but limits the depth of those between bodies that are not static.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Casavel.Engine;

/// <summary>Which shapes collide, and how hard those that overlap are pushed apart.</summary>
internal sealed class ContactRules : IBroadPhaseFilter, INarrowPhaseFilter
{
    // The push grows with the depth, so bodies that were placed inside each other would fly apart without a limit.
    private const float DeepestContact = 0.03f;

    /// <summary>
    /// One mask for each layer, where bit n means that it passes through layer n.
    /// </summary>
    private readonly int[] _passesThrough = new int[32];

    public ContactRules(Project project)
    {
        foreach (var (name, others) in project.LayersThatPass)
        {
            foreach (var other in others)
            {
                var (first, second) = (IndexOf(name), IndexOf(other));
                // Set both ways, so that Filter needs one lookup in either order: layers 2 and 5
                // put bit 5 in entry 2 and bit 2 in entry 5.
                _passesThrough[first] |= 1 << second;
                _passesThrough[second] |= 1 << first;
            }
        }
    }

    public bool Filter(IDynamicTreeProxy first, IDynamicTreeProxy second) =>
        first is not SolidShape a || second is not SolidShape b || (_passesThrough[a.Layer & 31] & 1 << b.Layer) == 0;

    public bool Filter(
        RigidBodyShape first, RigidBodyShape second,
        ref JVector onFirst, ref JVector onSecond, ref JVector normal, ref float depth)
    {
        // Contacts with a static body keep their full depth.
        var isAgainstWall = first.RigidBody.MotionType == MotionType.Static || second.RigidBody.MotionType == MotionType.Static;
        if (depth <= DeepestContact || isAgainstWall)
            return true;

        // At a depth of 0.13 the excess is 0.1, so each point moves 0.05 along the normal, in
        // opposite directions, to match the new depth of 0.03.
        var excess = normal * ((depth - DeepestContact) / 2);
        onFirst -= excess;
        onSecond += excess;
        depth = DeepestContact;
        return true;
    }

    private static int IndexOf(string layer) => Layers.IndexOf(layer) is >= 0 and var index
        ? index
        : throw new InvalidOperationException($"There is no layer '{layer}'.");
}
