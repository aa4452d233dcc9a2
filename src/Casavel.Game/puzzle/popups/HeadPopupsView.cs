namespace Casavel.Puzzle;

/// <summary>Writes the headings of the popups that follow a win. It must do so before the level number moves on.</summary>
public sealed class HeadPopupsView : Component
{
    [Content] private List<TextGraphic> m_HeadTexts = [];

    public static string Heading =>
        string.Format(Localization.New.Localization.Translate("LEVEL COMPLETED"), LevelManager.Data.CurrentLevelId);

    public void UpdateView() => m_HeadTexts.ForEach(head => head.Text = Heading);
}
