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

    /// <summary>A pair that is merging as the game closes is saved in the row, and merges again as the level resumes.</summary>
    public static bool IsSettled => !Scenes.FindAll<MatchObject>().Exists(toy => toy.IsMatching);

    /// <summary>The countdown may have ticked once before the first look.</summary>
    public bool Resumes(Board left) => this == left || this == left with { Seconds = left.Seconds - 1 };
}
