/*
 * GroupFrames asks each frame for its tween and puts them in one group, which a behaviour then
 * chains with those of other movies. SetTarget and Initilize pass their call on to the frames, and
 * the indexer lets tools replace one.
 */
using System.Collections;
using Meta.Movie.Objects;

namespace Meta.Movie;

/// <summary>Frames that start together. It lasts as long as the longest of them.</summary>
public abstract class Movie : Component, IFrame, IHasTargetObject
{
    [Content] private List<Frame> m_Frames = [];

    public bool initilized { get; private set; }

    /// <summary>
    /// An arrow frame and an interval of 1 give "[Arrow: ON] + [Interval: 1]".
    /// </summary>
    public string BuildLabel => string.Join(" + ", m_Frames.Select(frame => frame.GetName()));

    public int Count => m_Frames.Count;

    /// <summary>Outside the list it reads as null and ignores a write.</summary>
    public Frame? this[int index]
    {
        get => m_Frames.ElementAtOrDefault(index);
        set => Authoring.Replace(m_Frames, index, value);
    }

    public virtual IEnumerator<IFramePart> GetEnumerator() => m_Frames.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public int IndexOf(Frame frame) => m_Frames.IndexOf(frame);

    public bool Contains(Frame frame) => m_Frames.Contains(frame);

    public void Initilize()
    {
        if (initilized)
            return;

        initilized = true;
        foreach (var frame in m_Frames)
            frame.Initilize();
    }

    public virtual void SetTarget(Entity obj)
    {
        // Frames without a target are passed over. Call this before GroupFrames, because a frame
        // such as AddCrystalsFrame reads its target while its tween is built.
        foreach (var frame in m_Frames.OfType<IHasTargetObject>())
            frame.SetTarget(obj);
    }

    public virtual CTweenGroup GroupFrames() => CTween.Group(m_Frames.Select(frame => CTween.Queue(frame.GetFrame())));

    public virtual void PlayMovie() => GroupFrames().Play();

    public virtual List<Type> GetFrameSubtypes() => Authoring.KindsOf<Frame>();
}

public class GameMovie : Movie;
