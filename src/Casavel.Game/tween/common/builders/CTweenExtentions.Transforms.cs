namespace RoutineTween.Extentions;

/// <summary>
/// Unplayed tweens of one property of a component. A builder without a <c>from</c> starts from the value that the property
/// has when the tween starts, unless it says otherwise.
/// </summary>
public static partial class CTweenExtentions
{
    public static CTween<Vector3> DoScale(this Transform t, float value, float duration) =>
        t.DOScale(new Vector3(value), duration);

    public static CTween<Vector3> DoScale(this Transform t, float from, float to, float duration) =>
        t.DOScale(new Vector3(from), new Vector3(to), duration);

    public static CTween<Vector3> DOScale(this Transform t, Vector3 value, float duration) =>
        CTween.Do(() => t.LocalScale, scale => t.LocalScale = scale, value, duration);

    public static CTween<Vector3> DOScale(this Transform t, float from, float to, float duration) =>
        t.DoScale(from, to, duration);

    public static CTween<Vector3> DOScale(this Transform t, Vector3 from, Vector3 to, float duration) =>
        CTween.Do(from, to, duration, scale => t.LocalScale = scale);

    /// <summary>Angles are plain numbers here: from 350 to 10 turns back through 180.</summary>
    public static CTween<Vector3> DORotate(this Transform t, Vector3 value, float duration) =>
        CTween.Do(() => t.Euler, angles => t.Euler = angles, value, duration);

    public static CTween<Vector3> DORotate(this Transform t, Vector3 from, Vector3 to, float duration) =>
        CTween.Do(from, to, duration, angles => t.Euler = angles);

    /// <summary>Starts from the angle that the transform has now, when the tween is built.</summary>
    public static CTween<float> DORotateZ(this Transform t, float value, float duration) =>
        t.DORotateZ(t.Euler.Z, value, duration);

    public static CTween<float> DORotateZ(this Transform t, float from, float to, float duration) =>
        CTween.Do(from, to, duration, z => t.Euler = t.Euler with { Z = z });

    public static CTween<Vector3> DOMove(this Transform t, Vector3 value, float duration) =>
        CTween.Do(() => t.Position, position => t.Position = position, value, duration);

    public static CTween<Vector3> DOMove(this Transform t, Vector3 from, Vector3 to, float duration) =>
        CTween.Do(from, to, duration, position => t.Position = position);

    public static CTween<Vector3> DOLocalMove(this Transform t, Vector3 value, float duration) =>
        CTween.Do(() => t.LocalPosition, position => t.LocalPosition = position, value, duration);

    /// <summary>Also sets the local z to 0.</summary>
    public static CTween<Vector2> DOLocalMove(this Transform t, Vector2 from, Vector2 to, float duration) =>
        CTween.Do(() => from, position => t.LocalPosition = position.WithZ(0), to, duration);

    public static CTween<Vector2> DOAnchoredMove(this UiRect t, Vector2 value, float duration) =>
        CTween.Do(() => t.AnchoredPosition, position => t.AnchoredPosition = position, value, duration);

    /// <summary>Ignores z.</summary>
    public static CTween<Vector3> DOAnchoredMove(this UiRect t, Vector3 from, Vector3 to, float duration) =>
        CTween.Do(from, to, duration, position => t.AnchoredPosition = position.XY());

    public static CTween<Vector3> DOAnchoredMove(this UiRect t, Vector2 from, Vector2 to, float duration) =>
        t.DOAnchoredMove(from.WithZ(0), to.WithZ(0), duration);
}
