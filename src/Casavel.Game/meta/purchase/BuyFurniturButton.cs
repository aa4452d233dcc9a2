/*
 * Makes a buy button from a template, with its own name, sprite and click handler, and supplies
 * the tween that PopUpWidget plays to show or hide it. Create plays no tween itself.
 */
using Casavel.House;

namespace Meta;

/// <summary>The button on a slot that can be bought now. It takes no taps while it comes or goes.</summary>
public class BuyFurniturButton : PopUpWidget
{
    [Content] private Image m_Icon = null!;

    public delegate void FurnitureButtonClick();

    public event FurnitureButtonClick? OnClick;

    public static BuyFurniturButton Create(
        string name,
        BuyFurniturButton template,
        Transform parent,
        Vector2 position,
        Sprite? sprite,
        FurnitureButtonClick on_click)
    {
        var button = template.Instantiate(position.WithZ(0), Quaternion.Identity, parent);
        button.m_Icon.Sprite = sprite;
        button.StartInitialization();
        button.Entity.Name = name;
        button.OnClick = on_click;
        return button;
    }

    public override void Initialize()
    {
        m_EventTrigger = Entity.GetOrAdd<PointerRelay>();
        m_CanvasGroup = Entity.GetOrAdd<AlphaGroup>();
        m_EventTrigger.Add(PointerEventKind.Click, PointerClick);
    }

    public void PointerClick(PointerEvent pointer) => OnClick?.Invoke();

    public override CTween VisibilityTween(bool show, float time)
    {
        var queue = CTween.Queue();
        return queue
            .AppendCallback(() =>
            {
                // The order matters. The old tween is destroyed while m_EntryID still holds its
                // id, and pointer input is switched off after that, so nothing the old tween does
                // as it ends can leave the button open to taps during the new one.
                CTween.Destroy(m_EntryID, true);
                m_EntryID = queue.ID;
                m_CanvasGroup.BlocksPointer = false;
            })
            .Append(show ? Showing(time) : Hiding(time))
            .AppendCallback(() => m_CanvasGroup.BlocksPointer = true);
    }
}
