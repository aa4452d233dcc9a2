namespace GlobalExtentions;

/// <summary>Marks the entity under which a <see cref="Pool{T}"/> keeps its copies.</summary>
public class PoolInfo : Component
{
    private bool init;

    /// <summary>Only the first call counts.</summary>
    public void Init(bool keepAcrossScenes)
    {
        if (!init && keepAcrossScenes)
            Entity.SurviveLoads();
        init = true;
    }
}
