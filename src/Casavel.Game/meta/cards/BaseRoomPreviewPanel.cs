using Localization;
using Tovix.Utils.Events;

namespace Meta.Management.Furniture;

/// <summary>A room's card. It only turns its data and its state into events, so its whole look is in its template.</summary>
public class BaseRoomPreviewPanel : Component
{
    [Content] private Button m_Button = null!;

    /// <summary>Must hold every state that the card is given.</summary>
    [Content] private RoomStatementDict m_ButtonTextes = [];

    [Content] private RoomStatementEventDict m_OnSetStatement = [];
    [Content] private StringEvent m_OnSetLabel = new();
    [Content] private StringEvent m_OnSetDescription = new();
    [Content] private SpriteEvent m_OnSetIcon = new();
    [Content] private MaterialEvent m_OnSetIconMaterial = new();
    [Content] private StringEvent m_OnSetStatusText = new();
    private ClickCallback OnPreviewButtonClick = _ => { };
    private Material? _grayscale;

    public delegate void ClickCallback(BaseRoomPreviewPanel panel);

    /// <summary>The room that it stands for.</summary>
    public int Index { get; protected set; }

    protected bool ButtonStatement
    {
        get => m_Button.Interactable;
        set => m_Button.Interactable = value;
    }

    private bool contentEnabled { get; set; } = true;

    /// <summary>Fills the card, any number of times. Without a click receiver or an index it keeps the one that it has.</summary>
    public virtual void InitilizePreviewPanel(
        Sprite? icon,
        Sprite? apartment_owner,
        string lable_text,
        string description_text,
        Material? grayscale,
        PreviewState button_statement,
        ClickCallback? onPreviewButtonClick,
        int? index = null)
    {
        Index = index ?? Index;
        m_OnSetIcon.Invoke(icon);
        m_OnSetLabel.Invoke(lable_text);
        m_OnSetDescription.Invoke(description_text);

        OnPreviewButtonClick = onPreviewButtonClick ?? OnPreviewButtonClick;
        m_Button.Clicked.RemoveAll();
        m_Button.Clicked.Add(OnButtonClick);

        _grayscale = grayscale;
        ButtonStatement = button_statement is PreviewState.Active or PreviewState.Completed;
        m_OnSetStatusText.Invoke(m_ButtonTextes[button_statement]);
        m_OnSetIconMaterial.Invoke(button_statement == PreviewState.Locked ? _grayscale : null);
        m_OnSetStatement.GetValueOrDefault(button_statement)?.Invoke();
    }

    public void SetLoadingState(bool state) => ButtonStatement = !state;

    /// <summary>A card shows that a download runs, but not how far it has come.</summary>
    public void ViewLoadingProgress(float progress, float file_length, string unit)
    {
    }

    /// <summary>A card's content always shows.</summary>
    public void EnableContent(bool enabled)
    {
    }

    private void OnButtonClick() => OnPreviewButtonClick(this);

    public class RoomStatementDict : Dictionary<PreviewState, LocalizeInterface.String>;

    public class RoomStatementEventDict : Dictionary<PreviewState, Signal>;
}
