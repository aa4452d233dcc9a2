/*
 * Runs a spawning loop on a pool that is preloaded at the start. With a spawn every 0.1 seconds
 * and a life of one second, about ten effects are out at once.
 */
using System.Collections;

namespace Meta.Pool;

/// <summary>Scatters ten pooled effects a second about the origin, and returns each after a second.</summary>
public class PoolTest : Component
{
    private const float Reach = 5;

    [Content] private TestPool m_Pool = new();
    private bool m_Spawn;

    public void Play() => StartRoutine(Scatter());

    protected override void WhenStarted()
    {
        m_Pool.Preload(Transform);
        Play();
    }

    private IEnumerator Scatter()
    {
        // Play is public and is also called at the start, so a further call must not add a second
        // loop.
        if (m_Spawn)
            yield break;

        m_Spawn = true;
        while (m_Spawn)
        {
            var effect = m_Pool.Spawn((Rng.Value * Rng.InsideUnitCircle * Reach).WithZ(0), Quaternion.Identity, Transform);
            // The effect may be destroyed within that second, hence the check.
            CTween.PlayDelayCall(1, () => effect.OrNull()?.Deactivate());
            yield return Wait.Seconds(0.1f);
        }
    }

    [Content]
    public class TestPool : BehaviourPool<PoolObjectTemplate>
    {
        public TestPool()
        {
        }

        public TestPool(PoolObjectTemplate template, int preload, bool async) : base(template, preload, async)
        {
        }
    }
}
