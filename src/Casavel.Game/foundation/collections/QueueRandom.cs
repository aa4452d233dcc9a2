namespace GlobalExtentions;

/// <summary>Hands out the indices from 0 to length - 1 in a random order, each once in every cycle.</summary>
public class QueueRandom
{
    private readonly bool remixIfEnds;
    private int[] ints;
    private int current;

    public QueueRandom(int lenght, bool shuffleIfEnds = false)
    {
        Langht = lenght;
        remixIfEnds = shuffleIfEnds;
        ints = [.. Enumerable.Range(0, lenght)];
        ints.Shuffle();
    }

    /// <summary>The length given at construction. Setting it does not resize the queue.</summary>
    public int Langht { get; set; }

    public int Next()
    {
        var next = ints[current];
        current = (current + 1) % ints.Length;
        if (current == 0 && remixIfEnds)
            ints.Shuffle();
        return next;
    }

    /// <summary>Draws a new order without starting a new cycle.</summary>
    public void Shuffle() => ints = ints.mixArray();
}
