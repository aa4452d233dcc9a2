/*
 * Tweens a sprite's colour directly, and another renderer's through a property block. Each DOFade
 * copies the renderer's properties once, when it is built; its painter then writes one colour into
 * that copy and hands the block back at every step.
 */
namespace RoutineTween.Extentions;

public static partial class CTweenExtentions
{
    public static CTween<Color> DOColor(this SpriteRenderer render, Color value, float duration) =>
        CTween.Do(() => render.Color, color => render.Color = color, value, duration);

    public static CTween<Color> DOColor(this SpriteRenderer render, Color from, Color to, float duration) =>
        CTween.Do(from, to, duration, color => render.Color = color);

    /// <summary>Fades one of the renderer's own colour overrides, from what it is now, when the tween is built.</summary>
    public static CTween<Color> DOFade(this Renderer rend, float value, float duration, string key = "_Color")
    {
        var block = CopyProperties(rend);
        // Getter and painter share one block, so the getter sees what the painter last wrote, not
        // later changes to the renderer.
        return CTween.Do(() => block.GetColor(key), Painter(rend, block, key), block.GetColor(key).WithAlpha(value), duration);
    }

    /// <summary>Also turns that colour white.</summary>
    public static CTween<Color> DOFade(this Renderer rend, float from, float to, float duration, string key = "_Color") =>
        CTween.Do(Color.White.WithAlpha(from), Color.White.WithAlpha(to), duration, Painter(rend, CopyProperties(rend), key));

    private static PropertyBlock CopyProperties(Renderer rend)
    {
        var block = new PropertyBlock();
        rend.GetProperties(block);
        return block;
    }

    private static Action<Color> Painter(Renderer rend, PropertyBlock block, string key) => color =>
    {
        block.SetColor(key, color);
        // The other overrides go back along with the colour, as they were when copied.
        rend.SetProperties(block);
    };
}
