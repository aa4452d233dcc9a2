namespace Meta.Pool;

/// <summary>A pooled copy that plays its particles each time it is handed out.</summary>
public class PoolObjectTemplate : PoolObjectBehaviour
{
    [Content] private ParticleEmitter? m_Particles;

    protected override void OnActivate() => m_Particles.OrNull()?.Play();
}
