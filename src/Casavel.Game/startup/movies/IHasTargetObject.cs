namespace Meta.Movie;

/// <summary>A step, or a movie of steps, that can be aimed at an entity which the content cannot name.</summary>
public interface IHasTargetObject
{
    void SetTarget(Entity obj);
}
