/*
 * Gives movies three typed levels: a frame makes one tween, a movie groups the tweens of its
 * frames, and a behaviour queues those groups one after another. Control runs from PlayMovie
 * through BuildMovie and GroupFrames to each GetFrame, so a new play builds new tweens from the
 * current settings. The type parameters keep frames of one family out of the movies of another.
 */
using System.Collections;
using Meta.Movie;
using Meta.Movie.Objects;

// A second, typed form of movies: each family binds one kind of movie to one kind of frame.
namespace Velora.MetaMovie;

public abstract class Frame : Component, IFramePart
{
    /// <summary>Tells tools that a movie should hold only one frame of this kind.</summary>
    public virtual bool CantAppendMultipleTask => true;

    public abstract CTween GetFrame();
}

public abstract class Movie<F> : Component, IFrame where F : Frame
{
    [Content] private List<F> m_Frames = [];

    /// <summary>
    /// An enumerator of F passes as one of IFramePart by covariance, since F is a Frame.
    /// </summary>
    public virtual IEnumerator<IFramePart> GetEnumerator() => m_Frames.AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public virtual CTweenGroup GroupFrames() => CTween.Group(m_Frames.Select(frame => frame.GetFrame()));

    public virtual List<Type> GetFrameSubtypes() => Authoring.KindsOf<F>();
}

public abstract class BaseMovieBehavior : Component, IMovie
{
    public bool AppIsPlaying => !App.IsEditor;

    public abstract CTweenQueue BuildMovie();

    public virtual void PlayMovie() => BuildMovie().Play();
}

public abstract class GenericMovieBehavior<M, F> : BaseMovieBehavior where M : Movie<F> where F : Frame
{
    private const float OpeningPause = 0.5f;

    [Content] private List<M> m_Moveis = [];

    /// <summary>
    /// Plays in this order: OnQueueStart, a pause of 0.5 seconds, the movies as listed,
    /// OnQueueEnds. Both hooks run as the queue plays, not while it is built.
    /// </summary>
    public override CTweenQueue BuildMovie() => CTween.Queue()
        .AppendCallback(OnQueueStart)
        .AppendInterval(OpeningPause)
        .Append(m_Moveis.Select(movie => movie.GroupFrames()))
        .AppendCallback(OnQueueEnds);

    public List<Type> GetMovieSubtypes() => Authoring.KindsOf<M>();

    protected virtual void OnQueueStart()
    {
    }

    protected virtual void OnQueueEnds()
    {
    }
}
