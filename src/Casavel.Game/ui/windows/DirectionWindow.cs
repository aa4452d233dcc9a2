/*
 * Slides a window along one direction while fading it. Initialize records the resting position,
 * wires the close button and, through Reset, finds the alpha group. The effect overrides then
 * build a WindowSlide, which chooses start, end and easing and calls MainEffect to make the tween.
 */
namespace Casavel.Ui;

/// <summary>A window that slides and fades along a direction, and closes itself from its close button.</summary>
public class DirectionWindow : WindowManager.Window
{
    [Content] protected Button? m_CloseButton;

    public CTweenEase InEase = CTweenEase.EaseOutCirc;
    public float InTime = 0.3f;
    public CTweenEase OutEase = CTweenEase.EaseInCirc;
    public float OutTime = 0.3f;
    public float Distance = 2;
    [Direction] public Vector2 Direction = Vector2.UnitX;

    protected AlphaGroup? m_AlphaGroup;

    /// <summary>Where it stood when it was initialised.</summary>
    public Vector2 StartPosition { get; private set; }

    /// <summary>
    /// With a rest of (5, 0) and the default travel of (2, 0), it opens from (3, 0), closes back
    /// there, and when covered moves on to (7, 0).
    /// </summary>
    private WindowSlide Slide => new(MainEffect, StartPosition, Direction * Distance, InEase, InTime, OutEase, OutTime);

    public static DirectionWindow AddWindow(
        Entity entity, CTweenEase inEase, CTweenEase outEase, float inTime, float outTime, float distance, Vector2 direction)
    {
        // The component exists before its fields are set, which works because Slide reads them
        // only when a transition is built.
        var window = entity.Add<DirectionWindow>();
        (window.InEase, window.OutEase) = (inEase, outEase);
        (window.InTime, window.OutTime) = (inTime, outTime);
        (window.Distance, window.Direction) = (distance, direction);
        return window;
    }

    public override void Initialize()
    {
        StartPosition = Transform.LocalPosition.XY();
        m_CloseButton?.Clicked.Add(CloseWindow);
        Reset();
    }

    public void Reset()
    {
        // On any other transform no group is fetched, and without one SetAlpha does nothing.
        if (Transform is UiRect)
            m_AlphaGroup = Entity.GetOrAdd<AlphaGroup>();
    }

    public float GetAlpha() => m_AlphaGroup.OrNull()?.Alpha ?? 0;

    public void SetAlpha(float value) => WindowSlide.SetAlpha(m_AlphaGroup, value);

    public CTween MainEffect(Vector2 start, Vector2 end, CTweenEase ease, float startAlpha, float endAlpha, float time) =>
        WindowSlide.MoveAndFade(Transform, SetAlpha, (start, end), (startAlpha, endAlpha), ease, time);

    protected override CTween OnOpenEffects() => Slide.Open();

    protected override CTween OnCloseEffects() => Slide.Close();

    protected override CTween OnShowEffects() => Slide.Show();

    protected override CTween OnHideEffects() => Slide.Hide();
}
