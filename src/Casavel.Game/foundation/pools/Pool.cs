namespace GlobalExtentions;

/// <summary>
/// The one pool of a component type, with a template for each key. The copy returned last is handed out first. All copies
/// hang under the pool's container. Failures are logged and answered with null or false.
/// </summary>
public class Pool<T> : IPool<T>, IPool where T : Component
{
    private static readonly Dictionary<Type, Pool<T>> pools = [];

    private readonly Dictionary<string, T> allObjects = [];
    private readonly Dictionary<string, Stack<T>> poolList = [];
    private readonly PoolInfo? containerInfo;

    public Pool(bool keepAcrossScenes = false)
    {
        if (!pools.TryAdd(typeof(T), this))
        {
            Log.Error($"Пул типа {typeof(T)} уже существует!");
            return;
        }

        containerInfo = new Entity($"Pool of {typeof(T).Name} info").Add<PoolInfo>();
        containerInfo.Init(keepAcrossScenes);
    }

    public static Pool<T>? Instance => Type(typeof(T));

    public static Pool<T>? Type(Type type)
    {
        if (!pools.TryGetValue(type, out var pool))
            Log.Warning($"Пула для объектов типа {type} не существует!");
        return pool;
    }

    /// <summary>Makes room for a new pool of the type. The old one's container and copies stay in the scene.</summary>
    public static void RemovePool() => pools.Remove(typeof(T));

    public bool HasKey(string key) => allObjects.ContainsKey(key);

    public bool Add(string key, T value) => allObjects.TryAdd(key, value);

    /// <summary>Spawns from the first key, if there is one.</summary>
    public void Spawn()
    {
        if (allObjects.Count > 0)
            Spawn(allObjects.Keys.First());
    }

    public T? Spawn(string poolName) => Spawn(poolName, Vector3.Zero);

    public T? Spawn(string poolName, Vector3 position) => Spawn(poolName, position, Quaternion.Identity);

    /// <param name="parent">Holds the copy only while it is placed.</param>
    public T? Spawn(string poolName, Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        if (!HasKey(poolName))
        {
            Log.Error($"Объекта с именем {poolName} не существует");
            return null;
        }

        var copy = Waiting(poolName).Count > 0 ? Respawn(poolName) : CreateObject(poolName);
        if (parent.Exists())
            copy.Transform.SetParent(parent);
        copy.Transform.Position = position;
        copy.Transform.Rotation = rotation;
        copy.Transform.SetParent(containerInfo?.Transform);
        copy.Entity.SetActive(true);
        return copy;
    }

    public void Despawn(string poolName, T? obj)
    {
        if (!obj.Exists())
        {
            Log.Error($"{poolName} не может отключить объект {obj}");
            return;
        }

        obj.Entity.SetActive(false);
        obj.Transform.SetParent(containerInfo?.Transform);
        Waiting(poolName).Push(obj);
    }

    protected T CreateObject(string poolName)
    {
        var copy = allObjects[poolName].Instantiate();
        copy.Entity.Name = allObjects[poolName].Entity.Name;
        return copy;
    }

    protected T Respawn(string poolName) => Waiting(poolName).Pop();

    private Stack<T> Waiting(string poolName) => poolList.GetValueOrDefault(poolName) ?? (poolList[poolName] = []);
}
