/*
 * Follows one currency record between Initilize and ForceDestroy, which must be paired because the
 * record holds this panel's handlers. Initilize writes the count at once, and after that the
 * record's change event drives the label: a step of one is written directly, a bigger one is
 * counted through by a tween kept under m_CountChangeTweenID. Subclasses override the label writer
 * and the reactions to a refused trade and to the button.
 */
using Localization;

namespace Interfaces;

/// <summary>A counter that follows a balance, and counts its way there when the balance jumps.</summary>
public class CurrencyViewPanel : ViewValuePanel
{
    private const float CountSeconds = 0.5f;

    [Content] protected LocalizedText? m_CountText;
    [Content] protected CurrencyDataHandler m_CurrencyDataHandler = null!;
    private Guid m_CountChangeTweenID;

    /// <summary>A record reports its first change as coming from 0, whatever it was loaded with.</summary>
    private int? _balanceAtBinding;

    public ICurrency CurrencyData => m_CurrencyDataHandler.Data;

    private string m_CountString
    {
        get => m_CountText.OrNull()?.text ?? "";
        set => m_CountText.OrNull()?.text = value;
    }

    public override void Initilize()
    {
        base.Initilize();
        _balanceAtBinding = CurrencyData.Count;
        SetCurrencyCountLable(CurrencyData.Count);
        CurrencyData.OnCurrencyCountChange += OnCurrencyCountChange;
        CurrencyData.OnInvalidTrade += OnInvalidTrade;
        // A fresh signal drops the listeners the button had, so one press runs OnButtonClick once.
        m_Button.Clicked = new Signal();
        m_Button.Clicked.Add(OnButtonClick);
    }

    public override void OnInterfaceFocus(bool focus)
    {
        if (focus)
            SetCurrencyCountLable(CurrencyData.Count);
    }

    public override void ForceDestroy()
    {
        CurrencyData.OnCurrencyCountChange -= OnCurrencyCountChange;
        CurrencyData.OnInvalidTrade -= OnInvalidTrade;
    }

    protected virtual void SetCurrencyCountLable(int count) => m_CountString = $"{count}";

    protected virtual void OnCurrencyCountChange(int old_count, int new_count)
    {
        // With 50 loaded, a first change reported as 0 to 60 counts from 50 to 60; later changes
        // use old_count.
        var from = _balanceAtBinding ?? old_count;
        _balanceAtBinding = null;
        // Ends the count still running, or two tweens would write to the same label.
        CTween.Destroy(m_CountChangeTweenID, true);
        // A difference of 1 has no number in between to show.
        if (Math.Abs(from - new_count) < 2)
        {
            SetCurrencyCountLable(new_count);
            return;
        }

        var counting = CTween
            .DoValue(CountSeconds, share => SetCurrencyCountLable((int)Math.Round(double.Lerp(from, new_count, share))))
            .SetEase(CTweenEase.EaseOutCirc);
        m_CountChangeTweenID = counting.ID;
        counting.Play();
    }

    protected virtual void OnInvalidTrade(int try_spend, string message)
    {
    }

    protected virtual void OnButtonClick()
    {
    }
}
