namespace Casavel.Engine;

internal readonly record struct Note(float Start, float Length, float Frequency, float Strength, int PlaceInChord);

/// <summary>
/// Written notes. Every word is one step: a pitch ("C4", "F#5", "Bb3") or a chord ("C4+E4+G4"), with a comma after it when it
/// is to be soft; "-" holds the last word on; "." is a rest. Bar lines ("|") are for the reader and take no time.
/// </summary>
public sealed class Notation
{
    private const string Semitones = "C D EF G A B";
    private const float Soft = 0.55f;

    /// <exception cref="FormatException">A word is none of the above.</exception>
    public Notation(string text)
    {
        var words = text.Split([' ', '|', '\n'], StringSplitOptions.RemoveEmptyEntries);
        Steps = words.Length;
        foreach (var (step, word) in words.Index().Where(word => word.Item is not ("." or "-")))
        {
            var held = 1 + words.Skip(step + 1).TakeWhile(next => next == "-").Count();
            foreach (var (place, pitch) in word.TrimEnd(',').Split('+').Index())
                Notes.Add(new Note(step, held, FrequencyOf(pitch), word.EndsWith(',') ? Soft : 1, place));
        }
    }

    public int Steps { get; }

    /// <summary>With starts and lengths in steps.</summary>
    internal List<Note> Notes { get; } = [];

    public static Notation FromContent(ContentNode node)
    {
        try
        {
            return new Notation(node.AsText());
        }
        catch (FormatException mistake)
        {
            throw node.Error(mistake.Message);
        }
    }

    private static float FrequencyOf(string pitch)
    {
        if (pitch is not [>= 'A' and <= 'G', .. "" or "#" or "b", >= '0' and <= '9'])
            throw new FormatException($"'{pitch}' is not a pitch such as C4, F#5 or Bb3");

        var accidental = pitch[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        var aboveA4 = Semitones.IndexOf(pitch[0]) + accidental - Semitones.IndexOf('A') + 12 * (pitch[^1] - '4');
        return 440 * MathF.Pow(2, aboveA4 / 12f);
    }
}
