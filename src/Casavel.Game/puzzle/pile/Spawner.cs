namespace Casavel.Puzzle;

/// <summary>
/// Lays out a level's pile, two of each kind, or puts a saved one back. Its transform is the box that it fills.
/// </summary>
public sealed class Spawner : Component
{
    private const int MostKindsAtFixedPoints = 4;
    private const int GridLayers = 11;
    private const float LayerHeight = 0.042f;
    private const float GridStep = 0.12f;
    private const float PointClearance = 0.01f;

    private readonly List<Vector3> m_SpawnPositions = [];

    [Content] private GameSceneDataHandler m_SceneData = null!;
    [Content] private Transform[] m_SpawnPoints = [];

    /// <summary>
    /// A pile of this many toys is dropped over the whole view; a smaller one over a part of it about the middle whose area is
    /// in proportion, so that it lands as a heap.
    /// </summary>
    [Content] private int m_ToysToFillView;

    private Camera mCam = null!;

    /// <summary>Carries the kinds of a new pile, the level's own first, and an empty list for a resumed one.</summary>
    public static event Action<List<ToyTemplate>>? OnSpawnObjects;

    private static PoolManager Pool => PoolManager.Instance!;

    public void Init(LevelInfo level)
    {
        if (m_SceneData.HasData && m_SceneData.Data.objects is [_, ..] saved)
        {
            ToyTemplate.BuildMeshes(saved.Select(toy => new ToyTemplate(toy.type)));
            saved.ForEach(Restore);
            OnSpawnObjects?.Invoke([]);
            return;
        }

        var templates = ChooseTemplates(level);
        FitToCamera(2 * templates.Count);
        FindFreePoints();
        ToyTemplate.BuildMeshes(templates);
        for (var i = 0; i < 2 * templates.Count; i++)
        {
            var type = templates[i % templates.Count].Type;
            if (templates.Count <= MostKindsAtFixedPoints)
                Pool.Spawn(type, m_SpawnPoints[i].Position, null)?.Transform.TweenScale(1, 0.2f).From(1.3f).Unscaled();
            else
                Pool.Spawn(type, TakeFreePoint(), null);
        }

        OnSpawnObjects?.Invoke(templates);
    }

    protected override void WhenCreated()
    {
        mCam = Camera.Main!;
        InitializationState.OnInit += Init;
    }

    protected override void WhenDestroyed() => InitializationState.OnInit -= Init;

    private static void Restore(ObjectInfo saved)
    {
        if (Pool.Spawn(saved.type, saved.position, null) is not { } toy)
            return;

        toy.Transform.Euler = saved.eulerAngles;
        SlotsController.At(toy)?.TryAddObject(toy);
    }

    private static List<ToyTemplate> ChooseTemplates(LevelInfo level)
    {
        var templates = level.Templates;
        var spare = level.SpareTemplates;
        for (var left = spare.Count; left > 1; left--)
        {
            var drawn = Rng.Range(0, left);
            (spare[drawn], spare[left - 1]) = (spare[left - 1], spare[drawn]);
        }

        return [.. templates, .. spare.Take((int)level.m_ObjectsCount - templates.Count)];
    }

    private void FitToCamera(int toys)
    {
        var viewHeight = 2 * mCam.Size;
        var eye = mCam.Transform.Position;
        var share = MathF.Min(1, MathF.Sqrt((float)toys / m_ToysToFillView));
        Transform.LocalScale = new Vector3(viewHeight * mCam.Aspect * 0.8f * share, 1, viewHeight * 0.55f * share);
        Transform.Position = new Vector3(eye.X, Transform.Position.Y, eye.Z + 0.15f);
    }

    private void FindFreePoints()
    {
        m_SpawnPositions.Clear();
        var box = new Bounds(Transform.Position, Transform.LocalScale with { Y = 0 });
        for (var layer = 0; layer < GridLayers; layer++)
        {
            var stagger = layer % 2 * GridStep / 2;
            for (var z = box.Min.Z + stagger; z < box.Max.Z; z += GridStep)
            {
                for (var x = box.Min.X + stagger; x < box.Max.X; x += GridStep)
                {
                    var point = new Vector3(x, box.Min.Y + layer * LayerHeight, z);
                    if (Physics.OverlapSphere(point, PointClearance).Count == 0)
                        m_SpawnPositions.Add(point);
                }
            }
        }
    }

    private Vector3 TakeFreePoint()
    {
        var point = m_SpawnPositions[Rng.Range(0, m_SpawnPositions.Count)];
        m_SpawnPositions.Remove(point);
        return point;
    }
}
