namespace Casavel.Engine;

/// <summary>An animation of an entity and its children, with events on its time line.</summary>
public sealed class KeyframeClip : DataAsset
{
    public KeyTracks Tracks = KeyTracks.None;
    public List<ClipEvent> Events = [];
    public bool Loops;

    /// <summary>Seconds to the last key or event.</summary>
    public float Length
    {
        get
        {
            var length = Tracks.Length;
            foreach (var clipEvent in Events)
                length = MathF.Max(length, clipEvent.Time);
            return length;
        }
    }

    /// <summary>Gives the entity the clip's pose at a time. Raises no event, and skips tracks whose object is missing.</summary>
    public void Sample(Entity? root, float time)
    {
        if (!root.Exists())
            return;

        foreach (var track in Tracks.All)
        {
            if (track.TargetUnder(root) is { } target)
                Posing.Apply(target, track.Property, track.ValueAt(time));
        }
    }
}
