using Localization;

namespace Tutorial;

/// <summary>A message with an optional continue button. It is anchored at the middle of its canvas.</summary>
public class TutorialMessageBox : InitializableBehavior
{
    [Content] private AlphaGroup AlphaGroup = null!;
    [Content] private LocalizedText m_Text = null!;
    [Content] private Button m_ContinueButton = null!;

    private UiRect BoxRect = null!;

    /// <summary>True from the start of an opening to the end of a closing.</summary>
    public bool IsActive { get; private set; }

    public float Alpha
    {
        get => AlphaGroup.Alpha;
        set => AlphaGroup.Alpha = value;
    }

    public string Text
    {
        get => m_Text.text;
        set => m_Text.text = value;
    }

    public Vector3 Position
    {
        get => BoxRect.AnchoredPosition.WithZ(0);
        set => BoxRect.AnchoredPosition = value.XY();
    }

    public override void Initialize() => BoxRect = Require<UiRect>();

    public void EnableButton(Action? on_click)
    {
        m_ContinueButton.Entity.SetActive(true);
        m_ContinueButton.Clicked.RemoveAll();
        m_ContinueButton.Clicked.Add(() => on_click?.Invoke());
    }

    public void DisableButton() => m_ContinueButton.Entity.SetActive(false);

    /// <summary>Unplayed. A box that is showing now closes first.</summary>
    public CTweenQueue OpenPanel(string text, Vector3 alignment, float time)
    {
        StartInitialization();
        var queue = CTween.Queue();
        if (IsActive)
            queue.Append(ClosePanel(0.2f));

        queue.AppendCallback(() =>
        {
            IsActive = true;
            Entity.SetActive(true);
            Text = text;
        });
        return queue.Append(CTween.Group(
            CTween.Do(() => RecalculateAlignment(alignment) + 100 * Vector3.UnitY, MoveTo, RecalculateAlignment(alignment), time)
                .SetEase(CTweenEase.EaseOutQuad),
            AlphaGroup.DOFade(0, 1, time).SetEase(CTweenEase.EaseOutQuad)));
    }

    /// <summary>Unplayed. The box fades where it is when the closing starts, as a movie builds this long before.</summary>
    public CTweenGroup ClosePanel(float time)
    {
        StartInitialization();
        var from = Position;
        var closing = CTween.Group(
            CTween.DoValue(time, t => Position = from + new Vector3(0, 2 * t, 0)).SetEase(CTweenEase.EaseInQuad),
            AlphaGroup.DOFade(0, time).SetEase(CTweenEase.EaseInQuad));
        closing.SetOnStart(() => from = Position).SetOnComplete(() =>
        {
            IsActive = false;
            Entity.SetActive(false);
        });
        return closing;
    }

    /// <summary>An alignment of (0, 0) centres the box, and (1, 1) puts it flush in the canvas's upper right corner.</summary>
    public Vector3 RecalculateAlignment(Vector3 alignment)
    {
        var room = (GetInParents<Canvas>()?.Rect ?? BoxRect).Size - BoxRect.Size;
        return (room / 2 * alignment.XY()).WithZ(0);
    }

    private void MoveTo(Vector3 position) => Position = position;
}
