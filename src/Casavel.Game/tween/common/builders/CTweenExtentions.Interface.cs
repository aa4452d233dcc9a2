/*
 * Builds tweens for the colour, alpha and fill of interface elements. Overloads with a from fix
 * both ends, while most of the others read their start through a getter once the tween starts.
 * Fill builders that name a method or direction end in the DOFill that takes a getter; it prepares
 * the image and may return null, so check their result before playing or queuing it.
 */
namespace RoutineTween.Extentions;

public static partial class CTweenExtentions
{
    public static CTween<Color> DOColor(this Graphic image, Color value, float duration) =>
        CTween.Do(() => image.Color, color => image.Color = color, value, duration);

    public static CTween<Color> DOColor(this Graphic image, Color from, Color to, float duration) =>
        CTween.Do(from, to, duration, color => image.Color = color);

    /// <summary>Ends on the red, green and blue that the image has now, when the tween is built.</summary>
    public static CTween<Color> DOFade(this Graphic image, float value, float duration) =>
        image.DOColor(image.Color.WithAlpha(value), duration);

    /// <summary>
    /// Both ends take their red, green and blue from the image at build time, so a colour set while
    /// the tween runs is overwritten at the next step.
    /// </summary>
    public static CTween<Color> DOFade(this Graphic image, float from, float to, float duration) =>
        image.DOColor(image.Color.WithAlpha(from), image.Color.WithAlpha(to), duration);

    /// <summary>
    /// Reads the alpha when the tween starts, so a fade queued behind another begins where that one
    /// left the group.
    /// </summary>
    public static CTween<float> DOFade(this AlphaGroup cg, float value, float duration) =>
        CTween.Do(() => cg.Alpha, alpha => cg.Alpha = alpha, value, duration);

    public static CTween<float> DOFade(this AlphaGroup cg, float from, float to, float duration) =>
        CTween.Do(from, to, duration, alpha => cg.Alpha = alpha);

    /// <summary>Without a fill method, this fades the image and leaves its fill alone.</summary>
    public static CTween<Color> DOFill(this Image image, float from, float to, float duration) =>
        image.DOFade(from, to, duration);

    /// <summary>Makes the image a filled one at once, even if the tween is never played. Null for a missing image.</summary>
    public static CTween<float>? DOFill(
        this Image? image, Func<float> from, float to, float duration, FillMethod fill_method, int fill_origin = 0)
    {
        if (!image.Exists())
            return null;

        image.Mode = ImageMode.Filled;
        image.FillMethod = fill_method;
        image.FillOrigin = fill_origin;
        // The image is set up by now; only reading the start and changing the fill wait for the
        // tween.
        return CTween.Do(from, fill => image.Fill = fill, to, duration);
    }

    public static CTween<float>? DOFill(
        this Image? image, float from, float to, float duration, FillMethod fill_method, int fill_origin = 0) =>
        image.DOFill(() => from, to, duration, fill_method, fill_origin);

    /// <summary>
    /// The getter can ignore null: for a missing image, the overload it is passed to returns before
    /// any tween could call it.
    /// </summary>
    public static CTween<float>? DOFill(
        this Image? image, float value, float duration, FillMethod fill_method, int fill_origin = 0) =>
        image.DOFill(() => image!.Fill, value, duration, fill_method, fill_origin);

    public static CTween<float>? DOFillVertical(this Image? image, float from, float to, float duration, int fill_origin = 0) =>
        image.DOFill(from, to, duration, FillMethod.Vertical, fill_origin);

    /// <summary>
    /// Continues from the current fill: an image at 0.3 when the tween starts, with a value of 0.8,
    /// fills from 0.3 to 0.8.
    /// </summary>
    public static CTween<float>? DOFillVertical(this Image? image, float value, float duration, int fill_origin = 0) =>
        image.DOFill(value, duration, FillMethod.Vertical, fill_origin);

    public static CTween<float>? DOFillHorizontal(this Image? image, float from, float to, float duration, int fill_origin = 0) =>
        image.DOFill(from, to, duration, FillMethod.Horizontal, fill_origin);

    public static CTween<float>? DOFillHorizontal(this Image? image, float value, float duration, int fill_origin = 0) =>
        image.DOFill(value, duration, FillMethod.Horizontal, fill_origin);
}
