/*
 * Finds names in animation clips that lead nowhere from the entity on which the clip would play.
 * Check sends each clip player through its states, and other components through the clips among
 * their members. Both paths end in CheckClip, which looks up tracks and events under a given root
 * and yields a line for each miss.
 */
namespace Casavel.Workbench;

/// <summary>A clip names what it moves and calls only by text, and in play it skips whatever it does not find.</summary>
public static class ClipRules
{
    public static IEnumerable<string> Check(LoadedContent content) =>
        from entry in content.Components<Component>()
        from problem in entry.Component is ClipPlayer player ? CheckPlayer(player) : CheckSampler(entry.Component)
        select $"{entry.File}: {entry.Component}: {problem}";

    private static IEnumerable<string> CheckPlayer(ClipPlayer player)
    {
        // An empty name is let through, so a state need not lead to another.
        var wanted = player.States.Values.Select(state => state.Next).Prepend(player.StartState);
        foreach (var name in wanted.Where(name => name != "" && player.Find(name) == null))
            yield return $"it has no state '{name}'";
        foreach (var (name, state) in player.States)
        {
            foreach (var problem in state.Clip == null ? ["it has no clip"] : CheckClip(state.Clip, player.Entity))
                yield return $"{name}: {problem}";
        }
    }

    /// <summary>A component with clips of its own plays them on its entity, or on one that it refers to.</summary>
    private static IEnumerable<string> CheckSampler(Component owner)
    {
        var values = ContentSchema.Of(owner.GetType()).Members.Select(member => member.Get(owner)).ToList();
        var stages = values.Select(value => value as Entity ?? (value as Component)?.Entity).OfType<Entity>();
        // A clip passes if at least one stage fits it whole. If none does, or there is no stage at
        // all (All is true of an empty list), the owner's own entity decides, and the lines tell
        // what is missing there.
        return values.OfType<KeyframeClip>()
            .Where(clip => stages.All(stage => CheckClip(clip, stage).Any()))
            .SelectMany(clip => CheckClip(clip, owner.Entity));
    }

    private static IEnumerable<string> CheckClip(KeyframeClip clip, Entity root)
    {
        foreach (var track in clip.Tracks.All.ToArray())
        {
            if (track.TargetUnder(root) is not { } target)
                yield return $"there is no '{track.Path}' for the track at {track.Place}";
            else if (!Has(target, track.Property))
                yield return $"'{target.Entity.Name}' has no {track.Property} for the track at {track.Place}";
        }

        foreach (var clipEvent in clip.Events.Where(clipEvent => !clipEvent.IsHeardBy(root)))
            yield return $"no component has a public method '{clipEvent.Method}' that an event can call";
    }

    /// <summary>
    /// Tells whether the target has a component on which the property can act. Alpha is content
    /// with an AlphaGroup or with anything that has a colour; properties not listed ask for
    /// nothing.
    /// </summary>
    private static bool Has(Transform target, Keyed property) => property switch
    {
        Keyed.Size => target is UiRect,
        Keyed.Fill => target.Get<Image>() != null,
        Keyed.Color => target.Get<Graphic>() != null || target.Get<SpriteRenderer>() != null,
        Keyed.Alpha => target.Get<AlphaGroup>() != null || Has(target, Keyed.Color),
        _ => true,
    };
}
