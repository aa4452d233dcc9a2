/*
 * Overwrites one property of a transform, or of a component beside it, with the value that a track
 * yields. KeyframeClip.Sample calls Apply for its tracks in turn, so a later track wins over an
 * earlier one on the same property. A lone number is read from X, and vectors from X, Y and Z.
 * Where the target lacks the rectangle or component, the value is dropped without an error.
 */
namespace Casavel.Engine;

/// <summary>Writes a track's value to whichever component of an entity has the property.</summary>
internal static class Posing
{
    public static void Apply(Transform target, Keyed property, Vector4 value)
    {
        switch (property)
        {
            case Keyed.X:
                // Starts from the present place, so that separate X and Y tracks leave each
                // other's axis alone.
                Place(target, PlaceOf(target) with { X = value.X });
                break;
            case Keyed.Y:
                Place(target, PlaceOf(target) with { Y = value.X });
                break;
            case Keyed.Position:
                Place(target, value.AsVector3());
                break;
            case Keyed.Scale:
                target.LocalScale = value.AsVector3();
                break;
            case Keyed.Angle:
                target.LocalEuler = new Vector3(0, 0, value.X);
                break;
            case Keyed.Rotation:
                target.LocalEuler = value.AsVector3();
                break;
            case Keyed.Size when target is UiRect rect:
                rect.SizeDelta = value.AsVector2();
                break;
            case Keyed.Alpha:
                Fade(target, value.X);
                break;
            case Keyed.Color:
                Tint(target, new Color(value.X, value.Y, value.Z, value.W));
                break;
            case Keyed.Fill:
                target.Get<Image>()?.Fill = value.X;
                break;
            case Keyed.Active:
                // Keys of true and false are read as 1 and 0, so half way tells them apart.
                target.Entity.SetActive(value.X > 0.5f);
                break;
        }
    }

    private static Vector3 PlaceOf(Transform target) =>
        target is UiRect rect ? rect.AnchoredPosition.WithZ(0) : target.LocalPosition;

    private static void Place(Transform target, Vector3 position)
    {
        if (target is UiRect rect)
            rect.AnchoredPosition = position.XY();
        else
            target.LocalPosition = position;
    }

    private static void Fade(Transform target, float alpha)
    {
        // A group takes the alpha itself; otherwise the present colour is written back with only
        // its alpha changed.
        if (target.Get<AlphaGroup>() is { } group)
            group.Alpha = alpha;
        else if ((target.Get<Graphic>()?.Color ?? target.Get<SpriteRenderer>()?.Color) is { } color)
            Tint(target, color.WithAlpha(alpha));
    }

    private static void Tint(Transform target, Color color)
    {
        target.Get<Graphic>()?.Color = color;
        target.Get<SpriteRenderer>()?.Color = color;
    }
}
