namespace EnigmaMachine;

public partial class Enigma
{
    /// <summary>
    /// Reads what <see cref="ToString"/> writes. A position that is no number is 0, and the plugs may be left out.
    /// </summary>
    /// <exception cref="FormatException">The text has another shape.</exception>
    public static Enigma FromString(string text)
    {
        var lines = text.ReplaceLineEndings("\n").Split('\n');
        if (lines.Length < 3 || lines[0].Split(';') is not { Length: 3 } starts
            || lines[2].Split(';') is not { Length: 3 } rotors)
            throw new FormatException("Settings are three positions, a reflector and three rotors, each on a line.");

        var plugs = new Plugboard();
        foreach (var pair in lines.ElementAtOrDefault(3)?.Split(';', StringSplitOptions.RemoveEmptyEntries) ?? [])
        {
            if (pair is not [var from, var to] || !plugs.TryAdd(from, to))
                throw new FormatException($"[{pair}] is not a new pair of letters.");
        }

        var positions = Array.ConvertAll(starts, field => int.TryParse(field, out var position) ? position : 0);
        return new Enigma(rotors, positions, lines[1], plugs);
    }

    /// <summary>The whole state, in four lines: positions, reflector, rotors and plugs.</summary>
    public override string ToString()
    {
        var rotors = string.Join(';', m_Rotors.Select(rotor => rotor.Configure));
        return $"{P0};{P1};{P2}\n{m_Reflector.Configure}\n{rotors}\n{m_Plugboard}\n";
    }
}
