/*
 * Initialize runs when the component starts, or earlier if called, and prepares each movie that
 * the subclass enumerates; the flag makes later calls do nothing, so movies added afterwards are
 * not reached through it.
 */
using System.Collections;
using Meta.Movie.Objects;

namespace Meta.Movie;

public abstract class MovieBehaviour : Component, IEnumerable<Movie>, IMovie, IHasTargetObject, IInitializable
{
    public bool Initialized { get; private set; }

    public virtual void Initialize()
    {
        if (Initialized)
            return;

        Initialized = true;
        foreach (var movie in this)
            movie.Initilize();
    }

    public abstract CTweenQueue BuildMovie();

    public abstract IEnumerator<Movie> GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public abstract void SetTarget(Entity obj);

    protected override void WhenStarted() => Initialize();
}
