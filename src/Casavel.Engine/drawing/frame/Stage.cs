namespace Casavel.Engine;

/// <summary>Knows the enabled cameras and drawables, and turns them into a frame's <see cref="DrawList"/>.</summary>
public sealed class Stage : Module
{
    private readonly List<Camera> _cameras = [];
    private readonly Dictionary<IDrawable, long> _arrivals = new(ReferenceEqualityComparer.Instance);
    private readonly List<Entry> _sorted = [];
    private long _arrivalCount;
    private bool _isWatched;

    internal static Stage Current => Runtime.Module<Stage>();

    internal List<Camera> Cameras => _cameras;

    /// <summary>Set by a host that will draw, so that pictures can be rasterised ahead of their use.</summary>
    public static bool IsWatched
    {
        get => Current._isWatched;
        set => Current._isWatched = value;
    }

    public static void Add(IDrawable drawable) => Current._arrivals.TryAdd(drawable, Current._arrivalCount++);

    public static void Remove(IDrawable drawable) => Current._arrivals.Remove(drawable);

    /// <summary>Replaces the list's contents with what the screen shows now.</summary>
    /// <param name="exact">Waits for every picture to be as sharp as it can be, as a screenshot should.</param>
    public static void Collect(DrawList list, bool exact = false)
    {
        var stage = Current;
        list.Begin(Screen.Width, Screen.Height);
        stage.SortCameras();
        foreach (var camera in stage._cameras)
            stage.CollectView(list, camera);
        stage.CollectView(list, null);
        list.End(exact);
    }

    /// <summary>Replaces the list's contents with a camera's lit meshes alone: the least that a frame of it can cost.</summary>
    public static void CollectMeshes(DrawList list, Camera camera)
    {
        list.Begin(Screen.Width, Screen.Height);
        Current.CollectView(list, camera, meshesOnly: true);
        list.End(exact: false);
    }

    /// <summary>An insertion sort, because cameras of one depth must keep their order.</summary>
    private void SortCameras()
    {
        for (var next = 1; next < _cameras.Count; next++)
        {
            for (var i = next; i > 0 && _cameras[i - 1].Depth > _cameras[i].Depth; i--)
                (_cameras[i - 1], _cameras[i]) = (_cameras[i], _cameras[i - 1]);
        }
    }

    private void CollectView(DrawList list, Camera? camera, bool meshesOnly = false)
    {
        var toView = camera?.WorldToView ?? Matrix4x4.Identity;
        foreach (var (drawable, arrival) in _arrivals)
        {
            if (meshesOnly && drawable is not MeshRenderer)
                continue;
            if (camera is null ? !drawable.IsOverlay : drawable.IsOverlay || !drawable.IsSeenBy(camera))
                continue;
            var distance = camera is null ? 0 : Vector3.Transform(drawable.SortingPoint, toView).Z;
            _sorted.Add(new Entry(drawable, drawable.SortingOrder, distance, arrival));
        }

        _sorted.Sort(static (a, b) => a.CompareTo(b));
        list.BeginView(camera);
        foreach (var entry in _sorted)
            list.Add(entry.Drawable);
        list.EndView();
        _sorted.Clear();
    }

    private readonly record struct Entry(IDrawable Drawable, int Order, float Distance, long Arrival)
    {
        public int CompareTo(Entry other)
        {
            if (Order != other.Order)
                return Order.CompareTo(other.Order);
            var isMesh = Drawable is MeshRenderer;
            if (isMesh != other.Drawable is MeshRenderer)
                return isMesh ? -1 : 1;
            if (Distance == other.Distance)
                return Arrival.CompareTo(other.Arrival);

            // Meshes are depth-tested, so drawing the nearest first saves shading those behind it.
            return isMesh ? Distance.CompareTo(other.Distance) : other.Distance.CompareTo(Distance);
        }
    }
}
