/*
 * Finds what the pointer can reach now, for the Monkey to press and for Progress to judge whether
 * the game still responds. InReach tries a few spots on each listening rectangle and keeps the
 * first that is not covered.
 */
using System.Text.RegularExpressions;

namespace Casavel.Workbench;

/// <summary>Something that answers to the pointer, and a point of the screen at which nothing covers it.</summary>
public sealed partial record Target(Entity Entity, Vector2 Point)
{
    /// <summary>
    /// Shares of the size, from the centre: on a 200 by 100 area around (300, 400), the second spot
    /// is (220, 360).
    /// </summary>
    private static readonly Vector2[] Spots = [new(0, 0), new(-0.4f, -0.4f), new(0.4f, 0.4f), new(0.4f, -0.4f), new(-0.4f, 0.4f)];

    public string Path { get; } = Entity.Path;

    public bool IsDragged => Entity.Get<IDragListener>() != null;

    /// <summary>Whether a player who wants to get on would try it first.</summary>
    public bool LeadsOn => Exits().IsMatch(Entity.Name);

    public static List<Target> InReach()
    {
        var targets = new List<Target>();
        if (!UiInput.Enabled)
            return targets;

        foreach (var rect in Scenes.FindAll<UiRect>().Where(rect => Listens(rect.Entity)))
        {
            var area = rect.ScreenRect();
            var free = Spots.Select(spot => area.Center + area.Size * spot).Where(point => Reaches(point, rect.Entity));
            targets.AddRange(free.Take(1).Select(point => new Target(rect.Entity, point)));
        }

        return targets;
    }

    /// <summary>
    /// The type pattern spans all four alternatives, so IsLive is required for each. An entity
    /// without a Control passes the second test.
    /// </summary>
    private static bool Listens(Entity entity) =>
        entity.Components.Any(part => part.IsLive && part is IPressListener or IClickListener or IDragListener or PointerRelay)
        && entity.Get<Control>()?.IsInteractable != false;

    private static bool Reaches(Vector2 point, Entity entity)
    {
        var hit = Screen.SafeArea.Contains(point) ? UiInput.TopAt(point)?.Entity : null;
        // Climbs to the nearest listener, so a label on a button counts as the button.
        while (hit != null && !Listens(hit))
            hit = hit.Parent;
        return hit == entity;
    }

    /// <summary>
    /// Only Back is tied to the end of the name; the other words match anywhere in it.
    /// </summary>
    [GeneratedRegex("Close|Cancel|Continue|Skip|Apply|Collect|Claim|Back$|Start|Play|BuyButton")]
    private static partial Regex Exits();
}
