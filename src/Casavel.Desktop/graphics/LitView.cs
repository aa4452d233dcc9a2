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

    /// <summary>Null in a frame in which the last one's pictures still hold.</summary>
    private Camera? _changedCamera;

    public ShadowMap Shadows { get; } = new(gpu);

    /// <summary>Comes first in a frame.</summary>
    public void UpdateShadows(DrawList list, in DrawView view, Target screen)
    {
        _changedCamera = view.Camera is { } camera && NoteChanges(list, view, camera.Lighting, screen) ? camera : null;
        if (_changedCamera != null)
            Shadows.Draw(_changedCamera, list.Meshes[view.Meshes]);
    }

    /// <summary>
    /// Redraws a layer only when its turn has come, so that a software driver can shade what lies under it in the meantime.
    /// </summary>
    public void ShowLayer(int index, DrawList list, in DrawBatch batch, Target screen)
    {
        if (index == _layers.Count)
            _layers.Add(new MeshLayer(gpu));
        if (_changedCamera != null)
            _layers[index].Draw(_changedCamera, list.Meshes.Slice(batch.First, batch.Count), Shadows, screen, batch.Clip);
        _layers[index].Show(screen);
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
