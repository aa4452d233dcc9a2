/*
 * Show checks the template once, copies it, adds a row for each option, arranges the rows and lays
 * a blocker under the list. A press on the blocker calls Hide, which fades the list out and leaves
 * its removal to a routine. A press on a row flips the option's own m_Selected and leaves the list
 * open, so several options can be selected. m_Dropdown stays set until the removal is done, which
 * keeps Show from opening a second list during the fade.
 */
using System.Collections;

namespace Testing;

// The list that opens: a copy of the template with a row for each option, over a blocker that closes it.
public partial class CustomDropdown
{
    private const int ListOrder = 30000;
    private const float FadeSeconds = 0.15f;

    private readonly List<DropdownItem> m_Items = [];
    private Entity? m_Dropdown;
    private Entity? m_Blocker;
    private Tween? m_AlphaTweenRunner;
    /// <summary>
    /// Stays false after a failed check, so the next Show checks the template again.
    /// </summary>
    private bool validTemplate;
    /// <summary>
    /// Tells Hide whether a removal is already under way.
    /// </summary>
    private Routine? _removal;

    public void Show()
    {
        if (!IsInteractable || m_Dropdown.Exists())
            return;

        if (!validTemplate)
            SetupTemplate();
        if (!validTemplate || GetInParents<Canvas>() is not { } rootCanvas)
            return;

        // Template and sample are switched on just for copying, so that the list and its rows
        // start active; both are switched off again below.
        m_Template!.Entity.SetActive(true);
        m_Dropdown = CreateDropdownList(m_Template.Entity);
        m_Dropdown.Name = "Dropdown List";
        var sample = m_Dropdown.GetInChildren<DropdownItem>(includeInactive: true)!;
        sample.Entity.SetActive(true);

        AddItems(sample);
        Arrange((UiRect)m_Dropdown.Transform, sample.m_RectTransform, rootCanvas.Rect);

        Fade(0, 1);
        m_Template.Entity.SetActive(false);
        sample.Entity.SetActive(false);
        // Must follow the creation of the list, whose sorting order CreateBlocker reads.
        m_Blocker = CreateBlocker(rootCanvas);
    }

    public void Hide()
    {
        // Passes when no removal was started or the last one is done, so a second Hide during the
        // fade does not start another.
        if (m_Dropdown.Exists() && _removal is not { IsDone: false })
        {
            // Starts from the present alpha, so closing a list that is still fading in causes no
            // jump.
            Fade(m_Dropdown.Require<AlphaGroup>().Alpha, 0);
            _removal = StartRoutine(RemoveList(m_Dropdown));
        }

        if (m_Blocker.Exists())
            DestroyBlocker(m_Blocker);
        m_Blocker = null;
        Focus();
    }

    protected virtual Entity CreateBlocker(Canvas rootCanvas)
    {
        var blocker = new Entity("Blocker", rootCanvas.Transform);
        ((UiRect)blocker.Transform).FillParent();
        // One below the list, 29999 against 30000, so the rows stay in front of the blocker.
        blocker.Add<Canvas>().SortingOrder = m_Dropdown!.Require<Canvas>().SortingOrder - 1;
        blocker.Add<PointerCaster>();
        blocker.Add<Image>().Color = Color.Black.WithAlpha(0);
        blocker.Add<Button>().Clicked.Add(Hide);
        return blocker;
    }

    protected virtual void DestroyBlocker(Entity blocker) => blocker.Destroy();

    protected virtual Entity CreateDropdownList(Entity listTemplate) => listTemplate.Instantiate(listTemplate.Transform.Parent);

    protected virtual void DestroyDropdownList(Entity dropdownList) => dropdownList.Destroy();

    protected virtual DropdownItem CreateItem(DropdownItem itemTemplate) =>
        itemTemplate.Instantiate(itemTemplate.Transform.Parent);

    /// <summary>The rows go with the list.</summary>
    protected virtual void DestroyItem(DropdownItem item)
    {
    }

    private static void FlipIfOutside(UiRect list, UiRect screen)
    {
        var (area, bounds) = (list.ScreenRect(), screen.ScreenRect());
        if (bounds.Contains(area.Min) && bounds.Contains(area.Max))
            return;

        // Mirrors the list about its parent's centre on both axes. A pivot of (0.5, 1) becomes
        // (0.5, 0), and anchors from 0.2 to 0.5 become 0.5 to 0.8; minimum and maximum trade
        // places to stay in order.
        list.Pivot = Vector2.One - list.Pivot;
        list.AnchoredPosition = -list.AnchoredPosition;
        (list.AnchorMin, list.AnchorMax) = (Vector2.One - list.AnchorMax, Vector2.One - list.AnchorMin);
    }

    private void SetupTemplate()
    {
        validTemplate = false;
        if (m_Template == null)
        {
            Log.Error($"The template of {this} is not assigned.");
            return;
        }

        var list = m_Template.Entity;
        list.SetActive(true);
        var toggle = list.GetInChildren<Toggle>();
        if (FaultOfItem(toggle) is { } fault)
        {
            Log.Error($"The template of {this} is not valid: {fault}.");
        }
        else
        {
            // Added to the template itself, so each copied list brings a ready sample row with it.
            var item = toggle!.Entity.Add<DropdownItem>();
            (item.m_Text, item.m_Image) = (m_ItemText, m_ItemImage);
            (item.m_Toggle, item.m_RectTransform) = (toggle, toggle.Rect);
            list.GetOrAdd<Canvas>().SortingOrder = ListOrder;
            list.GetOrAdd<PointerCaster>();
            list.GetOrAdd<AlphaGroup>();
            validTemplate = true;
        }

        list.SetActive(false);
    }

    private string? FaultOfItem(Toggle? toggle)
    {
        // A toggle on the template itself would make the whole list its own row.
        if (toggle == null || toggle.Transform == m_Template)
            return "it needs a child with a toggle, to serve as the item";
        if (toggle.Transform.Parent is not UiRect)
            return "the item's parent must be a rectangle";
        // The text is optional: with none assigned the comparison is null against false, which
        // does not hold. The same goes for the image.
        if (m_ItemText?.Transform.IsWithin(toggle.Transform) == false)
            return "the item text must be on the item or below it";
        if (m_ItemImage?.Transform.IsWithin(toggle.Transform) == false)
            return "the item image must be on the item or below it";
        return null;
    }

    private void AddItems(DropdownItem sample)
    {
        m_Items.Clear();
        Toggle? previous = null;
        foreach (var option in options)
        {
            var toggle = AddItem(option, option.m_Selected, sample, m_Items).m_Toggle;
            // Set before the listener is added, as OnSelectItem would otherwise flip the option
            // while the list is being built.
            toggle.IsOn = option.m_Selected;
            toggle.Changed.Add(_ => OnSelectItem(toggle, option));
            // With several selected options, the last one is focused last.
            if (toggle.IsOn)
                toggle.Focus();

            // Links the rows both ways in option order; the first has no previous row and the last
            // gets no next one from here.
            previous?.Next = toggle;
            toggle.Previous = previous;
            previous = toggle;
        }
    }

    private DropdownItem AddItem(OptionData data, bool selected, DropdownItem itemTemplate, List<DropdownItem> items)
    {
        var item = CreateItem(itemTemplate);
        item.Entity.Name = $"Item {items.Count}: {data.text}";
        item.m_Toggle.IsOn = false;
        item.m_Text?.Text = data.text;
        ShowPicture(item.m_Image, data.image);
        items.Add(item);
        return item;
    }

    /// <summary>Stacks the rows, keeping the margins that the sample has in its parent, and fits the list to them.</summary>
    private void Arrange(UiRect list, UiRect sample, UiRect screen)
    {
        var content = (UiRect)sample.Parent!;
        var height = sample.Size.Y;
        // The gap under the sample, measured in the parent's space; the next line takes the gap
        // above it.
        var below = sample.Rect.Bottom + sample.LocalPosition.Y - content.Rect.Bottom;
        var above = content.Rect.Top - (sample.Rect.Top + sample.LocalPosition.Y);

        // Three rows of 20 with gaps of 5 below and 5 above give 70.
        content.SizeDelta = content.SizeDelta with { Y = height * m_Items.Count + below + above };
        // Shrinks the list but does not grow it: 150 over a content of 70 loses 80, while a list
        // of 50 keeps its height.
        list.SizeDelta -= Vector2.UnitY * MathF.Max(0, list.Size.Y - content.Size.Y);
        // Must come after the resizing, since the test uses the final corners.
        FlipIfOutside(list, screen);

        foreach (var (index, row) in m_Items.Select(item => item.m_RectTransform).Index())
        {
            // Anchored to the bottom edge, so that the position below counts up from there.
            row.AnchorMin = row.AnchorMin with { Y = 0 };
            row.AnchorMax = row.AnchorMax with { Y = 0 };
            // The first option gets the highest place. With three rows of 20, a gap of 5 and a
            // pivot of 0.5, the rows lie at 55, 35 and 15.
            row.AnchoredPosition = row.AnchoredPosition with { Y = below + height * (m_Items.Count - 1 - index + row.Pivot.Y) };
            row.SizeDelta = row.SizeDelta with { Y = height };
        }
    }

    private void OnSelectItem(Toggle toggle, OptionData data)
    {
        // The option's own flag is the truth here and the toggle follows it, set silently so that
        // this handler is not called again.
        data.m_Selected = !data.m_Selected;
        toggle.SetSilently(data.m_Selected);
        ShowMarking();
    }

    private void Fade(float from, float to)
    {
        // An earlier fade would otherwise go on writing the same alpha.
        m_AlphaTweenRunner?.Kill();
        SetAlpha(from);
        if (from != to)
            m_AlphaTweenRunner = Tween.Float(() => from, SetAlpha, to, FadeSeconds).Unscaled().For(this);
    }

    private void SetAlpha(float alpha) => m_Dropdown.OrNull()?.Require<AlphaGroup>().Alpha = alpha;

    private IEnumerator RemoveList(Entity list)
    {
        // Gives the fade that Hide has started its time before the list goes.
        yield return Wait.Seconds(FadeSeconds);
        // Comes before the list is destroyed, so an override of DestroyItem still finds its rows.
        m_Items.ForEach(DestroyItem);
        m_Items.Clear();
        DestroyDropdownList(list);
        m_Dropdown = null;
    }
}
