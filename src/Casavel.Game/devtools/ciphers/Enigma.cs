namespace EnigmaMachine;

/// <summary>
/// A three-rotor cipher machine whose rotors step like an odometer. It is a toy, and guards nothing. A machine in the same
/// starting state turns the cipher text back.
/// </summary>
[Serializable]
public partial class Enigma
{
    public const string Alphabet = "abcdefghijklmnopqrstuvwxyz";

    /// <summary>The published wirings of rotors I, II and III.</summary>
    public static readonly IReadOnlyList<string> RotorsConfigures =
        ["EKMFLGDQVZNTOWYHXUSPAIBRCJ", "AJDKSIRUXBLHWTMCQGZNPYFVOE", "BDFHJLCPRTXVZNYEIWGAKMUSQO"];

    /// <summary>The published wirings of reflectors A, B and C.</summary>
    public static readonly IReadOnlyList<string> ReflectorConfigures =
        ["EJMZALYXVBWFCRQUONTSPIKHGD", "YRUHQSLDPXNGOKMIEBFZCWVJAT", "FVPJIAOYEDRZXWGCTKUQSBNMHL"];

    /// <summary>From the plugboard to the reflector. The first steps on every key.</summary>
    private readonly Rotor[] m_Rotors;

    private readonly Reflector m_Reflector;
    private readonly Plugboard m_Plugboard;

    public Enigma(int seed) : this(
        Shuffled(RotorsConfigures, seed), GetRandomArray(Length, seed), Shuffled(ReflectorConfigures, seed)[0],
        new Plugboard(randomize: true, seed))
    {
    }

    /// <param name="randomize">Plugs all the letters at random, in place of <paramref name="pairs"/>.</param>
    public Enigma(
        string rotor0, int position0, string rotor1, int position1, string rotor2, int position2,
        string reflector, bool randomize, Plugboard? pairs)
        : this([rotor0, rotor1, rotor2], [position0, position1, position2], reflector, new Plugboard(randomize, null, pairs))
    {
    }

    private Enigma(string[] wirings, int[] positions, string reflector, Plugboard plugboard)
    {
        m_Rotors =
        [
            new Rotor(wirings[0], positions[0], Rotor0ForwardOutputFunc, Rotor2ReverseOutputFunc),
            new Rotor(wirings[1], positions[1], Rotor1ForwardOutputFunc, Rotor1ReverseOutputFunc),
            new Rotor(wirings[2], positions[2], Rotor2ForwardOutputFunc, Rotor0ReverseOutputFunc),
        ];
        m_Reflector = new Reflector(reflector);
        m_Plugboard = plugboard;
    }

    public static int Length => Alphabet.Length;

    private int P0 => m_Rotors[0].Position;
    private int P1 => m_Rotors[1].Position;
    private int P2 => m_Rotors[2].Position;

    public static int GetRotorConfigureIndex(string wiring) => RotorsConfigures.ToList().IndexOf(wiring);

    public static int GetReflectorConfigureIndex(string wiring) => ReflectorConfigures.ToList().IndexOf(wiring);

    public static int[] GetNumberlineArray(int length) => [.. Enumerable.Range(0, length)];

    public static int[] GetRandomArray(int length, int seed) => Shuffled(GetNumberlineArray(length), seed);

    public bool CharacterValidater(char character) => char.IsLetter(character);

    /// <summary>Gives the null character, and steps nothing, for a key that the machine does not have.</summary>
    public char InputKey(char key)
    {
        key = char.ToLowerInvariant(key);
        if (!Alphabet.Contains(key))
            return '\0';

        if (m_Rotors[0].Rotate() && m_Rotors[1].Rotate())
            m_Rotors[2].Rotate();

        var contact = StartForwardOutput(Alphabet.IndexOf(Plugged(key)));
        foreach (var rotor in m_Rotors)
            rotor.EncodeForward(contact, out contact);

        contact = StartReverseOutput(m_Reflector[contact]);
        for (var i = m_Rotors.Length - 1; i >= 0; i--)
            m_Rotors[i].EncodeReverse(contact, out contact);
        return Plugged(Alphabet[contact]);
    }

    /// <summary>Drops all but the letters a to z, in either case.</summary>
    public string InputText(string text) =>
        string.Concat(text.Where(CharacterValidater).Select(InputKey).Where(key => key != '\0'));

    // Each of these carries a contact across the gap to the next stage. The reverse ones are numbered as the signal meets them.
    public int StartForwardOutput(int contact) => Wrapped(contact + P0);
    public int Rotor0ForwardOutputFunc(int contact) => Wrapped(contact + P1 - P0);
    public int Rotor1ForwardOutputFunc(int contact) => Wrapped(contact + P2 - P1);
    public int Rotor2ForwardOutputFunc(int contact) => Wrapped(contact - P2);
    public int StartReverseOutput(int contact) => Wrapped(contact + P2);
    public int Rotor0ReverseOutputFunc(int contact) => Wrapped(contact + P1 - P2);
    public int Rotor1ReverseOutputFunc(int contact) => Wrapped(contact + P0 - P1);
    public int Rotor2ReverseOutputFunc(int contact) => Wrapped(contact - P0);

    private static int Wrapped(int contact) => (contact % Length + Length) % Length;

    private static T[] Shuffled<T>(IEnumerable<T> items, int seed)
    {
        var random = new Random(seed);
        return [.. items.OrderBy(_ => random.Next())];
    }

    private char Plugged(char letter) => m_Plugboard.GetValueOrDefault(letter, letter);
}
