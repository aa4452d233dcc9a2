/*
 * Drives one room's row: a caption with a marking picture, buttons that pass download and unload
 * requests to the owner's callbacks, and a list that opens and closes. The owner sets the room and
 * options, calls Refresh, reports progress through ViewProgress, and ends with CompleteDownloading
 * or CompleteUnloading, which swap the buttons. The marks live in the option objects, and the
 * caption picture is derived from them. Setting the template, the caption, the item parts or the
 * options redraws the caption at once, while setting Room does not.
 */
namespace Testing;

/// <summary>
/// A room in a testers' list: its caption, its content's download, and a list in which any of its slots can be marked. Its owner
/// supplies the room and the options, and does the downloading.
/// </summary>
public partial class CustomDropdown : Control, IClickListener, ISubmitListener, ICancelListener
{
    public DropdownCallback? OnDownloadButtonClick;
    public DropdownCallback? OnUnloadButtonClick;

    [Content] private Button m_DownloadButton = null!;
    [Content] private Button m_UnloadButton = null!;
    [Content] private Button m_RoomButton = null!;
    [Content] private Image m_ArrowImage = null!;
    [Content] private TextGraphic m_LoadingLable = null!;
    [Content] private Slider m_Slider = null!;
    [Content] private UiRect? m_Template;
    [Content] private TextGraphic? m_CaptionText;
    [Content] private Image? m_CaptionImage;
    [Content] private Sprite? m_AllSelectedSprite;
    [Content] private Sprite? m_AllUnselectedSprite;
    [Content] private Sprite? m_InProgressSprite;
    [Content] private TextGraphic? m_ItemText;
    [Content] private Image? m_ItemImage;
    [Content] private Toggle? m_IsStartedToggle;
    [Content] private Toggle? m_IsCompletedToggle;
    [Content] private BaseRoomContainer? m_Room;

    private readonly OptionDataList m_Options = new();

    public delegate void DropdownCallback();

    public UiRect? template { get => m_Template; set => Change(ref m_Template, value); }

    public TextGraphic? captionText { get => m_CaptionText; set => Change(ref m_CaptionText, value); }

    public Image? captionImage { get => m_CaptionImage; set => Change(ref m_CaptionImage, value); }

    public TextGraphic? itemText { get => m_ItemText; set => Change(ref m_ItemText, value); }

    public Image? itemImage { get => m_ItemImage; set => Change(ref m_ItemImage, value); }

    /// <summary>
    /// Replacing the list redraws the caption; adding to it or marking an option in place does not,
    /// and needs a call to Refresh. The list must not be null, as Refresh reads its count.
    /// </summary>
    public List<OptionData> options { get => m_Options.options; set => Change(ref m_Options.m_Options, value); }

    public BaseRoomContainer? Room { get => m_Room; set => m_Room = value; }

    public Toggle? IsStartedToggle => m_IsStartedToggle;

    public Toggle? IsCompletedToggle => m_IsCompletedToggle;

    public DateTime LastActivityDate { get; set; }

    public bool AllSelected() => m_Options.AllSelected();

    public bool AllUnselected() => m_Options.AllUnselected();

    /// <summary>Writes the caption, unless there are no options. Its number allows for a heading among the siblings.</summary>
    public void Refresh(string? forced_name)
    {
        if (options.Count == 0)
            return;

        // The third sibling, at index 2, becomes room 1. The index is read at each call, so a row
        // that has moved needs another Refresh.
        var number = Transform.SiblingIndex - 1;
        var ownName = m_Room.Exists() ? $"{number}\t\t{m_Room.GetLocalizedName()}" : $"Room {number}";
        m_CaptionText?.Text = string.IsNullOrEmpty(forced_name) ? ownName : forced_name;
        ShowMarking();
    }

    /// <summary>Marks all the options, or none if all are marked.</summary>
    public void ChangeRoomButton()
    {
        // Read before the loop changes the marks. A mixed list counts as not all marked, so with 2
        // of 3 marked the first press marks the third and the next press clears all three.
        var marks = !AllSelected();
        options.ForEach(option => option.m_Selected = marks);
        ShowPicture(m_CaptionImage, marks ? m_AllSelectedSprite : m_AllUnselectedSprite);
        Hide();
    }

    public void ViewProgress(float progress, float file_length, string unit)
    {
        // Progress is a fraction from 0 to 1, and the label shows what is left: 0.25 of an 80 MB
        // file leaves 60, written with two decimals and the unit.
        m_LoadingLable.Text = $": {file_length - progress * file_length:0.00}{unit}";
        m_Slider.Value = progress;
    }

    public void CompleteDownloading() => ShowContent(isLoaded: true);

    public void CompleteUnloading() => ShowContent(isLoaded: false);

    /// <summary>
    /// Lasts until ShowContent next decides: CompleteUnloading brings the button back for a bundled
    /// room.
    /// </summary>
    public void HideDownloadButton() => m_DownloadButton.Entity.SetActive(false);

    public virtual void OnPointerClick(PointerEvent eventData)
    {
        if (!IsInteractable)
            return;

        // A click toggles the list, whereas submitting only opens it and cancelling only closes
        // it.
        if (m_Dropdown.Exists())
            Hide();
        else
            Show();
    }

    public virtual void OnSubmit() => Show();

    public virtual void OnCancel() => Hide();

    void IClickListener.WhenClicked(PointerEvent pointer) => OnPointerClick(pointer);

    void ISubmitListener.WhenSubmitted() => OnSubmit();

    void ICancelListener.WhenCancelled() => OnCancel();

    protected override void WhenCreated()
    {
        // Gives the image its own sprite again, so that ShowPicture switches the image off if it
        // has none.
        ShowPicture(m_CaptionImage, m_CaptionImage?.Sprite);
        m_Template?.Entity.SetActive(false);
        m_RoomButton.Clicked.Add(ChangeRoomButton);
        // The lambda looks the callback up at each click, so the owner may set it after creation,
        // and a click without one does nothing.
        m_DownloadButton.Clicked.Add(() => OnDownloadButtonClick?.Invoke());
        m_UnloadButton.Clicked.Add(() => OnUnloadButtonClick?.Invoke());
    }

    private static void ShowPicture(Image? image, Sprite? picture)
    {
        image?.Sprite = picture;
        image?.Enabled = picture != null;
    }

    /// <summary>
    /// Redraws under the room's own name, which replaces a forced one: set the properties first,
    /// then pass the forced name to Refresh.
    /// </summary>
    private void Change<T>(ref T member, T value)
    {
        member = value;
        Refresh(null);
    }

    /// <summary>
    /// Neither test holds for a mixed list, say 1 of 4 marked, which gets the in-progress sprite.
    /// </summary>
    private void ShowMarking() => ShowPicture(
        m_CaptionImage, AllSelected() ? m_AllSelectedSprite : AllUnselected() ? m_AllUnselectedSprite : m_InProgressSprite);

    private void ShowContent(bool isLoaded)
    {
        // Only a bundled room gets a download or unload button. The room button and the arrow
        // depend on isLoaded alone, whatever the kind of room.
        var hasBundle = m_Room is BundleRoomContainer;
        m_LoadingLable.Text = "";
        m_Slider.Value = 0;
        m_DownloadButton.Entity.SetActive(hasBundle && !isLoaded);
        m_UnloadButton.Entity.SetActive(hasBundle && isLoaded);
        m_RoomButton.Entity.SetActive(isLoaded);
        m_ArrowImage.Entity.SetActive(isLoaded);
    }
}
