/*
 * Shows the energy count, a countdown and an offer button. Changes to the saved data call Refresh,
 * which sets the count and then starts one of two routines, for the refill or for the infinite
 * spell, that rewrite the timer label each second. The routine in progress is held in _countdown
 * so that the next Refresh can stop it.
 */
using System.Collections;

namespace Casavel.Economy;

/// <summary>The energy counter with its countdown. Every part is optional.</summary>
public sealed class EnergyView : Component
{
    private const int MostPointsForOffer = 4;

    [Content] private TextGraphic? m_CountLabel;
    [Content] private TextGraphic? m_TimerLabel;
    [Content] private Entity? m_InfinityObject;
    [Content] private EnergyDataHandler? m_Data;
    [Content] private Entity? m_AddButton;

    private Routine? _countdown;
    /// <summary>
    /// Holds WhenEnabled back until WhenStarted has subscribed; WhenStarted then calls it for the
    /// first refresh.
    /// </summary>
    private bool _hasStarted;

    protected override void WhenStarted()
    {
        _hasStarted = true;
        m_Data?.OnDataChanged += Refresh;
        WhenEnabled();
    }

    /// <summary>While it was inactive it followed no change and ran no countdown.</summary>
    protected override void WhenEnabled()
    {
        if (_hasStarted && m_Data != null)
            Refresh(m_Data.Data);
    }

    protected override void WhenDestroyed() => m_Data?.OnDataChanged -= Refresh;

    private void Refresh(EnergyData record)
    {
        m_CountLabel?.Text = record.Value.ToString();
        // Without a controller only the count is updated; the button and timer stay as they were.
        if (!IsLive || EnergyController.Instance is not { } energy)
            return;

        m_AddButton?.SetActive(record.Value <= MostPointsForOffer && !energy.IsInfinity);
        if (m_TimerLabel == null)
            return;

        // Stopped before the branches, so an old routine can't overwrite the new text, "full"
        // included.
        StopRoutine(_countdown);
        m_InfinityObject?.SetActive(energy.IsInfinity);
        if (energy.IsInfinity)
            _countdown = StartRoutine(CountInfinityDown(energy));
        else if (record.Value < energy.MaxValue)
            _countdown = StartRoutine(CountRefillDown());
        else
            m_TimerLabel.Text = Localization.New.Localization.Translate("full", "interface");
    }

    private IEnumerator CountRefillDown()
    {
        var second = Wait.RealSeconds(1);
        while (true)
        {
            var left = TimeLeft(m_Data!.AddEnergyDate);
            m_TimerLabel!.Text = $"{left.Minutes:00}:{left.Seconds:00}";
            yield return second;
        }
    }

    private IEnumerator CountInfinityDown(EnergyController energy)
    {
        var second = Wait.RealSeconds(1);
        do
        {
            var left = TimeLeft(m_Data!.EndInfinityEnergyDate);
            // Whole hours are not cut at a day: 26 hours left reads 26:00:00.
            m_TimerLabel!.Text = $"{(int)left.TotalHours:00}:{left.Minutes:00}:{left.Seconds:00}";
            yield return second;
        }
        while (energy.IsInfinity);

        // The spell ends by the clock with no data change, so this call swaps in the refill
        // countdown or "full".
        Refresh(m_Data.Data);
    }

    /// <summary>The controller looks only once a second, so a date can be just past.</summary>
    private static TimeSpan TimeLeft(DateTime until) => until > Clock.Now ? until - Clock.Now : TimeSpan.Zero;
}
