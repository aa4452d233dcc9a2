namespace Velora;

/// <summary>Covers the screen with a growing circle, and then shows a caption on it.</summary>
public class ScreenCircleFade : Component
{
    private const float m_FillTime = 0.8f;
    private const float m_TextTime = 0.25f;

    /// <summary>Its material has the shader <see cref="Shader.CircleWipe"/>.</summary>
    [Content] private Image m_Image = null!;

    [Content] private TextGraphic m_Text = null!;
    private bool m_Inited;

    /// <summary>The main camera at the time of the first wipe.</summary>
    public Camera? Camera { get; private set; }

    /// <summary>The unplayed wipe; without <paramref name="activate"/>, the same backwards.</summary>
    public CTween FadeTween(string text, bool activate, float fill_fade_time = m_FillTime, float text_fade_time = m_TextTime)
    {
        Init();
        var queue = CTween.Queue().AppendCallback(() =>
        {
            m_Text.Text = text;
            SetCaptionAlpha(activate ? 0 : 1);
            m_Image.Enabled = true;
        });

        if (activate)
        {
            queue.Append(CTween.DoValue(fill_fade_time, SetFill).SetEase(CTweenEase.EaseOutQuad));
            queue.Append(CTween.DoValue(text_fade_time, SetCaptionAlpha));
        }
        else
        {
            queue.Append(CTween.DoValueInvert(text_fade_time, SetCaptionAlpha));
            queue.Append(CTween.DoValueInvert(fill_fade_time, SetFill).SetEase(CTweenEase.EaseInQuad));
        }

        return queue.AppendCallback(() => m_Image.Enabled = activate);
    }

    protected override void WhenDestroyed() => SetFill(0);

    private void Init()
    {
        if (m_Inited)
            return;

        m_Inited = true;
        Camera = Camera.Main;
        SetFill(0);
    }

    private void SetFill(float value) => m_Image.Material?.SetFloat("_Fade", value);

    private void SetCaptionAlpha(float alpha) => m_Text.Alpha = alpha;
}
