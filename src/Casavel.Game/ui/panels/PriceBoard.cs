/*
 * Scales a board between nothing and full size, and refreshes its contents on request.
 */
namespace Velora;

/// <summary>A small board with a name and an info area, which pops in and out.</summary>
public class PriceBoard : CasavelPopupPanel
{
    private const float PopSeconds = 0.3f;
    private const float Overshoot = 2.5f;

    public UiRect InfoHolder = null!;
    public TextGraphic NameText = null!;

    public UiRect Rect { get; private set; } = null!;

    public override void Initialize() => Rect = Require<UiRect>();

    public void SetNewInfo(string name, bool bought)
    {
        // Rect is set by Initialize, and the board may be filled before it has ever been opened.
        StartInitialization();
        NameText.Text = name;
        InfoHolder.Entity.SetActive(bought);
        // Comes last, so that the layout takes in the new name and the info area's visibility.
        Layout.Rebuild(Rect);
    }

    protected override CTween OnOpenEffects() => Transform.DoScale(0, 1, PopSeconds).SetEase(CTweenEase.EaseOutBack, Overshoot);

    protected override CTween OnCloseEffects() => Transform.DoScale(1, 0, PopSeconds).SetEase(CTweenEase.EaseInBack, Overshoot);
}
