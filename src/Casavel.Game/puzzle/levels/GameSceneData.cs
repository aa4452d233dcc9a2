namespace Casavel.Puzzle;

/// <summary>The board of a level that was left in the middle.</summary>
public sealed class GameSceneData
{
    public int time;
    public int stars;
    public List<ObjectInfo> objects = [];
}

public sealed class ObjectInfo
{
    public Vector3 position;
    public Vector3 eulerAngles;
    public ObjectType type;
}

/// <summary>Has data exactly while there is a level to resume.</summary>
public sealed class GameSceneDataHandler : VxDataHandler<GameSceneData>;
