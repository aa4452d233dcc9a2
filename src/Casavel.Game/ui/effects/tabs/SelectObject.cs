/*
 * A tap or other code sets IsSelect, whose setter animates the icon and label, tells the panel and
 * fires a signal. The panel then sets IsSelect to false on the tab it had before, and that branch
 * does not call the panel, so the exchange ends there. The old tab's signal therefore fires before
 * the new one's.
 */
using System.Collections;

namespace Casavel.Ui;

/// <summary>A tab: its icon rises and grows, and its label appears, while it is selected.</summary>
public class SelectObject : Component, IClickListener
{
    /// <summary>
    /// SelectPanel slides its frame in this time too, so that frame and icon arrive together.
    /// </summary>
    public const float TWEEN_TIME = 0.25f;

    [Content] private SelectPanel? m_SelectPanel;
    [Content] private bool m_IsSelect;
    [Content] private Image m_Icon = null!;
    [Content] private Localization.New.LocalizedText? m_Text;
    [Content] private Transform m_NormalPosition = null!;
    [Content] private Transform m_SelectPosition = null!;
    [Content] private Signal m_OnSelect = new();
    [Content] private Signal m_OnDeselect = new();

    public bool IsSelect
    {
        get => m_IsSelect;
        set
        {
            m_IsSelect = value;
            if (value)
            {
                Animate(m_SelectPosition, scale: 1.33f, Ease.OutBack, textAlpha: 1);
                m_SelectPanel?.OnSelectObject(this);
                m_OnSelect.Invoke();
            }
            else
            {
                Animate(m_NormalPosition, scale: 1, Ease.InBack, textAlpha: 0);
                m_OnDeselect.Invoke();
            }
        }
    }

    public void WhenClicked(PointerEvent pointer)
    {
        // A tab without a panel toggles freely. In an active panel, a selected tab ignores taps
        // unless AllowSwitchOff is set.
        if (m_SelectPanel == null || m_SelectPanel.IsActive && (m_SelectPanel.AllowSwitchOff || !IsSelect))
            IsSelect = !IsSelect;
    }

    protected override void WhenStarted() => StartRoutine(SelectOnceLaidOut());

    private IEnumerator SelectOnceLaidOut()
    {
        yield return null;
        // Assigning true again has an effect, because the setter does not compare: the tab that
        // content marks as selected is animated, reported to the panel and signalled.
        if (m_IsSelect)
            IsSelect = true;
    }

    private void Animate(Transform level, float scale, Ease ease, float textAlpha)
    {
        m_Icon.Transform.TweenY(level.Position.Y, TWEEN_TIME).Eased(ease);
        m_Icon.Transform.TweenScale(scale, TWEEN_TIME).Eased(ease);
        m_Text?.TweenColor(Color.White.WithAlpha(textAlpha), TWEEN_TIME).Eased(Ease.Linear);
    }
}
