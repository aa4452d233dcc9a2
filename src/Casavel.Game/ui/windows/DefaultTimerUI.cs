/*
 * Writes a countdown into a text: each Tick replaces the whole text with the formatted time, and
 * Complete replaces it with the completion phrase in capitals.
 */
using Localization;
using Meta.Core;

namespace Casavel.Ui;

/// <summary>Shows the time that a countdown has left, and then that it is complete.</summary>
public class DefaultTimerUI : Component, ITimerListener
{
    [Content] private bool m_ShowPrefixText;
    [Content] private LocalizeInterface.String m_PrefixText = new();
    [Content] private LocalizeInterface.String m_ComplText = new("spec_room/complete");
    [Content] private LocalizedText m_Text = null!;

    public void Tick(double secondsLeft) => m_Text.text = Formate(secondsLeft, m_PrefixText.ToString().ToUpperInvariant());

    public void Complete() => m_Text.text = m_ComplText.ToString().ToUpperInvariant();

    /// <summary>
    /// The prefix is used as passed, since Tick has already put it in capitals; "LEFT" gives "LEFT:
    /// " and then the time.
    /// </summary>
    public string Formate(double seconds, string prefixText) =>
        m_ShowPrefixText ? $"{prefixText}: {TimeHelper.FormateSeconds(seconds)}" : TimeHelper.FormateSeconds(seconds);
}
