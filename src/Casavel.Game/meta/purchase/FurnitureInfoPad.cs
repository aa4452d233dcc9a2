/*
 * Fills in and places the pad for one product, then follows the pointer with the movable part for
 * as long as it is held. A press on that part starts the Drag routine, which raises OnDragEnds on
 * release. The subscriber decides whether the drop counts and calls ReturnDraggedItem when it does
 * not. Hiding the pad also puts the part back.
 */
using System.Collections;
using Casavel.House;
using Localization;

namespace Meta.Management.Furniture;

/// <summary>
/// Shows a piece's name and price beside its slot. The player buys it by dragging the pad's movable part onto the slot.
/// Positions are in the world of the interface camera.
/// </summary>
public class FurnitureInfoPad : PopUpWidget
{
    /// <summary>The share of its way to the pointer that the movable part goes in each frame.</summary>
    private const float FollowShare = 0.3f;

    private const float ReturnSeconds = 0.2f;

    private static readonly Vector2 m_Pivot = new(0.175f, 0.5f);
    private static readonly Vector2 m_DefaultSize = new(480, 160);
    private static FurnitureInfoPad? m_Instance;

    [Content] private LocalizedText m_ProductNameText = null!;
    [Content] private LocalizedText m_PriceText = null!;
    [Content] private Image m_IconImage = null!;
    [Content] private Image m_CurrencyImage = null!;
    [Content] private CurrencyIconsAsset m_CurrencyIconsAsset = null!;
    [Content] private UiRect m_DraggableRect = null!;
    [Content] private Camera m_Camera = null!;
    [Content] private Camera m_UICamera = null!;
    [Content] private UiRect m_ArrowTransform = null!;
    [Content] private LocalizeInterface.String m_FreeLabel = new();
    private Vector2 m_Offset;
    /// <summary>
    /// The tween that slides the part home, kept so that a new press can stop it.
    /// </summary>
    private Guid _returnId;

    public delegate bool InfoPadCallback(Vector2 pointer_position, Vector2 object_position);

    public event InfoPadCallback? OnDragEnds;

    public static FurnitureInfoPad? Instance => m_Instance = m_Instance.OrNull() ?? Scenes.Find<FurnitureInfoPad>();

    public static Vector2 Pivot => m_Pivot;

    /// <summary>In world units while there is a pad.</summary>
    public static Vector2 Size => Instance is { } pad ? pad.Root.WorldScale.XY() * pad.Require<UiRect>().Size : m_DefaultSize;

    public float CamerasRatio => m_UICamera.Size / m_Camera.Size;

    /// <summary>
    /// The main camera gives the pointer's place, and the ratio scales it to the interface camera:
    /// with sizes 10 and 5 the ratio is 2, so (1.5, 2) becomes (3, 4).
    /// </summary>
    public Vector2 m_MousePosition => m_Camera.RayThrough(Input.Pointer).Origin.XY() * CamerasRatio;

    private Transform Root => GetInParents<Canvas>()!.Root.Transform;

    public override void Initialize()
    {
        // The relay sits on the movable part, so a press elsewhere on the pad starts no drag.
        m_EventTrigger = m_DraggableRect.Entity.GetOrAdd<PointerRelay>();
        m_CanvasGroup = Entity.GetOrAdd<AlphaGroup>();
        m_EventTrigger.Add(PointerEventKind.Press, PointerDown);
    }

    public void SetInfo(string p_name, int p_price, KeyReference? currencyKey, Sprite? p_icon, Vector2 world_position)
    {
        StartInitialization();
        m_ProductNameText.text = p_name;
        m_PriceText.text = p_price > 0 ? $"{p_price}" : m_FreeLabel.text;
        m_IconImage.Sprite = p_icon;
        if (m_CurrencyIconsAsset.TryGetSprite(currencyKey, out var currencyIcon))
            m_CurrencyImage.Sprite = currencyIcon;
        Require<UiRect>().AnchoredPosition = Root.PointToLocal(world_position.WithZ(0)).XY();
    }

    /// <summary>Unturned, the arrow points down.</summary>
    public void SetArrowDirection(Vector2 point_0, Vector2 point_1)
    {
        var way = point_1 - point_0;
        // Straight down is an angle of -90, which gives a turn of 0; straight right is 0, which
        // gives 90.
        m_ArrowTransform.Rotation = Rotations.Around(Maths.Forward, 90 + float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)));
    }

    public override CTween VisibilityTween(bool show, float time)
    {
        var queue = CTween.Queue();
        return queue
            .AppendCallback(() =>
            {
                CTween.Destroy(m_EntryID, false);
                m_EntryID = queue.ID;
            })
            .Append(show ? Showing(time) : Hiding(time).AppendCallback(ReturnDraggedItemImmediately));
    }

    public void PointerDown(PointerEvent pointer) => PointerDownEmulation();

    public void PointerDownEmulation()
    {
        // A return still under way would pull against the drag.
        CTween.Destroy(_returnId, false);
        // Keeps the grabbed point under the pointer: with the part at (3, 4) and the pointer at
        // (2.5, 4), the offset is (0.5, 0).
        m_Offset = m_DraggableRect.Position.XY() - m_MousePosition;
        StartRoutine(Drag());
    }

    public IEnumerator Drag()
    {
        while (Input.IsHeld())
        {
            m_DraggableRect.Position = Vector3.Lerp(m_DraggableRect.Position, (m_MousePosition + m_Offset).WithZ(0), FollowShare);
            yield return null;
        }

        // The part trails the pointer, with 0.7 of the gap left after each frame, so a quick
        // release finds them apart. Both positions are handed over for that reason.
        OnDragEnds?.Invoke(m_MousePosition, m_DraggableRect.Position.XY());
    }

    public void ReturnDraggedItem()
    {
        var move = m_DraggableRect.DOLocalMove(Vector3.Zero, ReturnSeconds).SetEase(CTweenEase.EaseOutCirc);
        _returnId = move.ID;
        move.Play();
    }

    public void ReturnDraggedItemImmediately() => m_DraggableRect.LocalPosition = Vector3.Zero;
}
