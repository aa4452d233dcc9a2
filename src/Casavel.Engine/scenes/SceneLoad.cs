namespace Casavel.Engine;

/// <summary>
/// A scene on its way in. It is done once the scene's entities are created; a scene that is broken ends it with an error.
/// </summary>
public sealed class SceneLoad : Operation
{
    /// <summary>The progress of a scene that is built, and about to replace the active one.</summary>
    public const float Ready = 0.9f;

    internal SceneLoad(string name, bool isGradual)
    {
        Name = name;
        IsGradual = isGradual;
    }

    public string Name { get; }

    public bool HasFailed { get; private set; }

    internal bool IsGradual { get; }

    internal List<Entity>? Roots { get; private set; }

    internal void Build()
    {
        try
        {
            Roots = Runtime.Current.Content.BuildScene(Scenes.FileOf(Name));
            Progress = Ready;
        }
        catch (ContentException exception)
        {
            Log.Exception(exception);
            HasFailed = true;
        }
    }

    internal void End() => Complete();
}
