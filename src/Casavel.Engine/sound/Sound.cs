namespace Casavel.Engine;

public static class Sound
{
    /// <summary>At this level and below nothing is heard.</summary>
    public const float SilentDecibels = -80;

    /// <summary>From 0 to 1; scales everything that plays.</summary>
    public static float MasterVolume
    {
        get => Runtime.Module<SoundStage>().MasterVolume;
        set => Runtime.Module<SoundStage>().MasterVolume = Maths.Clamp01(value);
    }

    /// <summary>For a host with a sound device, before the first scene. Without it, sources only keep time.</summary>
    public static SoundMixer Connect() => Runtime.Module<SoundStage>().Mixer ??= new SoundMixer();

    internal static float ToGain(float decibels) => decibels <= SilentDecibels ? 0 : MathF.Pow(10, decibels / 20);
}
