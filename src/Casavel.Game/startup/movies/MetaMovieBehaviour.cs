/*
 * BuildMovie turns each movie in the list into a group and chains these groups between
 * OnQueueStart and OnQueueEnds, which subclasses can override. The enumerator gives the same list
 * to the base class, whose Initialize walks it. Tools read and edit the list through the indexer
 * and the lookup methods.
 */
namespace Meta.Movie;

/// <summary>Movies, one after another, between two hooks.</summary>
public class MetaMovieBehaviour : MovieBehaviour
{
    [Content] private List<Movie> m_Moveis = [];

    public bool AppIsPlaying => !App.IsEditor;

    public int Count => m_Moveis.Count;

    /// <summary>Outside the list it reads as null and ignores a write.</summary>
    public Movie? this[int index]
    {
        get => m_Moveis.ElementAtOrDefault(index);
        set => Authoring.Replace(m_Moveis, index, value);
    }

    public override CTweenQueue BuildMovie() => CTween.Queue()
        .AppendCallback(OnQueueStart)
        .Append(m_Moveis.Select(movie => movie.GroupFrames()))
        .AppendCallback(OnQueueEnds);

    public override IEnumerator<Movie> GetEnumerator() => m_Moveis.GetEnumerator();

    public override void SetTarget(Entity obj) => m_Moveis.ForEach(movie => movie.SetTarget(obj));

    /// <summary>
    /// Builds a new queue on each call, since a tween is good for one use.
    /// </summary>
    public virtual void PlayMovie() => BuildMovie().Play();

    public virtual List<Type> GetMovieSubtypes() => Authoring.KindsOf<Movie>();

    public int IndexOf(Movie movie) => m_Moveis.IndexOf(movie);

    public bool Contains(Movie movie) => m_Moveis.Contains(movie);

    protected virtual void OnQueueStart()
    {
    }

    protected virtual void OnQueueEnds()
    {
    }
}
