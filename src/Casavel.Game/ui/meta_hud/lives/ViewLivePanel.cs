/*
 * Turns elapsed time into lives on the record and shows the wait as a countdown.
 * UpdateLiveInterface picks the unlimited or the recovery branch; each asks the record for the
 * time left and starts the single timer they share. When a recovery wait runs out, a life is
 * earned and the next wait begins, unless the lives are full. Losing focus stops the timer, and
 * regaining it works everything out again from the record, so lives that fell due in between are
 * still credited.
 */
using Localization;

namespace Interfaces;

/// <summary>
/// The lives counter, which is also what brings lives back. The stored date is the truth; the countdown only follows it.
/// </summary>
public sealed class ViewLivePanel : CurrencyViewPanel
{
    public LocalizeInterface.String m_LocDays = new();
    public LocalizeInterface.String m_LocHours = new();
    public LocalizeInterface.String m_LocMinutes = new();
    public LocalizeInterface.String m_LocSeconds = new();

    [Content] private LocalizedText m_TimerText = null!;
    [Content] private LocalizeInterface.String m_MaximumText = new();
    [Content] private Image m_UnlimitedIconImage = null!;
    [Content] private LifeShopController? m_LifeShopController;
    [Content] private LiveProduct m_LiveProduct = new();
    [Content] private LiveProduct m_OneLiveProduct = new();

    /// <summary>The same record as the inherited handler's: see <see cref="LivesBalanceHandler"/>.</summary>
    [Content] private LiveCurrencyDataHandler m_LiveHandler = null!;

    /// <summary>
    /// Serves recovery and unlimited lives alike; StartTimer drops the previous one before it sets
    /// another.
    /// </summary>
    private CTween.RealTimer? m_RecoveryTimer;

    public LiveProduct FullLiveProduct => m_LiveProduct;

    public LiveProduct OneLiveProduct => m_OneLiveProduct;

    private LiveCurrency Lives => m_LiveHandler.Data;

    public override void Initilize()
    {
        base.Initilize();
        m_LiveProduct.OnBuyProduct += EarnLives;
        m_OneLiveProduct.OnBuyProduct += EarnLives;
        if (Lives.Count > 0)
        {
            // From here on ShowButton does nothing, and the next call hides the button that
            // base.Initilize may just have shown.
            m_PermanentHide = true;
            SetButtonStatementImmediately(false);
        }

        Lives.OnLiveBecameUnlimited += UpdateLiveUnlimitedData;
        // Comes after the subscriptions because it can earn lives at once, and the label learns of
        // them by the change event.
        UpdateLiveInterface();
    }

    public override void OnInterfaceFocus(bool focus)
    {
        if (focus)
            UpdateLiveInterface();
        else
            StopTimer();
    }

    public override void ForceDestroy()
    {
        base.ForceDestroy();
        StopTimer();
        Lives.OnLiveBecameUnlimited -= UpdateLiveUnlimitedData;
    }

    public void UpdateLiveInterface()
    {
        if (Lives.IsUnlimited())
            UpdateLiveUnlimitedData();
        else
            UpdateLiveRecoveryData();
    }

    /// <summary>
    /// Each finished wait earns one life and sets up the next.
    /// </summary>
    public void ResetRecoveryTimer(int total_sectonds) => StartTimer(total_sectonds, () => EarnLiveAndResetTimer(1));

    public void ResetUnlimitedTimer(int total_sectonds) => StartTimer(total_sectonds, UnlimitedLiveTimerEnds);

    /// <summary>Also for lives that came by another way than this counter, such as the life shop's refill.</summary>
    protected override void OnCurrencyCountChange(int old_count, int new_count)
    {
        base.OnCurrencyCountChange(old_count, new_count);
        // Reaching the maximum ends the recovery wait. Unlimited lives are left out, since their
        // own countdown must go on.
        if (new_count == LiveCurrency.MaxLiveCount && !Lives.IsUnlimited())
            ShowFull();
    }

    protected override void OnButtonClick() => m_LifeShopController.OrNull()?.OpenPanel();

    protected override void OnInvalidTrade(int try_spend, string message) => OnButtonClick();

    /// <summary>
    /// The cast holds because the handler is attached only to the two LiveProduct fields.
    /// </summary>
    private void EarnLives(ProductBase product) => EarnLive(((LiveProduct)product).LivesCount);

    private void EarnLive(int live_to_earn)
    {
        CurrencyData.Earn(live_to_earn);
        UpdateLiveRecoveryData();
    }

    private void EarnLiveAndResetTimer(int live_to_earn)
    {
        CurrencyData.Earn(live_to_earn);
        // The last wait has just run out, so the next one takes the whole recovery duration rather
        // than a remainder.
        AwaitNextLife(Lives.LivesIsRecoverd(), TimeSpan.FromSeconds(LiveCurrency.OneLiveRecoveryDuration));
    }

    private void UpdateLiveRecoveryData()
    {
        // The record answers three things: whether lives are full, how long the next one takes,
        // and how many fell due meanwhile. If 2 fell due, both are earned here before the wait for
        // the next starts.
        var isFull = Lives.GetRemainingTimeToRecoverLive(out var span, out var recovered);
        CurrencyData.Earn(recovered);
        AwaitNextLife(isFull, span);
    }

    private void AwaitNextLife(bool isFull, TimeSpan span)
    {
        if (isFull)
        {
            ShowFull();
        }
        else
        {
            // The date goes into the record and is saved below, so the wait outlasts this timer.
            // The countdown takes whole seconds: a span of 90.7 s counts from 90.
            Lives.SetRecoveryNextLiveDate(span);
            ResetRecoveryTimer((int)span.TotalSeconds);
        }

        m_LiveHandler.Save();
    }

    /// <summary>
    /// Also the handler for lives that become unlimited while the counter is shown.
    /// </summary>
    private void UpdateLiveUnlimitedData()
    {
        var isUnlimited = Lives.GetUnlimitedRemainingDuration(out var span);
        m_UnlimitedIconImage.Entity.SetActive(isUnlimited);
        if (isUnlimited)
        {
            // The end of an earlier unlimited period faded the icon to 0; white makes it opaque
            // again.
            m_UnlimitedIconImage.Color = Color.White;
            ResetUnlimitedTimer((int)span.TotalSeconds);
        }

        m_LiveHandler.Save();
    }

    private void UnlimitedLiveTimerEnds()
    {
        m_UnlimitedIconImage.DOFade(0, 0.2f).Play();
        ShowFull();
        m_LiveHandler.Save();
    }

    private void ShowFull()
    {
        StopTimer();
        m_TimerText.Text = m_MaximumText;
    }

    private void StartTimer(int seconds, Action whenOver)
    {
        StopTimer();
        m_RecoveryTimer = new CTween.RealTimer(seconds, tick_interval: 1);
        m_RecoveryTimer.OnTimerTick += OnRecoveryTimerTick;
        m_RecoveryTimer.SetOnComplete(whenOver).Play();
    }

    private void StopTimer()
    {
        // Must not complete the timer: completing would run its end action, and stopping a
        // recovery wait would then earn a life.
        m_RecoveryTimer?.Destroy(complete: false);
        m_RecoveryTimer = null;
    }

    /// <summary>
    /// Rounded to whole seconds and kept from going below 0, so the text shows no negative time.
    /// </summary>
    private void OnRecoveryTimerTick(float remaining_duration) =>
        m_TimerText.Text = ConvertToTimer(Math.Max(0, (int)MathF.Round(remaining_duration)));

    /// <summary>
    /// Shows the two largest units that matter: 90000 s gives 1 day and 1 hour, 3700 s gives 1 hour
    /// and 1 minute, and 125 s gives 2 minutes and 5 seconds.
    /// </summary>
    private string ConvertToTimer(int remaining_duration) => TimeSpan.FromSeconds(remaining_duration) switch
    {
        { Days: > 0 } time => string.Format(TimeHelper.LocalizedDHMask, time.Days, time.Hours, m_LocDays.text, m_LocHours.text),
        { Hours: > 0 } time =>
            string.Format(TimeHelper.LocalizedDHMask, time.Hours, time.Minutes, m_LocHours.text, m_LocMinutes.text),
        var time => string.Format(TimeHelper.MSMask, time.Minutes, time.Seconds),
    };
}
