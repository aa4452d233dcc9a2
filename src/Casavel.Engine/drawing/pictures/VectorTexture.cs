namespace Casavel.Engine;

/// <summary>
/// A texture that follows the density (screen pixels for each unit of the drawing) at which it is shown. Only the first raster
/// is waited for; sharper ones are made in the background while the old one stands in.
/// </summary>
internal sealed class VectorTexture(SvgDrawing drawing) : Texture(0, 0)
{
    /// <summary>Art is drawn for a screen of this height, which makes a good first guess at the density.</summary>
    private const float DesignHeight = 1920;

    private const float LongestSide = 4096;
    private const int FramesToSettle = 8;

    private Task<Raster>? _pending;
    private Raster? _raster;
    private float _density;
    private float _greatestDemand = -1;
    private float _leastDemand;
    private float _lastDemand;
    private int _steadyFrames;

    public SvgDrawing Drawing => drawing;

    public Vector2 Size => drawing.Size;

    private static float LikelyDensity => Screen.Height / DesignHeight;

    public void Prefetch()
    {
        if (_density == 0 && _pending is null)
            StartFirst(LikelyDensity);
    }

    /// <summary>Notes one use in this frame; true for the frame's first.</summary>
    public bool Demand(float density)
    {
        density = float.IsFinite(density) ? MathF.Min(density, LongestSide / MathF.Max(Size.X, Size.Y)) : 0;
        var isFirst = _greatestDemand < 0;
        _greatestDemand = MathF.Max(_greatestDemand, density);
        _leastDemand = isFirst ? density : MathF.Min(_leastDemand, density);
        return isFirst;
    }

    /// <summary>Starts a new raster if this frame's uses call for one. A picture that is being animated is left alone.</summary>
    public void MeetDemand(bool exact)
    {
        var wanted = _greatestDemand;
        _greatestDemand = -1;
        _steadyFrames = MathF.Abs(wanted - _lastDemand) <= wanted * 0.001f ? _steadyFrames + 1 : 0;
        _lastDemand = wanted;
        if (exact)
            Collect(wait: true);
        if (_pending is not null)
            return;

        var isSteady = exact || _steadyFrames >= FramesToSettle;
        if (_density == 0 && exact && wanted > 0)
            Start(wanted);
        else if (_density == 0)
            StartFirst(MathF.Max(wanted, LikelyDensity));
        else if (isSteady && wanted > 0 && (wanted > _density * 1.04f || wanted < _density / 1.3f))
            Start(wanted);
        else if (wanted > _density * 1.3f)
            Start(wanted * 1.2f);
    }

    public void Collect(bool wait)
    {
        if (_pending is { } pending && (wait || _density == 0 || pending.IsCompleted))
        {
            _pending = null;
            Adopt(pending);
        }

        NeedsMipmaps |= (wait || _steadyFrames > 0) && _leastDemand < _density / 2;
    }

    public override void Unload()
    {
        if ((_pending is { IsCompletedSuccessfully: true } ? _pending.Result : _raster) is { } latest)
            RasterShelf.Current.Put(drawing, latest);
        _pending = null;
        _raster = null;
        _density = 0;
        Replace(0, 0, []);
    }

    private protected override void Load()
    {
        if (_density != 0)
            return;
        Prefetch();
        Collect(wait: false);
    }

    /// <summary>A raster from the shelf will do for a first one, whatever its density.</summary>
    private void StartFirst(float density)
    {
        if (RasterShelf.Current.Take(drawing) is { } shelved)
            _pending = Task.FromResult(shelved);
        else
            Start(density);
    }

    private void Start(float density) => _pending = Task.Run(() => drawing.Rasterise(density));

    private void Adopt(Task<Raster> task)
    {
        try
        {
            _raster = task.GetAwaiter().GetResult();
            _density = _raster.Density;
            Replace(_raster.Width, _raster.Height, _raster.Pixels);
        }
        catch (Exception exception)
        {
            Log.Error($"The picture {Name} cannot be drawn: {exception.Message}");

            // Not a number compares with nothing, so the drawing is never tried again.
            _density = float.NaN;
            Replace(1, 1, new byte[4]);
        }
    }
}
