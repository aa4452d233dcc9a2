/*
 * Squashes and stretches this component's own transform each time SlotsController raises
 * OnMatchingFailed, to which it listens from creation to destruction.
 */
namespace Casavel.Puzzle;

/// <summary>Shakes the row's picture when a toy is refused.</summary>
public sealed class FailMergeAnimation : Component
{
    private const float StepSeconds = 0.03f;

    private static readonly Vector3[] Wobble = [new(0.95f, 1.05f, 0.95f), new(1.05f, 0.95f, 1.05f), Vector3.One];

    private TweenSequence? failTween;

    protected override void WhenCreated() => SlotsController.OnMatchingFailed += Shake;

    protected override void WhenDestroyed()
    {
        SlotsController.OnMatchingFailed -= Shake;
        failTween?.Kill();
    }

    private void Shake()
    {
        failTween?.Kill();
        failTween = Tween.Sequence().Unscaled();
        // The three scales run twice, six steps of 0.03 s or 0.18 s in all, and end at scale one.
        foreach (var scale in Wobble.Concat(Wobble))
            failTween.Append(Transform.TweenScale(scale, StepSeconds));
    }
}
