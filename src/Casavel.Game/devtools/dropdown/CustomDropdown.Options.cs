/*
 * Holds what the dropdown's list is made of. Options read their name, picture and ID from a
 * furniture shop, and the option list tells whether all or none of them are marked. A row keeps
 * references to its own graphics and toggles, takes the focus when the pointer enters it, and
 * hides the dropdown above it when cancelled.
 */
namespace Testing;

public partial class CustomDropdown
{
    public sealed class OptionData(FurnitureShopBase? shop = null, bool selected = false)
    {
        public FurnitureShopBase? m_Shop = shop;
        public bool m_Selected = selected;
        public int m_Skin;

        /// <summary>
        /// A missing shop skips the whole chain, so such an option has an empty text here, and no
        /// picture and an empty ID below.
        /// </summary>
        public string text => m_Shop?.GetProduct().GetLocalizedProductName() ?? "";

        public Sprite? image => m_Shop?.Icon;

        public Guid GetID() => m_Shop?.GetID() ?? Guid.Empty;
    }

    /// <summary>An empty one is neither all marked nor all unmarked.</summary>
    public sealed class OptionDataList
    {
        public List<OptionData> m_Options = [];

        public List<OptionData> options { get => m_Options; set => m_Options = value; }

        /// <summary>
        /// TrueForAll is true for an empty list, hence the count check. With 2 of 3 marked, both
        /// this and AllUnselected are false.
        /// </summary>
        public bool AllSelected() => options.Count > 0 && options.TrueForAll(option => option.m_Selected);

        public bool AllUnselected() => options.Count > 0 && !options.Exists(option => option.m_Selected);
    }

    /// <summary>One row of the open list.</summary>
    public class DropdownItem : Component, IHoverListener, ICancelListener
    {
        public TextGraphic? m_Text;
        public Image? m_Image;
        public UiRect m_RectTransform = null!;
        public Toggle m_Toggle = null!;
        public Toggle? m_StartedToggle;
        public Toggle? m_CompletedToggle;

        public virtual void OnPointerEnter(PointerEvent eventData) => m_Toggle.Focus();

        public virtual void OnCancel() => GetInParents<CustomDropdown>()?.Hide();

        void IHoverListener.WhenPointerEnters(PointerEvent pointer) => OnPointerEnter(pointer);

        void IHoverListener.WhenPointerExits(PointerEvent pointer)
        {
        }

        void ICancelListener.WhenCancelled() => OnCancel();
    }
}
