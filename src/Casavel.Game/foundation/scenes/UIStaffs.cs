namespace GlobalExtentions;

public static class UIStaffs
{
    /// <summary>The scale at which the image's sprite would cover the same area if it stood in the world.</summary>
    public static Vector2 GetSpriteScale(this Image image) =>
        image.Rect.Size / image.Sprite!.Size * image.Canvas!.Root.ReferencePixelsPerUnit * image.Transform.WorldScale.XY();
}
