/*
 * Keeps a pool of boxes that grows to the largest number shown in one frame. Show takes the next
 * box from the pool, and EndFrame hides those that were not asked for and starts the count again.
 * A click on a box is kept as a point in _click until TakeClick is given an area that contains it
 * or the frame ends.
 */
namespace Casavel.Engine;

/// <summary>The entities behind <see cref="DebugOverlay"/>, handed out afresh in each frame.</summary>
internal sealed class OverlayBoxes : Module
{
    private static readonly Color ButtonColor = new(0.1f, 0.12f, 0.18f);

    private readonly List<(Image Back, Label Label)> _boxes = [];
    private Canvas? _canvas;
    private int _shown;
    private Vector2? _click;

    public int ListedLabels { get; set; }

    public void Show(Rect area, string text, int size, TextAlign alignment, Color color, bool isButton)
    {
        _canvas ??= MakeCanvas();
        _canvas.ReferenceSize = Screen.Size;
        if (_shown == _boxes.Count)
            _boxes.Add(MakeBox());

        var (back, label) = _boxes[_shown++];
        back.Entity.Name = text;
        back.Entity.SetActive(true);
        back.Enabled = isButton;
        back.Rect.AnchoredPosition = new Vector2(area.X, -area.Y);
        back.Rect.Size = area.Size;
        (label.Text, label.Size, label.Alignment, label.Color) = (text, size, alignment, color);
    }

    public bool TakeClick(Rect area)
    {
        if (_click is not { } point || !area.Contains(point))
            return false;

        // Cleared so that an overlapping button asked for later does not take the same click.
        _click = null;
        return true;
    }

    protected internal override void EndFrame()
    {
        for (var i = _shown; i < _boxes.Count; i++)
            _boxes[i].Back.Entity.SetActive(false);
        (_shown, ListedLabels, _click) = (0, 0, null);
    }

    private static Canvas MakeCanvas()
    {
        var canvas = new Entity("Debug Overlay", parent: null, isRect: true).Add<Canvas>();
        canvas.SortingOrder = int.MaxValue;
        canvas.Entity.SurviveLoads();
        return canvas;
    }

    private (Image, Label) MakeBox()
    {
        var back = new Entity("Box", _canvas!.Transform).Add<Image>();
        // Behind the older boxes, so that what is asked for first covers what comes later.
        back.Transform.MoveToBack();
        back.Color = ButtonColor;
        back.Rect.AnchorMin = back.Rect.AnchorMax = back.Rect.Pivot = Vector2.UnitY;
        // The pointer's Y counts from the bottom: at 1000 on a screen 1080 high it becomes 80 from
        // the top.
        back.Entity.Add<Button>().Clicked.Add(() => _click = Input.Pointer with { Y = Screen.Height - Input.Pointer.Y });

        var label = new Entity("Label", back.Transform).Add<Label>();
        label.Rect.FillParent();
        label.TakesPointer = false;
        label.Shadow = Color.Black;
        return (back, label);
    }
}
