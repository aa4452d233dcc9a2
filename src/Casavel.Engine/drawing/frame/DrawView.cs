namespace Casavel.Engine;

/// <summary>What one camera sees, or the overlays when there is no camera, as ranges of its <see cref="DrawList"/>.</summary>
public readonly record struct DrawView(Camera? Camera, Matrix4x4 WorldToClip, Range Batches, Range Meshes, Range Passes);
