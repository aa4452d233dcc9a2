using System.Runtime.InteropServices;

namespace Casavel.Desktop;

/// <summary>One camera's shadows and mesh layers, redrawn only in frames in which something about them has changed.</summary>
internal sealed class LitView(Gpu gpu)
{
    private readonly List<MeshLayer> _layers = [];
    private readonly List<MeshDraw> _drawnMeshes = [];
    private readonly List<int> _drawnLayerSizes = [];
    private readonly List<int> _layerSizes = [];
    private (Matrix4x4 WorldToClip, Target Screen) _drawnFraming;
    private Lighting? _drawnLighting;

    public ShadowMap Shadows { get; } = new(gpu);

    public MeshLayer Layer(int index) => _layers[index];

    public void Update(DrawList list, in DrawView view, Target screen)
    {
        if (view.Camera is not { } camera || !NoteChanges(list, view, camera.Lighting, screen))
            return;
        Shadows.Draw(camera, list.Meshes[view.Meshes]);
        var next = 0;
        foreach (ref readonly var batch in list.Batches[view.Batches])
        {
            if (batch.Kind != BatchKind.Meshes)
                continue;
            if (next == _layers.Count)
                _layers.Add(new MeshLayer(gpu));
            _layers[next++].Draw(camera, list.Meshes.Slice(batch.First, batch.Count), Shadows, screen, batch.Clip);
        }
    }

    private static bool Replace<T>(List<T> old, ReadOnlySpan<T> current) where T : IEquatable<T>
    {
        if (current.SequenceEqual(CollectionsMarshal.AsSpan(old)))
            return false;
        old.Clear();
        old.AddRange(current);
        return true;
    }

    private bool NoteChanges(DrawList list, in DrawView view, Lighting lighting, Target screen)
    {
        _layerSizes.Clear();
        foreach (ref readonly var batch in list.Batches[view.Batches])
        {
            if (batch.Kind == BatchKind.Meshes)
                _layerSizes.Add(batch.Count);
        }

        var hasChanged = (view.WorldToClip, screen) != _drawnFraming || lighting != _drawnLighting;
        if (hasChanged)
            (_drawnFraming, _drawnLighting) = ((view.WorldToClip, screen), lighting with { });
        hasChanged |= Replace(_drawnMeshes, list.Meshes[view.Meshes]);
        hasChanged |= Replace(_drawnLayerSizes, CollectionsMarshal.AsSpan(_layerSizes));
        return hasChanged;
    }
}
