namespace Casavel.Puzzle;

/// <summary>The toys that a level takes from one pack.</summary>
[Content]
public sealed class PackObjects
{
    public string m_PackId = MatchObject.FirstPackId;
    public List<ToyTemplate> m_Templates = [];

    public bool CheckPack(Entity entity) => entity.Get<MatchObject>()?.PackId == m_PackId;
}
