namespace RoutineTween.Extentions;

// These run from 0 to 1, or back, and pose the player's entity without involving the player's own playback.
public static partial class CTweenExtentions
{
    /// <summary>Plays the clip of the player's start state, or else of its first.</summary>
    public static CTween<float> DOClip(this ClipPlayer anim) =>
        anim.DOClip(anim.ClipOf(anim.StartState != "" ? anim.StartState : anim.States.Keys.FirstOrDefault("")));

    public static CTween<float> DOClip(this ClipPlayer anim, KeyframeClip clip) => anim.DOClip(clip, clip.Length);

    /// <summary>Delivers the clip's events in order, at most one a step, and none again after a reset.</summary>
    public static CTween<float> DOClip(this ClipPlayer anim, KeyframeClip clip, float time)
    {
        var events = new Queue<ClipEvent>(clip.Events.OrderBy(clipEvent => clipEvent.Time));
        return CTween.DoValue(time, progress =>
        {
            var clipTime = clip.Length * progress;
            if (events.TryPeek(out var next) && (next.Time < clipTime || next.Time.NearTo(clipTime)))
                FireAnimationEvent(anim.Entity, events.Dequeue());
            clip.Sample(anim.Entity, clipTime);
        });
    }

    public static CTween<float> DOClipInvert(this ClipPlayer anim, KeyframeClip clip) => anim.DOClipInvert(clip, clip.Length);

    /// <summary>Delivers no events.</summary>
    public static CTween<float> DOClipInvert(this ClipPlayer anim, KeyframeClip clip, float time) =>
        CTween.DoValueInvert(time, progress => clip.Sample(anim.Entity, clip.Length * progress));

    public static void FireAnimationEvent(Entity target, ClipEvent clipEvent) => clipEvent.Deliver(target);

    internal static KeyframeClip ClipOf(this ClipPlayer anim, string state) =>
        anim.Find(state)?.Clip ?? throw new ArgumentException($"'{anim.Entity.Path}' has no animation state '{state}'.");
}
