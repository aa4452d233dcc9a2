using System.Collections;

namespace Casavel.Puzzle;

/// <summary>While the player looks at the house, gets the next level ready in the background, so that it opens at once.</summary>
public sealed class LevelPrefetch : Component
{
    private const int RecipesInAFrame = 8;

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

        var recipes = new List<ShapeRecipe?>();
        foreach (var some in level.Templates.Concat(level.SpareTemplates).Chunk(RecipesInAFrame))
        {
            recipes.AddRange(some.Select(template => template.Recipe));
            yield return null;
        }

        // One by one, as the house's frames need the other cores.
        Task.Run(() => recipes.ForEach(recipe => _ = recipe?.Geometry));
    }
}
