using Meta.Movie.Objects;

namespace Meta.Movie;

/// <summary>One step of a <see cref="Movie"/>.</summary>
public abstract class Frame : Component, IFramePart
{
    /// <summary>Tells tools that a movie should hold only one frame of this kind.</summary>
    public virtual bool CantAppendMultipleTask => true;

    /// <summary>Called while the whole collection is built, which may be long before this step starts.</summary>
    public abstract CTween GetFrame();

    public virtual void Initilize()
    {
    }

    /// <summary>A short label for tools.</summary>
    public abstract string GetName();

    private protected static string OnOrOff(bool isOn) => isOn ? "ON" : "OFF";

    /// <summary>Looks in the frame's own scene, and logs when nothing is there.</summary>
    private protected Entity? FindInScene(string path, bool isRegex = false) =>
        isRegex ? ScenePath.FindByRegexPath(Entity.Scene, path) : ScenePath.Find(Entity.Scene, path);
}
