/*
 * BuildMovie chains the frame objects one after another, and each of these groups the tweens of
 * its parts so that they start together. A part takes no share in the group by returning null from
 * GetFrame, which the filter in GroupFrames removes.
 */
using System.Collections;
using SceneManagement.Navigation;

namespace Meta.Movie.Objects;

/// <summary>A movie kept as data assets, outside any scene.</summary>
public abstract class BaseMoiveObject : DataAsset, IMovie
{
    [Content] private List<BaseFrameObject> m_Frames = [];

    public virtual CTweenQueue BuildMovie() => CTween.Queue(m_Frames.Select(frame => frame.GroupFrames()));
}

public abstract class BaseFrameObject : DataAsset, IFrame
{
    [Content] private List<BaseFramePartObject> m_FrameParts = [];

    /// <summary>Parts that have no tween are left out.</summary>
    public virtual CTweenGroup GroupFrames() => CTween.Group(m_FrameParts.Select(part => part.GetFrame()).OfType<CTween>());

    public virtual IEnumerator<IFramePart> GetEnumerator() => m_FrameParts.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

public abstract class BaseFramePartObject : DataAsset, IFramePart
{
    public abstract CTween? GetFrame();
}

public class DialogFrameObject : BaseFramePartObject
{
    /// <summary>
    /// Null leaves this part out of its group.
    /// </summary>
    public override CTween? GetFrame() => null;
}

public class TestFrameObject : BaseFramePartObject
{
    [Content] private NavigationLink m_ButtonLink = new();

    /// <summary>
    /// A link that resolves gives null, so the part is left out; otherwise an empty tween joins the
    /// group.
    /// </summary>
    public override CTween? GetFrame() => m_ButtonLink.TryGetObject(out _) ? null : CTween.Empty;
}

public class SceneTutorialController : Component;
