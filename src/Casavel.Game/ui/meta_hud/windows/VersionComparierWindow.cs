/*
 * Runs the window's own effects together with those of a left and a right panel, whether it opens,
 * closes, shows or hides. Initialize also has each side fetch its character's portrait.
 */
using Meta.Dialogs;

namespace Interfaces;

/// <summary>A window flanked by two characters, who come and go with it.</summary>
public sealed class VersionComparierWindow : DirectionWindow
{
    [Content] private GirlPanelInfo m_Left = new();
    [Content] private GirlPanelInfo m_Right = new();

    public override void Initialize()
    {
        base.Initialize();
        m_Left.Initilize();
        m_Right.Initilize();
    }

    protected override CTween OnOpenEffects() => WithPanels(base.OnOpenEffects(), true);

    protected override CTween OnCloseEffects() => WithPanels(base.OnCloseEffects(), false);

    protected override CTween OnShowEffects() => WithPanels(base.OnShowEffects(), true);

    protected override CTween OnHideEffects() => WithPanels(base.OnHideEffects(), false);

    /// <summary>
    /// Grouped rather than queued, so the window and both panels move at the same time.
    /// </summary>
    private CTween WithPanels(CTween own, bool areShown) =>
        CTween.Group(own, m_Left.m_Panel.Activate(areShown), m_Right.m_Panel.Activate(areShown));

    [Content]
    public sealed class GirlPanelInfo
    {
        public DirectionPopup m_Panel = null!;

        [Content] private Image m_GirlImage = null!;
        [Content] private CharacterInfoAsset m_GirlAsset = null!;
        [Content, CharacterEmotion(nameof(m_GirlAsset))] private int m_Emotion;

        public void Initilize()
        {
            // If the asset yields no emotion for this number, the image keeps the sprite it has.
            // Otherwise the portrait is set by the callback, once the routine delivers it.
            if (m_GirlAsset.GetEmotion(m_Emotion, out var emotion))
                Coroutines.Play(emotion.GetAvatarRoutine(portrait => m_GirlImage.Sprite = portrait));
        }
    }
}
