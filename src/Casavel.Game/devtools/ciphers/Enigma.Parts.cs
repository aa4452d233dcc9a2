using System.Collections.ObjectModel;

namespace EnigmaMachine;

public partial class Enigma
{
    /// <summary>For each contact on one side, the contact on the other.</summary>
    [Serializable]
    public abstract class Wiring(string letters)
        : Collection<int>([.. letters.ToLowerInvariant().Take(Length).Select(letter => Alphabet.IndexOf(letter))])
    {
        public string Configure => string.Concat(this.Select(contact => Alphabet[contact]));
    }

    [Serializable]
    public class Reflector(string wiring) : Wiring(wiring);

    [Serializable]
    public class Rotor(
        string wiring, int position, Rotor.RotorTransactionFunction forward, Rotor.RotorTransactionFunction reverse)
        : Wiring(wiring)
    {
        private readonly RotorTransactionFunction m_ForwardTransaction = forward;
        private readonly RotorTransactionFunction m_ReverseTransaction = reverse;
        private readonly int m_AlphabetLength = wiring.Length;

        /// <summary>Carries a contact from this rotor to the next stage.</summary>
        public delegate int RotorTransactionFunction(int contact);

        public int Position { get; set; } = position;

        /// <summary>True when it comes round to 0.</summary>
        public bool Rotate()
        {
            Position = (Position + 1) % m_AlphabetLength;
            return Position == 0;
        }

        public int InputForward(int index)
        {
            if (index >= 0 && index < Count)
                return this[index];

            Log.Error($"Cant find index [{index}]");
            return 0;
        }

        public int InputReverse(int index) => IndexOf(index);

        public void EncodeForward(int index, out int result) => result = m_ForwardTransaction(InputForward(index));

        public void EncodeReverse(int index, out int result) => result = m_ReverseTransaction(InputReverse(index));
    }

    /// <summary>Each key is replaced by its value, on the way in and on the way out.</summary>
    [Serializable]
    public class Plugboard() : OrderedDictionary<char, char>
    {
        /// <param name="randomize">Pairs off all the letters, both ways; otherwise <paramref name="pairs"/> are copied.</param>
        public Plugboard(bool randomize, int? seed = null, IEnumerable<KeyValuePair<char, char>>? pairs = null) : this()
        {
            foreach (var (from, to) in randomize ? RandomPairs(seed ?? Guid.NewGuid().GetHashCode()) : pairs ?? [])
                Add(from, to);
        }

        public override string ToString() => string.Join(';', this.Select(pair => $"{pair.Key}{pair.Value}"));

        private static IEnumerable<KeyValuePair<char, char>> RandomPairs(int seed)
        {
            var letters = Shuffled(Alphabet, seed);
            foreach (var (one, other) in letters.Zip(letters[(Length / 2)..]))
            {
                yield return new(one, other);
                yield return new(other, one);
            }
        }
    }
}
