using System.Collections;

namespace Casavel.Puzzle;

/// <summary>While the player looks at the house, gets the next level ready in the background, so that it opens at once.</summary>
public sealed class LevelPrefetch : Component
{
    private const int RecipesInAFrame = 4;

    [Content] private string m_SceneName = "";

    /// <summary>Leaves the machine to the house's own arrival.</summary>
    [Content] private float m_Delay;

    protected override void WhenStarted()
    {
        if (Stage.IsWatched)
            StartRoutine(Prefetch());
    }

    private IEnumerator Prefetch()
    {
        yield return Wait.RealSeconds(m_Delay);

        Scenes.Prefetch(m_SceneName);
        Physics.Prefetch();
        if (LevelManager.Data.GetLevel(LevelManager.Data.CurrentLevelId) is not { } level)
            yield break;

        foreach (var some in level.Templates.Concat(level.SpareTemplates).Chunk(RecipesInAFrame))
        {
            var recipes = some.Select(template => template.Recipe).ToList();
            var building = Task.Run(() => recipes.ForEach(recipe => _ = recipe?.Geometry));
            yield return Wait.Until(() => building.IsCompleted);
        }
    }
}
