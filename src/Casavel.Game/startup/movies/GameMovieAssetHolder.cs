/*
 * Add creates an entity with an empty behaviour, puts it below this one and records it, and the
 * list's length before that numbers the name, so the first is "Movie Holder_0
 * (MetaMovieBehaviour)".
 */
namespace Meta.Movie;

/// <summary>Lets a tool add empty behaviours below this entity.</summary>
public class GameMovieAssetHolder : Component
{
    [Content] private List<MetaMovieBehaviour> m_GameMovieAssets = [];

    public MetaMovieBehaviour CreateAsset() =>
        new Entity(GenerateMovieName(m_GameMovieAssets.Count, typeof(MetaMovieBehaviour))).Add<MetaMovieBehaviour>();

    public virtual string GenerateMovieName(int index, Type type) => $"Movie Holder_{index} ({type.Name})";

    public void Add()
    {
        var behaviour = CreateAsset();
        behaviour.Transform.SetParent(Transform);
        m_GameMovieAssets.Add(behaviour);
    }
}
