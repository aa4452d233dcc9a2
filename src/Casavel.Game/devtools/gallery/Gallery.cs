namespace Casavel.DevTools;

/// <summary>Shows one page of exhibits. Turning the page loads the scene afresh, so that whatever runs once runs again.</summary>
public sealed class Gallery : Component
{
    [Content] private Entity[] m_Pages = [];
    [Content] private TextGraphic m_Title = null!;
    [Content] private TextGraphic m_Number = null!;

    private static Bookmark Mark => Runtime.Module<Bookmark>();

    public void Turn(int pages)
    {
        Mark.Page = (Mark.Page + pages + m_Pages.Length) % m_Pages.Length;
        Scenes.Load(Scenes.Active.Name);
    }

    protected override void WhenStarted()
    {
        var page = m_Pages[Mark.Page];
        page.Instantiate(Transform).Name = page.Name;
        m_Title.Text = page.Name;
        m_Number.Text = $"{Mark.Page + 1} / {m_Pages.Length}";
    }

    private sealed class Bookmark : Module
    {
        public int Page { get; set; }
    }
}
