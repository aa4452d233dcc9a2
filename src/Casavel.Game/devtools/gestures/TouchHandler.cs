namespace Casavel.DevTools;

/// <summary>
/// Keeps a <see cref="TouchInstance"/> for each finger, which says what that finger is doing. All handlers share one state,
/// so a scene needs only one. Ask through <see cref="TouchExtension"/>.
/// </summary>
[ScriptOrder(-1000)]
public partial class TouchHandler : Component
{
    private const float CentimetersPerInch = 2.54f;
    private const float UsualDpi = 160;

    /// <summary>The first such handler survives scene loads, and later ones destroy their objects.</summary>
    public bool keepAcrossScenes;

    /// <summary>The seconds for which a lifted finger is remembered, so that a new press counts as a further tap.</summary>
    public float tapTimeout = 0.15f;

    /// <summary>In seconds, from 0.01 to 1.</summary>
    public float longPressTime = 0.5f;

    public UnitTypes measureUnits = UnitTypes.Centimeter;

    /// <summary>In <see cref="measureUnits"/> a second.</summary>
    public float swipeThreshold = 50;

    /// <summary>In <see cref="measureUnits"/>.</summary>
    public float dragThreshold = 0.5f;

    /// <summary>The pointer is a finger, and the Control key adds a second one that mirrors it.</summary>
    public bool simulateTouchWithMouse;

    public enum @actions { None, Down, LongPress, Tap, Swipe, Drag }

    public enum @directions { None, Up, Down, Left, Right }

    public enum UnitTypes { Millimeter, Centimeter, Inch, Pixel }

    public static TouchHandler? currentInstance { get; private set; }
    public static float _tapTimeout { get; private set; }
    public static float _longPressTime { get; private set; }
    public static UnitTypes _measureUnits { get; private set; }
    public static float _swipeThreshold { get; private set; }

    /// <summary>In pixels.</summary>
    public static float _dragThreshold { get; private set; }

    public static float screenPixelsPerCm { get; set; }

    /// <summary>This frame's touches, real or simulated.</summary>
    public static Touch[] touches { get; private set; } = [];

    /// <summary>By rising finger id.</summary>
    internal static List<TouchInstance> _touchCache { get; } = [];

    public static float PixelsPerUnit() => _measureUnits switch
    {
        UnitTypes.Millimeter => screenPixelsPerCm / 10,
        UnitTypes.Centimeter => screenPixelsPerCm,
        UnitTypes.Inch => screenPixelsPerCm * CentimetersPerInch,
        _ => 1,
    };

    public static float UnitsToPixels(float units) => units * PixelsPerUnit();

    /// <summary>Casts a ray under each finger, past the given layers, and answers with the fingers' records.</summary>
    public static TouchInstance[] GetRayHit3D(int[] layers)
    {
        foreach (var record in _touchCache)
            record.CheckRayHit(layers);
        return [.. _touchCache];
    }

    /// <inheritdoc cref="GetRayHit3D"/>
    public static TouchInstance[] GetRayHit2D(int[] layers)
    {
        foreach (var record in _touchCache)
            record.CheckRayHit2D(layers);
        return [.. _touchCache];
    }

    protected override void WhenCreated()
    {
        if (!keepAcrossScenes)
            return;

        if (currentInstance.Exists())
        {
            Entity.Destroy();
            return;
        }

        currentInstance = this;
        Entity.SurviveLoads();
    }

    protected override void WhenStarted()
    {
        screenPixelsPerCm = (Screen.Dpi > 0 ? Screen.Dpi : UsualDpi) / CentimetersPerInch;
        _measureUnits = measureUnits;
        _tapTimeout = tapTimeout;
        _longPressTime = longPressTime;
        _dragThreshold = UnitsToPixels(dragThreshold);
        _swipeThreshold = swipeThreshold;
        PrepareSimulation();
    }

    protected override void EachFrame()
    {
        AssignTouches();
        foreach (var touch in touches)
            Admit(touch);

        // Backwards, as a record may remove itself.
        for (var i = _touchCache.Count - 1; i >= 0; i--)
            _touchCache[i].Update();
        Pinch.Update();
    }

    private static void Admit(Touch touch)
    {
        var index = 0;
        while (index < _touchCache.Count && _touchCache[index].fingerId < touch.FingerId)
            index++;
        if (index == _touchCache.Count || _touchCache[index].fingerId != touch.FingerId)
            _touchCache.Insert(index, new TouchInstance(touch));
    }
}
