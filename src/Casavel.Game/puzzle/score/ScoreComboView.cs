/*
 * Holds the combo and runs the tween that ends it. Each merge goes through the ComboCoef setter,
 * which announces the value, kills the running tween and starts a new one unless the value is 1.
 * The tween's end sets 1 through the same setter, and so does a loss of focus.
 */
namespace Casavel.Puzzle;

/// <summary>
/// The combo and its bar. Each merge raises the combo and restarts the bar; when the bar runs out it is 1 again.
/// </summary>
public sealed class ScoreComboView : Component
{
    private const string FillProperty = "_Frac";
    private const float BarStart = 0.38f;
    private const float BarEnd = 0.62f;

    [Content] private Image progressSlider = null!;

    private Tween? sliderTween;
    private int comboCoef = 1;
    private float progressSpeed = 1;

    public static event Action<int> OnChangeCombo = _ => { };

    public int ComboCoef
    {
        get => comboCoef;
        set
        {
            comboCoef = value;
            OnChangeCombo(value);
            StopBar();
            if (value != 1)
            {
                StartBar();
                return;
            }

            // At 1 no tween runs, so the bar is put back to its start by hand.
            Tween.KillAllOf(progressSlider);
            ShowBar(BarStart);
        }
    }

    /// <summary>
    /// Seconds until the combo lapses, shorter as it grows: at speed 1, combo 2 gives 9.5 and combo
    /// 5 gives 8. StartBar raises a negative result to 0.
    /// </summary>
    private float progressTime => 10 - 0.5f * progressSpeed * (comboCoef - 1);

    protected override void WhenEnabled() => InitializationState.OnInit += StartLevel;

    protected override void WhenDisabled()
    {
        StopBar();
        InitializationState.OnInit -= StartLevel;
        SlotsController.OnMatchingSuccess -= Raise;
    }

    protected override void WhenFocusChanges(bool hasFocus)
    {
        if (!hasFocus)
            ComboCoef = 1;
    }

    private void StartLevel(LevelInfo level)
    {
        ComboCoef = 1;
        Entity.SetActive(level.HasScoreCombo);
        if (!level.HasScoreCombo)
            return;

        // Sets the field and not the property, so that a starting combo above 1 waits for the
        // first merge before its bar runs.
        comboCoef = level.m_StartComboValue;
        SlotsController.OnMatchingSuccess += Raise;
        progressSpeed = level.m_ComboProgressSpeed;
        OnChangeCombo(comboCoef);
    }

    private void Raise() => ComboCoef = comboCoef + 1;

    private void StartBar() => sliderTween = Tween.Float(() => BarStart, ShowBar, BarEnd, MathF.Max(0, progressTime))
        .Eased(Ease.Linear)
        .WhenDone(() => ComboCoef = 1);

    private void StopBar()
    {
        sliderTween?.Kill();
        sliderTween = null;
    }

    private void ShowBar(float value) => progressSlider.Material?.SetFloat(FillProperty, value);
}
