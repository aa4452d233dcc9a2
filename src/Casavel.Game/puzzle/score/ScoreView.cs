/*
 * Writes each announced score as plain text, listening from the moment ScoreManager calls
 * InitView.
 */
namespace Casavel.Puzzle;

public sealed class ScoreView : BaseTextView
{
    public void InitView() => ScoreManager.OnChangeScore += Show;

    protected override void WhenDestroyed() => ScoreManager.OnChangeScore -= Show;

    private void Show(int score) => text?.Text = score.ToString();
}
