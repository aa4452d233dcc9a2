/*
 * Merges the pair in the row once its last toy has dropped into place. CheckMatch tests the slots
 * and Merge empties them at once, while a tween sequence lifts, shrinks and pools the two toys on
 * its own. The same sequence opens and closes the lid, sends out the stars and raises
 * OnMatchingSuccess. OnUpdateScore follows when the last star has landed, and GameState looks for
 * a win only then.
 */
using Sonvex;

namespace Casavel.Puzzle;

// The merge of a pair, and the stars that fly from it to the score.
public sealed partial class SlotsController
{
    [Content] private Animator animator = null!;
    [Content] private ParticleEmitter? m_Particles;
    [Content] private SoundController? m_MergeSound;
    [Content] private Signal m_OnMatchingSuccess = new();

    [Content] private Entity m_StarTemplate = null!;
    [Content] private SoundController m_StarSound = null!;
    [Content] private Transform canvas = null!;
    [Content] private Transform startPoint = null!;
    [Content] private Transform[] m_PathPoints = [];
    [Content] private Transform scoreIcon = null!;
    [Content] private Vector3 startScale = Vector3.One;
    [Content] private Vector3 endScale = Vector3.One;

    /// <summary>The seconds that a star is in flight.</summary>
    [Content] private float tweenTime;
    [Content] private Ease tweenEase;

    /// <summary>The seconds between one star and the next.</summary>
    [Content] private float tweenDelay;

    /// <summary>True only for the first instant of a merge: the next pair may come in while the last one still shrinks.</summary>
    public bool IsMatching { get; set; }

    /// <summary>
    /// Needs every slot filled with a toy equal to the first, none of them already merging or still
    /// being tweened.
    /// </summary>
    private bool IsReady => slots.Length > 0 && slots.All(
        slot => slot.Object is { IsMatching: false } toy && toy.Equals(slots[0].Object) && !Tween.IsTweening(toy));

    public void CheckMatch()
    {
        if (IsReady && !IsMatching)
            Merge();
    }

    /// <summary>
    /// Lifts and swells the toy for 0.25 s, then from 0.3 s to 0.4 s sinks it by 0.15 and shrinks
    /// it to nothing, after which it goes back to the pool.
    /// </summary>
    private static void Swallow(TweenSequence merge, MatchObject toy, Vector3 point) => merge
        .Insert(0, toy.Transform.TweenPosition(point, 0.25f))
        .Insert(0, toy.Transform.TweenScale(1.5f, 0.25f))
        .Insert(0.3f, toy.Transform.TweenPosition(point - Maths.Up * 0.15f, 0.1f))
        .Insert(0.3f, toy.Transform.TweenScale(0, 0.1f).WhenDone(() => PoolManager.Instance?.Return(toy)));

    private void Merge()
    {
        m_MergeSound?.Play();
        IsMatching = true;
        Pulse();
        // The mean position has to be taken before the loop below, which clears each slot's
        // Object.
        var middle = slots.Aggregate(Vector3.Zero, (sum, slot) => sum + slot.Object!.Transform.Position) / slots.Length;
        m_OnMatchingSuccess.Invoke();

        var merge = Tween.Sequence().For(this);
        foreach (var slot in slots)
        {
            // This mark keeps the row's trigger from taking the toy in again once its slot is
            // free.
            slot.Object!.IsMatching = true;
            Swallow(merge, slot.Object, middle + Maths.Up * 0.35f);
            slot.Empty();
            currentSlotId--;
        }

        // The stars are counted at 0.2 s, before OnMatchingSuccess at 0.4 s adds the points and
        // raises the combo: at combo 3, three stars fly and three points are added.
        merge.CallAt(0, OpenLid)
            .CallAt(0.05f, () => IsMatching = false)
            .CallAt(0.2f, GenerateStars)
            .CallAt(0.35f, () => animator.Play("Close"))
            .CallAt(0.4f, () => OnMatchingSuccess());
    }

    private void OpenLid()
    {
        m_Particles?.Play();
        animator.Play("Open");
    }

    /// <summary>One star for each point that the merge scores.</summary>
    private void GenerateStars()
    {
        var path = Array.ConvertAll(m_PathPoints, point => point.Position);
        var count = Scenes.Find<ScoreManager>()?.Combo ?? 1;
        m_StarSound.Play();

        // Ends with its last star, at (count - 1) * tweenDelay + tweenTime, so OnUpdateScore is
        // raised once for a merge and not once for each star.
        var flights = Tween.Sequence().For(this).WhenDone(() => OnUpdateScore());
        for (var i = 0; i < count; i++)
        {
            var star = m_StarTemplate.Instantiate(startPoint.Position, canvas.Rotation, canvas).Transform;
            star.LocalScale = startScale;
            flights.Insert(i * tweenDelay, star.TweenScale(endScale, tweenTime).Eased(Ease.Linear))
                .Insert(i * tweenDelay, star.TweenPath(path, tweenTime).Eased(tweenEase).WhenDone(() => Land(star)))
                .CallAt(i * tweenDelay, m_StarSound.PlayOneShot);
        }
    }

    private void Land(Transform star)
    {
        Tween.Sequence()
            .Append(scoreIcon.TweenScale(new Vector3(0.8f, 1.2f, 1), 0.2f))
            .Append(scoreIcon.TweenScale(new Vector3(1.2f, 0.8f, 1), 0.2f))
            .Append(scoreIcon.TweenScale(1, 0.2f));
        star.Entity.Destroy();
    }
}
