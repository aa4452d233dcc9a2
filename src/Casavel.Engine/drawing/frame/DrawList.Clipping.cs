using System.Runtime.InteropServices;

namespace Casavel.Engine;

public sealed partial class DrawList
{
    private readonly Stack<PixelBox> _outerClips = new();
    private PixelBox _clip;
    private PixelBox _maskBox;
    private int _maskBatch;
    private int _maskLevel;
    private bool _isShapingMask;

    /// <summary>Cuts what follows to the upright screen box around a rectangle, until <see cref="PopClip"/>.</summary>
    public void PushClip(Rect rect, in Matrix4x4 toWorld) =>
        PushClip(BoxAround(new Vector3(rect.Min, 0), new Vector3(rect.Max, 0), toWorld).Grow(-1));

    public void PopClip() => _clip = _outerClips.Pop();

    /// <summary>What is added until <see cref="EndMask"/> is not shown: its texture's alpha is the shape of a mask.</summary>
    public void BeginMask()
    {
        _isShapingMask = true;
        _maskBox = default;
        _maskBatch = _batches.Count;
        _batches.Add(new DrawBatch(BatchKind.NewMask, null, null, null, default, _maskLevel));
    }

    /// <summary>What is added from here until <see cref="PopMask"/> shows only inside the shape. Masks nest.</summary>
    public void EndMask()
    {
        _isShapingMask = false;
        _maskLevel++;
        PushClip(_maskBox);
        CollectionsMarshal.AsSpan(_batches)[_maskBatch].Clip = _clip;
    }

    public void PopMask()
    {
        _maskLevel--;
        PopClip();
    }

    private void PushClip(PixelBox box)
    {
        _outerClips.Push(_clip);
        _clip = _clip.Intersect(box);
    }

    private void ResetClipping()
    {
        _outerClips.Clear();
        _clip = new PixelBox(0, 0, Width, Height);
        _maskLevel = 0;
        _isShapingMask = false;
    }

    private void GrowMask(ReadOnlySpan<Vertex> vertices)
    {
        foreach (var vertex in vertices)
            _maskBox = _maskBox.Union(PixelBox.Around(ToScreen(vertex.Position)));
    }

    private PixelBox BoxAround(Vector3 min, Vector3 max, in Matrix4x4 toWorld)
    {
        var box = default(PixelBox);
        for (var i = 0; i < 8; i++)
        {
            var corner = new Vector3((i & 1) == 0 ? min.X : max.X, (i & 2) == 0 ? min.Y : max.Y, (i & 4) == 0 ? min.Z : max.Z);
            box = box.Union(PixelBox.Around(ToScreen(Vector3.Transform(corner, toWorld))));
        }

        return box;
    }
}
