/*
 * Lets the player pick one of several texts. A click or submit builds a temporary entity tree
 * under the enclosing canvas: a canvas of its own, a dimmed button that fills it and closes the
 * list, and one button for each option. Choosing a row drops that tree and then sets Value, which
 * raises Changed. The setter leaves the caption alone; AfterFrame copies the chosen option into
 * it.
 */
namespace Casavel.Engine;

/// <summary>Chooses one of a few texts from a list that opens under it, or over it when there is no room below.</summary>
public class Dropdown : Control, IClickListener, ISubmitListener, ICancelListener
{
    private const int ListOrder = 30000;

    private static readonly Color RowColor = Color.FromBytes(255, 244, 223);
    private static readonly Color ChosenRowColor = Color.FromBytes(255, 217, 138);

    private int _value;
    private Entity? _list;

    /// <summary>Shows the chosen option; the list's rows take its size and colour.</summary>
    public Label Caption = null!;

    public List<string> Options = [];

    /// <summary>Raised at every change, whether the player or code made it.</summary>
    public Signal<int> Changed = new();

    /// <summary>The index of the chosen option.</summary>
    [Content]
    public int Value
    {
        // The raw index is stored and clamped only here, so a value set before the options are
        // filled survives. With 3 options a stored 7 reads as 2; with none it reads as 0.
        get => Maths.Clamp(_value, 0, Math.Max(Options.Count - 1, 0));
        set
        {
            // Compares clamped values: going from 5 to 7 among 3 options raises nothing.
            var previous = Value;
            _value = value;
            if (Value != previous && Entity?.Scene != null)
                Changed.Invoke(Value);
        }
    }

    public bool IsOpen => _list.Exists();

    public void WhenClicked(PointerEvent pointer) => WhenSubmitted();

    public void WhenSubmitted()
    {
        if (IsInteractable && !IsOpen)
            Open();
    }

    public void WhenCancelled() => Close();

    public void Close()
    {
        _list.Destroy();
        _list = null;
    }

    protected internal override void AfterFrame()
    {
        base.AfterFrame();
        Caption.Text = Options.Count > 0 ? Options[Value] : "";
    }

    protected internal override void WhenDisabled()
    {
        // The list hangs under the canvas root, not under this control, so it has to be closed
        // explicitly.
        Close();
        base.WhenDisabled();
    }

    private void Open()
    {
        var screen = GetInParents<Canvas>()!.Root.Rect;
        _list = new Entity("Dropdown List", screen);
        _list.Add<Canvas>().SortingOrder = ListOrder;
        var blocker = AddButton(_list, Color.Black.WithAlpha(0.25f), Close);
        blocker.FillParent();

        var own = Engine.Rect.Between(screen.ScreenToLocal(Rect.ScreenRect().Min), screen.ScreenToLocal(Rect.ScreenRect().Max));
        var height = own.Height * Options.Count;
        // Y grows upwards. With Bottom 100, Top 140 and five options the height is 200; above a
        // screen bottom of 0 that does not fit below, so the list starts at 340, or at the
        // screen's top if that is lower.
        var top = MathF.Min(own.Bottom - height >= screen.Rect.Bottom ? own.Bottom : own.Top + height, screen.Rect.Top);
        foreach (var (index, option) in Options.Index())
        {
            var row = AddButton(new Entity(option, blocker), index == Value ? ChosenRowColor : RowColor, () => Choose(index));
            row.Size = own.Size;
            row.LocalPosition = new Vector3(own.Center.X, top - own.Height * (index + 0.5f), 0);
            var label = new Entity("Label", row).Add<Label>();
            label.Rect.FillParent();
            (label.Text, label.Size, label.Color) = (option, Caption.Size, Caption.Color);
        }
    }

    private void Choose(int index)
    {
        // Closed first, so that listeners to Changed already find IsOpen false.
        Close();
        Value = index;
    }

    private static UiRect AddButton(Entity entity, Color color, Action clicked)
    {
        entity.Add<Image>().Color = color;
        var button = entity.Add<Button>();
        button.Feedback = ControlFeedback.Tint;
        button.Clicked.Add(clicked);
        return button.Rect;
    }
}
