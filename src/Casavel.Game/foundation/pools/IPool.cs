/*
 * Contracts that Pool implements: one spawns without naming a key, the other keeps values under
 * string keys.
 */
namespace GlobalExtentions;

public interface IPool
{
    void Spawn();
}

public interface IPool<T> where T : class
{
    T? Spawn(string poolName);

    T? Spawn(string poolName, Vector3 position);

    T? Spawn(string poolName, Vector3 position, Quaternion rotation, Transform? parent = null);

    void Despawn(string poolName, T? obj);

    bool Add(string key, T value);
}
