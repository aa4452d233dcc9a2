/*
 * Gives tutorial frames a place in the scene that tools can show, move and join into routes. The
 * drawing methods are empty here and matter only where a derived frame overrides them.
 */
namespace Velora.MetaMovie.Tutorial;

public sealed record PointLabel(string Text, Sprite? Image, string Tooltip);

/// <summary>A point that a tool can show and move.</summary>
public interface IScenePointEditor
{
    Vector3 Position { get; }

    Sprite? Icon { get; }

    PointLabel Content { get; }

    void DrawHandler(string forced_label);
}

/// <summary>A point that a tool joins to the next of its route.</summary>
public interface IWayPointEditor
{
    Vector3 Position { get; }

    int SortingKey { get; }

    void DrawConnection(IWayPointEditor next);
}

public abstract class TutorialScenePointFrame : GameTutorialFrame, IScenePointEditor
{
    [Content] private Vector3 m_Position;
    [Content] private Sprite? m_Icon;
    private PointLabel? m_Content;

    public virtual Vector3 Position
    {
        get => m_Position;
        set => m_Position = value;
    }

    public virtual Sprite? Icon => m_Icon;

    /// <summary>
    /// A label is kept once it has an image; until then each read builds a new one, so an icon set
    /// later still gets in. The path Map/Door gives the tooltip "Map -&gt; Door".
    /// </summary>
    public virtual PointLabel Content =>
        m_Content is { Image: not null } ? m_Content : m_Content = new PointLabel("", m_Icon, Entity.Path.Replace("/", " -> "));

    public virtual void DrawHandler(string forced_label)
    {
    }
}

public abstract class TutorialSceneWaypointFrame : TutorialScenePointFrame, IWayPointEditor
{
    public abstract int SortingKey { get; }

    public virtual void DrawConnection(IWayPointEditor next)
    {
    }
}
