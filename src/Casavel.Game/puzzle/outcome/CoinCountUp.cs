/*
 * Runs one tween that lowers the reward label and raises the total by the same amount. Play shows
 * the starting figures at once, as the tween waits first; Begin adds the animation and the sound
 * when it starts.
 */
using Sonvex;

namespace Casavel.Puzzle;

/// <summary>Shows a win's coins draining into the balance. They have been paid already.</summary>
internal readonly record struct CoinCountUp(TextGraphic Reward, TextGraphic Total, Animator Animator, SoundController? Sound)
{
    private const float Delay = 0.7f;
    private const float Seconds = 1;

    public void Play(int reward, int total)
    {
        // A local function in a struct cannot capture this, so Show reads a copy.
        var view = this;
        Show(0);
        Tween.Int(() => 0, Show, reward, Seconds).Eased(Ease.Linear).Unscaled().After(Delay).For(Reward).WhenStarted(Begin);

        void Show(int moved)
        {
            view.Reward.Text = (reward - moved).ToString();
            // Summed as long and then clamped, so a balance near the largest int stops there and
            // does not wrap to a negative.
            view.Total.Text = int.CreateSaturating((long)total + moved).ToString();
        }
    }

    private void Begin()
    {
        Animator.Play("OpenPopup");
        Sound?.Play();
    }
}
