namespace Casavel.Engine;

/// <summary>Looks along its transform's +z and fills the screen. Screen and viewport points carry their distance in z.</summary>
public sealed class Camera : Component
{
    public bool IsOrthographic = true;

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    public float Size = 5;

    /// <summary>The height of a perspective view, in degrees.</summary>
    public float FieldOfView = 60;

    public float Near = 0.1f;
    public float Far = 200;

    /// <summary>Cameras of greater depth draw over those of lesser.</summary>
    public int Depth;

    public LayerMask CullingMask = LayerMask.All;

    /// <summary>Fills the screen first, unless it is transparent: then the earlier cameras show through.</summary>
    public Color ClearColor = Color.Clear;

    public Lighting Lighting = new();

    /// <summary>The enabled camera tagged "MainCamera", or else the one that draws first.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? first = null;
            foreach (var camera in Stage.Current.Cameras)
            {
                if (camera.Entity.Tag == "MainCamera")
                    return camera;
                if (first is null || camera.Depth < first.Depth)
                    first = camera;
            }

            // While a scene's components are being created, none of its cameras has been enabled yet.
            return Scenes.FindAll<Camera>().Find(camera => camera.Enabled && camera.Entity.Tag == "MainCamera") ?? first;
        }
    }

    public static IReadOnlyList<Camera> All => Stage.Current.Cameras;

    public float Aspect => (float)Screen.Width / Screen.Height;

    public Matrix4x4 WorldToView =>
        Matrix4x4.CreateTranslation(-Transform.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));

    /// <summary>Maps depth from near to far onto 0 to 1.</summary>
    public Matrix4x4 ViewToClip => IsOrthographic
        ? Matrix4x4.CreateOrthographicLeftHanded(2 * Size * Aspect, 2 * Size, Near, Far)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfViewRadians, Aspect, Near, Far);

    public Matrix4x4 WorldToClip => WorldToView * ViewToClip;

    private float FieldOfViewRadians => float.DegreesToRadians(Math.Clamp(FieldOfView, 1, 179));

    private static Vector3 ScreenScale => new(Screen.Width, Screen.Height, 1);

    public bool Sees(Entity entity) => CullingMask.Contains(entity.Layer);

    /// <summary>Half the width and height of the view at a distance.</summary>
    public Vector2 ExtentsAt(float distance) =>
        new Vector2(Aspect, 1) * (IsOrthographic ? Size : distance * MathF.Tan(FieldOfViewRadians / 2));

    public Vector3 ViewportToWorld(Vector3 point)
    {
        var across = (new Vector2(point.X, point.Y) * 2 - Vector2.One) * ExtentsAt(point.Z);
        return Transform.Position + Vector3.Transform(new Vector3(across, point.Z), Transform.Rotation);
    }

    public Vector3 WorldToViewport(Vector3 point)
    {
        var view = Vector3.Transform(point, WorldToView);
        return new Vector3((new Vector2(view.X, view.Y) / ExtentsAt(view.Z) + Vector2.One) / 2, view.Z);
    }

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(ScreenToViewport(point));

    public Vector3 WorldToScreen(Vector3 point) => ViewportToScreen(WorldToViewport(point));

    public Vector3 ScreenToViewport(Vector3 point) => point / ScreenScale;

    public Vector3 ViewportToScreen(Vector3 point) => point * ScreenScale;

    /// <summary>The ray starts on the near plane.</summary>
    public Ray RayThrough(Vector2 screenPoint)
    {
        var origin = ScreenToWorld(new Vector3(screenPoint, Near));
        var direction = IsOrthographic ? Transform.Forward : origin - Transform.Position;
        return new Ray(origin, Vector3.Normalize(direction));
    }

    public Ray RayThrough(Vector3 screenPoint) => RayThrough(new Vector2(screenPoint.X, screenPoint.Y));

    internal void CollectPasses(List<Material> materials)
    {
        for (var i = 0; i < Entity.Components.Count; i++)
        {
            if (Entity.Components[i] is { IsLive: true } and ICameraPass pass && pass.PassMaterial() is { } material)
                materials.Add(material);
        }
    }

    protected internal override void WhenEnabled() => Stage.Current.Cameras.Add(this);

    protected internal override void WhenDisabled() => Stage.Current.Cameras.Remove(this);
}
