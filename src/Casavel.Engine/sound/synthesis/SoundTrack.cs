namespace Casavel.Engine;

/// <summary>What one instrument plays in a <see cref="SoundClip"/>. Times are in beats.</summary>
[Content]
public sealed class SoundTrack
{
    public Instrument? Instrument;
    public Notation Notes = new("");

    /// <summary>The length of one step of <see cref="Notes"/>.</summary>
    public float Step = 1;

    public float Start;
    public int Repeat = 1;
    public float Volume = 1;

    /// <summary>From -1, left, to 1, right.</summary>
    public float Pan;

    /// <summary>The gap between the notes of a chord.</summary>
    public float Strum;

    /// <summary>Every second step comes late by this share of a step.</summary>
    public float Swing;

    /// <summary>Every note as it is played, with its start and length in beats.</summary>
    internal IEnumerable<Note> Perform() =>
        from round in Enumerable.Range(0, Repeat)
        from note in Notes.Notes
        let step = round * Notes.Steps + note.Start
        let start = Start + (step + step % 2 * Swing) * Step + note.PlaceInChord * Strum
        select note with { Start = start, Length = note.Length * Step };
}
