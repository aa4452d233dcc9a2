/*
 * Names the kinds of track, which GetMusicByType matches by equality, not as flags.
 */
namespace Sonvex;

public enum MusicType
{
    Simple = 0,
    Greating = 1,
    MetaFon = 2,
    GameFon = 4,
    GameWin = 8,
    GameLose = 16,
    GameAllGoals = 32,
    GameBangDrop = 64,
}
