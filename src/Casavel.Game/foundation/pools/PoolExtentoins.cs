namespace GlobalExtentions;

public static class PoolExtentoins
{
    /// <summary>An unplayed wait, after which the copy goes back to the pool of its type.</summary>
    public static CTween DespawnTween<T>(this T? obj, string name, float delay) where T : Component =>
        CTween.DelayCall(delay, () => Pool<T>.Instance?.Despawn(name, obj));

    /// <summary>Hands a copy out for <paramref name="delay"/> seconds.</summary>
    public static T? TemporalSpawn<T>(
        this IPool<T> pool, string name, float delay, Vector3? position = null, Quaternion? quaternion = null) where T : Component
    {
        var copy = pool.Spawn(name, position ?? Vector3.Zero, quaternion ?? Quaternion.Identity);
        copy.DespawnTween(name, delay).Play();
        return copy;
    }
}
