/*
 * Adds sliding and fading to a dialog with optional buttons. Initialize stores the resting
 * position, and each opening, closing, showing or hiding builds a WindowSlide from it and the
 * public fields. WindowSlide calls back into MainEffect, which moves the transform and drives
 * SetAlpha.
 */
namespace Casavel.Ui;

/// <summary>A dialog that moves like a <see cref="DirectionWindow"/>.</summary>
public class DialogDirectionWindow : DialogWindow
{
    public CTweenEase InEase = CTweenEase.EaseOutCirc;
    public float InTime = 0.3f;
    public CTweenEase OutEase = CTweenEase.EaseOutCirc;
    public float OutTime = 0.3f;
    public float Distance = 700;
    [Direction] public Vector2 Direction = Vector2.UnitY;

    protected Vector2 m_StartPosition;
    protected AlphaGroup? m_AlphaGroup;

    /// <summary>
    /// Built anew on each read, so a changed field counts from the next transition. With the
    /// defaults and a rest of (0, 0), it opens from (0, -700) and hides towards (0, 700).
    /// </summary>
    private WindowSlide Slide => new(MainEffect, m_StartPosition, Direction * Distance, InEase, InTime, OutEase, OutTime);

    public override void Initialize()
    {
        base.Initialize();
        m_StartPosition = Transform.LocalPosition.XY();

        // Closes it even when a subclass's close action does not.
        m_CloseButton?.Clicked.Add(() => TryCloseWindow());
        Reset();
    }

    public void Reset()
    {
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
