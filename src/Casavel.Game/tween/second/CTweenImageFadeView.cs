namespace VxPlugins.Tweens.Views;

// Inside the namespace, so that it takes precedence over the first library's builders of the same names.
using VxPlugins.Tweens.Extentions;

public class CTweenImageFadeView : CTweenView<Color>
{
    [Content] private Image? m_Target;
    [Content] private float m_FadeValue;

    public override CTween<Color> GetTween(float? time = null) =>
        m_Target.Exists() ? m_Target.DOFade(m_FadeValue, DurationFor(time)) : CTween.Do(Color.White, Color.White, 0, _ => { });

    /// <summary>Switches the image on the view's own entity, which need not be the target.</summary>
    public void SetVisibility(bool state)
    {
        if (TryGet<Image>(out var image))
            image.Enabled = state;
    }
}
