/*
 * Carries one lit mesh through DrawList.AddMesh to whoever draws the frame.
 */
namespace Casavel.Engine;

public readonly record struct MeshDraw(Mesh Mesh, Matrix4x4 ToWorld, Color Tint, Color Emission, bool CastsShadow);
