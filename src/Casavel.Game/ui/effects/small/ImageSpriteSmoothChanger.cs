/*
 * At rest the front image is opaque and the back one clear, so the front's sprite is the current
 * picture. Change moves that picture to the back when it starts and then crosses the two alphas,
 * which ends in the same state. SetSprite and enabling go to that state at once.
 */
namespace Casavel.Ui;

/// <summary>Two stacked images that cross-fade from one picture to the next.</summary>
public class ImageSpriteSmoothChanger : Component
{
    private readonly Color m_Clear = Color.White.WithAlpha(0);
    private readonly Color m_White = Color.White;

    [Content] private Image m_Back = null!;
    [Content] private Image m_Front = null!;

    public UiRect rectTransform => field ??= Require<UiRect>();

    public CTween Change(Sprite? picture) => Change(picture, 0.2f);

    /// <summary>Unplayed.</summary>
    public CTween Change(Sprite? picture, float time) => CTween.Group()
        .JoinCallback(() =>
        {
            m_Back.Sprite = m_Front.Sprite;
            // At rest the colours already are what the fades lead to, so they change nothing.
            if (m_Front.Sprite == picture)
                return;

            m_Front.Sprite = picture;
            (m_Back.Color, m_Front.Color) = (m_White, m_Clear);
        })
        .Join(m_Back.DOFade(0, time))
        .Join(m_Front.DOFade(1, time));

    public void SetSprite(Sprite? picture)
    {
        (m_Back.Sprite, m_Front.Sprite) = (m_Front.Sprite, picture);
        ShowFront();
    }

    protected override void WhenEnabled() => ShowFront();

    private void ShowFront() => (m_Back.Color, m_Front.Color) = (m_Clear, m_White);
}
