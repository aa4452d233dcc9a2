/*
 * Opens its configured address when clicked; an empty one does nothing.
 */
namespace Casavel.Ui;

public class OpenUrlButton : BaseButtonScript
{
    [Content] private string m_Url = "";

    protected override void OnClick()
    {
        if (m_Url.Length > 0)
            Device.OpenUrl(m_Url);
    }
}
