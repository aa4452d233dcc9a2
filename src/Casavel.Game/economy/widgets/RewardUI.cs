/*
 * Runs a rewarded-video button whose state comes from a stored allowance. A click either shows a
 * video and takes one from the allowance or, when none is left, reloads the data. Loads and change
 * events both end in UpdateView, which redraws the labels and starts a countdown while the
 * allowance is used up. The countdown routine is shared state: it is stopped before another starts
 * and when the component is disabled.
 */
using System.Collections;

namespace Casavel.Economy;

/// <summary>A button that gives rewards for a video, and counts down to the next one while its allowance is used up.</summary>
public sealed class RewardUI : Component
{
    [Content] private Button m_RewardButton = null!;
    [Content] private TextGraphic m_TimerText = null!;
    [Content] private TextGraphic? m_CountLabel;
    [Content] private Entity m_TimerContainer = null!;
    [Content] private AdRewardInfo m_Data = null!;
    [Content] private RewardCollection m_Reward = null!;
    [Content] private Entity? m_RewardInfoContainer;
    [Content] private Signal<RewardCollection> _granted = new();

    private Routine? _countdown;

    private bool IsUsedUp => m_Data.Data.Count <= 0;

    /// <summary>The allowance is taken when the video starts, so one that is closed early is lost.</summary>
    public void ShowReward()
    {
        if (IsUsedUp)
        {
            Reload();
        }
        else if (AdController.IsRewardedAdReady)
        {
            AdController.ShowRewardedAd("hard-meta", Grant);
            m_Data.AddCount(-1);
            m_Data.Save();
        }
    }

    protected override void WhenCreated()
    {
        m_RewardButton.Clicked.Add(ShowReward);
        m_Data.Load();
    }

    protected override void WhenStarted() => m_TimerContainer.SetActive(IsUsedUp);

    protected override void WhenEnabled()
    {
        // Redraws first, because changes made while the component was disabled reached no handler;
        // WhenDisabled removes the subscription again.
        Reload();
        m_Data.OnDataChanged += UpdateView;
    }

    protected override void WhenDisabled()
    {
        StopCountdown();
        m_Data.OnDataChanged -= UpdateView;
    }

    protected override void WhenDestroyed() => m_RewardButton.Clicked.Remove(ShowReward);

    private void Reload()
    {
        m_Data.Load();
        UpdateView(m_Data.Data);
    }

    private void UpdateView(AdRewardData allowance)
    {
        ShowAllowance();
        // Stopping before starting keeps one countdown at a time, however often the data changes.
        StopCountdown();
        if (IsUsedUp)
            _countdown = StartRoutine(CountDown());
    }

    private void ShowAllowance()
    {
        m_CountLabel?.Text = m_Data.Data.Count.ToString();
        m_TimerContainer.SetActive(IsUsedUp);
        m_RewardInfoContainer?.SetActive(!IsUsedUp);
    }

    private IEnumerator CountDown()
    {
        while (IsUsedUp)
        {
            // With 90 minutes left the text reads 01:30:00.
            m_TimerText.Text = (m_Data.CooldownDate - Clock.Now).ToString(@"hh\:mm\:ss");
            yield return Wait.RealSeconds(1);
        }

        // The routine is ending by itself, so the field is cleared without a stop, and the view
        // goes back to showing the allowance.
        _countdown = null;
        ShowAllowance();
    }

    private void StopCountdown()
    {
        _countdown?.Stop();
        _countdown = null;
    }

    private void Grant(bool wasWatched)
    {
        m_Reward.EarnAll();
        _granted.Invoke(m_Reward);
    }
}
