/*
 * Shows each combo that ScoreComboView announces as a multiplier, so that 3 reads "x3".
 */
namespace Casavel.Puzzle;

public sealed class ScoreComboTextView : BaseTextView
{
    protected override void WhenCreated()
    {
        base.WhenCreated();
        ScoreComboView.OnChangeCombo += Show;
    }

    protected override void WhenDestroyed() => ScoreComboView.OnChangeCombo -= Show;

    private void Show(int combo) => text?.Text = $"x{combo}";
}
