namespace Casavel.Ui;

/// <summary>
/// The four transitions of a sliding window. It comes from behind its resting place and closes back that way; covered, it moves
/// on ahead, and returns from there.
/// </summary>
internal readonly record struct WindowSlide(
    WindowSlide.Effect Main, Vector2 Rest, Vector2 Travel, CTweenEase InEase, float InTime, CTweenEase OutEase, float OutTime)
{
    private const float FadeShare = 0.7f;

    public delegate CTween Effect(Vector2 start, Vector2 end, CTweenEase ease, float startAlpha, float endAlpha, float time);

    public CTween Open() => Main(Rest - Travel, Rest, InEase, 0, 1, InTime);

    public CTween Close() => Main(Rest, Rest - Travel, OutEase, 1, 0, OutTime);

    public CTween Show() => Main(Rest + Travel, Rest, OutEase, 0, 1, InTime);

    public CTween Hide() => Main(Rest, Rest + Travel, InEase, 1, 0, OutTime);

    public static CTween MoveAndFade(
        Transform window, Action<float> setAlpha, (Vector2 From, Vector2 To) path, (float From, float To) alpha, CTweenEase ease,
        float time) =>
        CTween.Group(
            window.DOLocalMove(path.From, path.To, time).SetEase(ease),
            CTween.Do(alpha.From, alpha.To, time * FadeShare, setAlpha).SetEase(ease));

    public static void SetAlpha(AlphaGroup? group, float value)
    {
        if (group.Exists() && !group.Alpha.NearTo(value))
            group.Alpha = value;
    }
}
