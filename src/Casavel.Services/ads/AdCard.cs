/*
 * Shows one ad at a time over the game and tells its AdUnit how it ended. Open builds the card and
 * starts Play, which closes it as watched when time runs out; Dismiss closes it as unwatched.
 */
using System.Collections;

namespace Casavel.Services;

/// <summary>The stand-in's ad: it covers the game for a few seconds of real time, unless the player closes it sooner.</summary>
public sealed class AdCard : Component
{
    private const string Template = "templates/services/ad-card";

    [Content] private float _seconds = 3;
    [Content] private Image _progress = null!;
    [Content] private Entity _rewardNote = null!;

    private AdUnit? _unit;

    public void Click() => _unit?.Report(AdEvent.Clicked);

    public void Dismiss() => Close(wasWatched: false);

    internal static void Open(AdUnit unit)
    {
        var card = Assets.Load<Entity>(Template)!.Instantiate().Require<AdCard>();
        card.Entity.Name = nameof(AdCard);
        card.Entity.SurviveLoads();
        card._unit = unit;
        card._rewardNote.SetActive(unit.IsRewarded);
        card.StartRoutine(card.Play());
    }

    private IEnumerator Play()
    {
        var start = Clock.RealTime;
        while (Clock.RealTime - start < _seconds)
        {
            // With 3 seconds, 1.5 elapsed fills half. A length of 0 skips the loop, so nothing is
            // divided by it.
            _progress.Fill = (Clock.RealTime - start) / _seconds;
            yield return null;
        }

        Close(wasWatched: true);
    }

    private void Close(bool wasWatched)
    {
        _unit?.Close(wasWatched);
        // Once cleared, a late click or second close reports nothing to the unit.
        _unit = null;
        Entity.Destroy();
    }
}
