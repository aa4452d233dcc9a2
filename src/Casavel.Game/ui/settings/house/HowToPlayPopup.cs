namespace Casavel.Ui;

/// <summary>A window that opens its panels one after another, and closes at a tap once they are all there.</summary>
public class HowToPlayPopup : WindowManager.Window
{
    private const float SettleSeconds = 0.3f;

    public CasavelPopupPanel[] Panels = [];
    public float Delay = 0.05f;

    [Content] private Button m_BlockRaycast = null!;
    [Content] private PointerCaster m_PointerCaster = null!;

    public override void Initialize() => m_BlockRaycast.Clicked.Add(() => TryCloseWindow());

    protected override CTween OnOpenEffects() => CTween.Queue()
        .AppendCallback(() => m_PointerCaster.Enabled = true)
        .Append(Staggered(panel => panel.OpenPanel()))
        .AppendCallback(() => m_BlockRaycast.Interactable = true);

    protected override CTween OnCloseEffects() => Staggered(panel => panel.ClosePanel());

    protected override void OnClose() => m_BlockRaycast.Interactable = false;

    protected override void OnClosed() => m_PointerCaster.Enabled = false;

    /// <summary>Each wait is one delay longer than the one before it.</summary>
    private CTween Staggered(Action<CasavelPopupPanel> act)
    {
        var queue = CTween.Queue();
        foreach (var (index, panel) in Panels.Index())
            queue.AppendInterval(Delay * index).AppendCallback(() => act(panel));
        return queue.AppendInterval(SettleSeconds);
    }
}
