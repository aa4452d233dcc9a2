using Localization;

namespace Meta.Movie;

/// <summary>Opens the window that points at the play button, with a text of its own.</summary>
public class StartGameFrame : Frame
{
    [Content] private NotEnoughCurrencyController m_NotEnoughCurrencyController = null!;
    [Content] private LocalizeInterface.String m_Text = new();

    public override CTween GetFrame() => CTween.Action(() => m_NotEnoughCurrencyController.OpenPanelWithText(m_Text));

    public override string GetName() => "[Start Game Panel]";
}
