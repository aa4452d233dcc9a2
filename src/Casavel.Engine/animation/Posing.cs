namespace Casavel.Engine;

/// <summary>Writes a track's value to whichever component of an entity has the property.</summary>
internal static class Posing
{
    public static void Apply(Transform target, Keyed property, Vector4 value)
    {
        switch (property)
        {
            case Keyed.X:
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
            case Keyed.Active:
                target.Entity.SetActive(value.X > 0.5f);
                break;
        }
    }

    private static Vector3 PlaceOf(Transform target) => target is UiRect rect ? rect.AnchoredPosition.WithZ(0) : target.LocalPosition;

    private static void Place(Transform target, Vector3 position)
    {
        if (target is UiRect rect)
            rect.AnchoredPosition = position.XY();
        else
            target.LocalPosition = position;
    }
}
