using System.Collections;

namespace Meta.Movie;

/// <summary>A whole scripted scene, such as one step of the tutorial: its behaviours, one after another.</summary>
public class GameMovieAssetCollection : Component, IEnumerable<MetaMovieBehaviour>
{
    [Content] private List<MetaMovieBehaviour> m_Collection = [];

    /// <summary>Unplayed. Every frame of it is built now.</summary>
    public CTweenQueue BuildQueue() => CTween.Queue(m_Collection.Select(behaviour => behaviour.BuildMovie()));

    public IEnumerator<MetaMovieBehaviour> GetEnumerator() => m_Collection.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
