namespace Meta;

/// <summary>Sizes and places an orthographic camera for a design area, once. The area is given by its half sizes.</summary>
public sealed class CameraViewResizer : Component
{
    private static readonly Dictionary<Axis, Func<float, float, float>> _operations = new()
    {
        [Axis.Horizontal] = MathF.Max,
        [Axis.Vertical] = MathF.Min,
    };

    [Content] private Camera? m_Camera;
    [Content] private float m_HorizontalSize;
    [Content] private float m_VerticalSize;
    [Content] private Vector2 m_MaxOffset;
    [Content] private Axis m_Axis;

    public enum Axis
    {
        /// <summary>The whole area is in view.</summary>
        Horizontal,

        /// <summary>Nothing but the area is in view.</summary>
        Vertical,
    }

    private Camera View => m_Camera ??= Get<Camera>() ?? Camera.Main!;

    public float HorizontalSizeToOrtographic() => m_HorizontalSize / View.Aspect;

    public float VerticallSizeToOrtographic() => m_VerticalSize;

    public void UpdateCameraSize() => View.Size = _operations[m_Axis](HorizontalSizeToOrtographic(), m_VerticalSize);

    public void UpdateCameraPosition() => Transform.LocalPosition = m_MaxOffset.WithZ(Transform.LocalPosition.Z);

    protected override void WhenCreated()
    {
        UpdateCameraSize();
        UpdateCameraPosition();
    }
}
