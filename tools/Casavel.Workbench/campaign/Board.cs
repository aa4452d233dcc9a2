using Casavel.Puzzle;
using Timer = Casavel.Puzzle.Timer;

namespace Casavel.Workbench;

/// <summary>How the level in hand stands. One without a countdown has no seconds.</summary>
public sealed record Board(int Level, int Pairs, int Stars, int? Seconds)
{
    public static Board Read() => new(
        LevelManager.Data.CurrentLevelId,
        Scenes.FindAll<MatchObject>().Count / 2,
        Scenes.Find<ScoreManager>()!.Score,
        (int?)Scenes.Find<Timer>()?.Time);

    /// <summary>The countdown may have ticked once before the first look.</summary>
    public bool Resumes(Board left) => this == left || this == left with { Seconds = left.Seconds - 1 };
}
