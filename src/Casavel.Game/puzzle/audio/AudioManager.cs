/*
 * Gives access to the channels through one manager, made on first use. The static Music and Sound
 * properties keep the channel they first get from GetAudio, which looks it up by type in the
 * dictionary.
 */
namespace Sonvex;

/// <summary>Owns the channels for the whole process.</summary>
public sealed class AudioManager
{
    private static AudioManager? m_Data;
    private static Audio.Music? m_Music;
    private static Audio.Sound? m_Sound;

    private readonly Dictionary<Type, Audio> Audios = new()
    {
        [typeof(Audio.Sound)] = new Audio.Sound(),
        [typeof(Audio.Music)] = new Audio.Music(),
    };

    public static AudioManager Data => m_Data ??= new AudioManager();

    public static Audio.Music Music => m_Music ??= Data.GetAudio<Audio.Music>();

    public static Audio.Sound Sound => m_Sound ??= Data.GetAudio<Audio.Sound>();

    public T GetAudio<T>() where T : Audio, new() => (T)GetAudio(typeof(T));

    /// <summary>The channel of that type, made and registered first if there is none.</summary>
    public Audio GetAudio(Type type)
    {
        // Also refuses Audio itself, which is abstract and could not be created below.
        if (!type.IsSubclassOf(typeof(Audio)))
            throw new ArgumentException($"{type} is not an audio channel.", nameof(type));
        // Needs a public parameterless constructor on a type not yet registered.
        if (!Audios.TryGetValue(type, out var channel))
            Audios[type] = channel = (Audio)Activator.CreateInstance(type)!;
        return channel;
    }
}
