/*
 * Writes the current level's number into the text on enabling; a change of level while it stays
 * enabled shows only at the next enabling.
 */
namespace Casavel.Puzzle;

public sealed class CurrentLevelView : BaseTextView
{
    [Content] private ViewType m_ViewType = ViewType.Short;

    public enum ViewType
    {
        /// <summary>With the word for a level before the number.</summary>
        Full,
        Short,
    }

    protected override void WhenEnabled()
    {
        var level = LevelManager.Data.CurrentLevelId;
        text?.Text = m_ViewType == ViewType.Full ? $"{Localization.New.Localization.Translate("level")} {level}" : $"{level}";
    }
}
