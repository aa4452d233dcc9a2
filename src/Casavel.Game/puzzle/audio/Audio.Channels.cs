/*
 * Defines the two channels. Sound uses the inherited list, while Music keeps its tracks in a list
 * of its own, which the inherited loop methods do not touch.
 */
namespace Sonvex;

public abstract partial class Audio
{
    public sealed class Sound : Audio;

    public sealed class Music : Audio
    {
        private readonly List<MusicController> music_list = [];

        public MusicController? GetMusic(string name) => music_list.Find(music => music.Entity.Name == name);

        /// <summary>
        /// Returns the first registered track of that kind, or null.
        /// </summary>
        public MusicController? GetMusicByType(MusicType type) => music_list.Find(music => music.GetMusicType == type);

        public bool ContainsMusic(MusicController music) => music_list.Contains(music);

        public void AddMusic(MusicController music) => music_list.Add(music);

        public void RemoveMusic(MusicController music) => music_list.Remove(music);

        public override void ApplyVolume() => music_list.ForEach(music => music.ApplyVolume(GetVolume()));
    }
}
