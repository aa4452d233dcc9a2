namespace Casavel.Puzzle;

/// <summary>Saves the board when the game is closed in the middle of any level but the first.</summary>
public sealed class SaveSceneManager : Component
{
    [Content] private GameSceneDataHandler sceneData = null!;
    [Content] private ScoreManager m_ScoreManager = null!;
    [Content] private GameState? gameController;

    /// <summary>Cleared when the whole save has been replaced, so that quitting does not write over it.</summary>
    public static bool CanChange { get; set; } = true;

    public void Save()
    {
        if (!CanChange || LevelManager.Data.CurrentLevelId == 1 || gameController is { IsPlaying: false })
            return;

        sceneData.Save(new GameSceneData
        {
            time = (int)(Scenes.Find<Timer>()?.Time ?? 0),
            stars = m_ScoreManager.Score,
            objects = Scenes.FindAll<MatchObject>().ConvertAll(Describe),
        });
    }

    protected override void WhenQuitting() => Save();

    private static ObjectInfo Describe(MatchObject toy) =>
        new() { position = toy.Transform.Position, eulerAngles = toy.Transform.Euler, type = toy.Type };
}
