/*
 * Fills the window anew at each OpenPanel, so the text has the current m_GameLevel. Either button
 * closes it, and the level button also writes a log line.
 */
using Localization;

namespace Interfaces;

/// <summary>Opens a window that says crystals are short and names the level to play.</summary>
public class NoCristalController : Component
{
    public LocalizedText LevelInfoText = null!;
    public Button LevelButton = null!;
    public Button CloseButton = null!;

    [Content] private LocalizeInterface.String m_LevelText = new();
    [Content] private WindowManager.Window m_NoCristalWindow = null!;

    public void OpenPanel()
    {
        m_NoCristalWindow.TryOpenWindow();
        LevelInfoText.text = $"{m_LevelText} {Repository.Data.m_GameLevel}";
        // Listeners are cleared at each opening; otherwise they would pile up, and one press would
        // run ClosePanel once per earlier opening.
        LevelButton.Clicked.RemoveAll();
        LevelButton.Clicked.Add(() =>
        {
            Log.Info("Open start level panel!");
            ClosePanel();
        });
        CloseButton.Clicked.RemoveAll();
        CloseButton.Clicked.Add(ClosePanel);
    }

    public void ClosePanel() => m_NoCristalWindow.TryCloseWindow();
}
