/*
 * Builds the tween for one step of a movie: it fades a dark layer with a circular hole in, or
 * fades the screen out again. GetFrame picks the branch while the movie is being built, but
 * PlaceHole looks the entity up only when the queue reaches it.
 */
namespace Meta.Movie;

/// <summary>Darkens the screen around an entity and takes the pointer, until a later frame switches it off.</summary>
public class VignetteFrame : Frame, IHasTargetObject
{
    private const float FadeTime = 0.3f;

    [Content] private Vignette m_Vignette = null!;
    [Content] private bool m_Activate;
    [Content, ScenePath] private string m_CirclePositionObjectPath = "";
    [Content] private float m_CircleRadius = 1;
    [Content] private bool m_IsRegexPath;
    [Content] private bool m_DontIncludeDisableEffectDuration;

    public override CTween GetFrame()
    {
        // Wrapped in an action, the fade is started and left to run by itself, so the movie need
        // not wait its 0.3 seconds.
        if (!m_Activate)
            return m_DontIncludeDisableEffectDuration ? CTween.Action(() => FadeOut().Play()) : FadeOut();

        return CTween.Queue()
            .AppendCallback(PlaceHole)
            .Append(CTween.DoValue(FadeTime, m_Vignette.SetScreenAndCircleFadePower).SetEase(CTweenEase.EaseOutCirc));
    }

    public override string GetName() => $"[Vignette: {OnOrOff(m_Activate)}]";

    public void SetTarget(Entity obj) => m_CirclePositionObjectPath = ScenePathAttribute.GetScenePath(obj);

    private void PlaceHole()
    {
        if (FindInScene(m_CirclePositionObjectPath, m_IsRegexPath) is not { } subject)
        {
            m_Activate = false;
            return;
        }

        m_Vignette.RaycastTarget(true);
        m_Vignette.HoleOrCirclePosition = subject.Transform.Position.XY();
        m_Vignette.CircleSize = m_CircleRadius;
        m_Vignette.HoleTexture = Texture.Black;
    }

    /// <summary>
    /// The pointer is released by a callback behind the fade, so input stays taken until the
    /// darkness has gone.
    /// </summary>
    private CTweenQueue FadeOut() => CTween.Queue(CTween.DoValueInvert(FadeTime, m_Vignette.SetScreenFadePower))
        .AppendCallback(() => m_Vignette.RaycastTarget(false));
}
