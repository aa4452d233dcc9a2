/*
 * Hands Tween one closure that reads the live property and one that writes it, then ties the tween
 * to the changed object with For.
 */
namespace Casavel.Engine;

/// <summary>Tweens of how things look. Each one's target is the component or material that it changes.</summary>
public static class ColorTweens
{
    /// <summary>
    /// Writes alpha too, so this and a TweenAlpha running on the same graphic overwrite each
    /// other's alpha.
    /// </summary>
    public static ValueTween<Color> TweenColor(this Graphic graphic, Color to, float seconds) =>
        Tween.Color(() => graphic.Color, color => graphic.Color = color, to, seconds).For(graphic);

    public static ValueTween<Color> TweenColor(this Material material, string property, Color to, float seconds) =>
        Tween.Color(() => material.GetColor(property), color => material.SetColor(property, color), to, seconds).For(material);

    /// <summary>
    /// Each write rereads the current colour and replaces only its alpha, so red, green and blue
    /// changed meanwhile survive.
    /// </summary>
    public static ValueTween<float> TweenAlpha(this Graphic graphic, float to, float seconds) =>
        Tween.Float(() => graphic.Color.A, alpha => graphic.Color = graphic.Color.WithAlpha(alpha), to, seconds).For(graphic);

    public static ValueTween<float> TweenFill(this Image image, float to, float seconds) =>
        Tween.Float(() => image.Fill, fill => image.Fill = fill, to, seconds).For(image);
}
