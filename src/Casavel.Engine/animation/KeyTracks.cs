namespace Casavel.Engine;

/// <summary>Tracks that play together, written as a map from what moves to its keys.</summary>
public sealed class KeyTracks(KeyTrack[] tracks)
{
    public static readonly KeyTracks None = new([]);

    public ReadOnlySpan<KeyTrack> All => tracks;

    /// <summary>The time of the last key, in seconds.</summary>
    public float Length { get; } = tracks.Select(track => track.End).DefaultIfEmpty().Max();

    public static KeyTracks FromContent(ContentNode node) =>
        new([.. node.AsMap().Entries.Select(entry => new KeyTrack(entry.Key, entry.Value))]);
}
