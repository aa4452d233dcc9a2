namespace Casavel.Engine;

/// <summary>A timbre: sine partials and a band of noise under one envelope. Times are in seconds.</summary>
public sealed class Instrument : DataAsset
{
    /// <summary>Each is a multiple of the note's frequency, a level, and the time it takes to die away (0: never).</summary>
    public List<Vector3> Partials = [];

    public float Attack = 0.004f;

    /// <summary>How long a note rings on after it is let go.</summary>
    public float Release = 0.1f;

    /// <summary>The note starts this many semitones off and slides home over <see cref="BendTime"/>.</summary>
    public float Bend;

    public float BendTime = 0.05f;

    /// <summary>Depth in semitones.</summary>
    public float Vibrato;

    public float VibratoRate = 5;

    /// <summary>Plays every note twice, this many semitones apart, one to each side.</summary>
    public float Chorus;

    public float Noise;

    /// <summary>The middle of the noise band, as a multiple of the note's frequency.</summary>
    public float NoiseRatio = 1;

    /// <summary>About 0.5 is a hiss, 20 a whistle.</summary>
    public float NoiseFocus = 1;

    /// <summary>The time the noise takes to die away (0: never).</summary>
    public float NoiseDecay;
}
