namespace Casavel.Puzzle;

/// <summary>
/// The scene's stock of inactive toys, in a queue for each kind. A kind's stock is made when it is first asked for.
/// </summary>
public sealed class PoolManager : Component
{
    private const float MostTwistDegrees = 40;

    private static readonly Vector3 Storage = new(10, 10, 10);

    private readonly Dictionary<ObjectType, Queue<MatchObject>> objects = [];

    /// <summary>Toys that the scene lays in by hand, inactive and under the pool.</summary>
    [Content] private List<MatchObject> poolObjects = [];

    /// <summary>How many toys are made of a kind that <see cref="poolObjects"/> does not hold.</summary>
    [Content] private int m_StockOfEachKind;

    public static PoolManager? Instance { get; private set; }

    public int StockOfEachKind => m_StockOfEachKind;

    public void AddObject(MatchObject matchObject)
    {
        objects.TryAdd(matchObject.Type, []);
        objects[matchObject.Type].Enqueue(matchObject);
    }

    /// <summary>Null when the kind's stock is used up.</summary>
    public MatchObject? Spawn(ObjectType type, Vector3 position, Transform? parent)
    {
        if (objects.TryAdd(type, []))
            MakeStock(new ToyTemplate(type));
        if (!objects[type].TryDequeue(out var toy))
            return null;

        toy.Transform.Position = position;
        toy.Transform.SetParent(parent);
        toy.Entity.SetActive(true);
        return toy;
    }

    public void Return(MatchObject? matchObject)
    {
        if (!matchObject.Exists())
            return;

        matchObject.Entity.SetActive(false);
        matchObject.Transform.Position = Storage;
        matchObject.Transform.SetParent(Transform);

        // A merge leaves a toy held still and shrunk to nothing.
        matchObject.Transform.LocalScale = Vector3.One;
        matchObject.IsMatching = matchObject.IsSleeping = false;
        AddObject(matchObject);
    }

    protected override void WhenCreated()
    {
        Instance = this;
        poolObjects.ForEach(AddObject);
    }

    private void MakeStock(ToyTemplate template)
    {
        for (var i = 0; i < m_StockOfEachKind && template.Create(Transform) is { } toy; i++)
        {
            var twist = Rotations.Around(Maths.Up, Rng.Range(-MostTwistDegrees, MostTwistDegrees));
            toy.Transform.Rotation = twist * toy.Transform.Rotation;
            AddObject(toy);
        }
    }
}
