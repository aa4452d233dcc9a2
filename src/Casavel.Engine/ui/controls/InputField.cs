/*
 * Edits a line of text at a caret while the control has the keyboard. ReadKeys turns typing,
 * pasting and deleting into calls of Replace, which the Text setter uses too and which alone
 * changes the text: it filters, applies the limit, moves the caret, updates the label and raises
 * Changed. The caret is an index in UTF-16 units, and the arrow keys move it by whole text
 * elements. AfterFrame blinks and places its mark.
 */
using System.Globalization;

namespace Casavel.Engine;

/// <summary>One line of text that the player can type or paste into.</summary>
public class InputField : Control, ISubmitListener, ICancelListener
{
    private const float BlinkSeconds = 1;
    private const float CaretWidth = 4;

    private string _text = "";
    private int _caret;
    private Image? _caretMark;
    private float _editedAt;

    public Label Label = null!;

    /// <summary>Shown while the field is empty.</summary>
    public TextGraphic? Placeholder;

    /// <summary>With 0 there is none.</summary>
    public int CharacterLimit;

    public bool IsPassword;

    /// <summary>Takes only digits, and a minus sign before them.</summary>
    public bool IsInteger;

    /// <summary>Raised at every change, whether the player or code made it.</summary>
    public Signal<string> Changed = new();

    /// <summary>Raised when the field loses the keyboard: at Enter, at Escape or at a press elsewhere.</summary>
    public Signal<string> EditEnded = new();

    public InputField() => Feedback = ControlFeedback.Tint;

    [Content]
    public string Text
    {
        get => _text;
        set => Replace(0, _text.Length, value ?? "");
    }

    public bool IsEditing => UiInput.Focused == this;

    /// <summary>
    /// The last start index before the caret begins the element to step over. After "a" and an
    /// emoji of two units the caret is 3, the starts are 0 and 1, and the step is 2.
    /// </summary>
    private int StepBack => _caret == 0 ? 0 : _caret - StringInfo.ParseCombiningCharacters(_text[.._caret])[^1];

    private int StepOn => StringInfo.GetNextTextElementLength(_text, _caret);

    public void WhenSubmitted() => UiInput.Focused = null;

    public void WhenCancelled() => UiInput.Focused = null;

    protected internal override void WhenFocused() => MoveCaret(_text.Length);

    protected internal override void WhenBlurred() => EditEnded.Invoke(_text);

    /// <summary>
    /// Does not call the base, so Left and Right move the caret instead of the focus. One branch
    /// runs per frame, and typed text comes first.
    /// </summary>
    protected internal override void ReadKeys()
    {
        if (Input.TypedText.Length > 0)
            Replace(_caret, 0, Input.TypedText);
        else if (Input.IsHeld(Key.Control) && Input.WasPressed(Key.V))
            Replace(_caret, 0, Device.Clipboard.Trim());
        else if (Input.WasPressed(Key.Backspace))
            Replace(_caret - StepBack, StepBack, "");
        else if (Input.WasPressed(Key.Delete))
            Replace(_caret, StepOn, "");
        else if (Input.WasPressed(Key.Left))
            MoveCaret(_caret - StepBack);
        else if (Input.WasPressed(Key.Right))
            MoveCaret(_caret + StepOn);
        else if (Input.WasPressed(Key.Home))
            MoveCaret(0);
        else if (Input.WasPressed(Key.End))
            MoveCaret(_text.Length);
    }

    protected internal override void WhenEnabled() => ShowText();

    protected internal override void AfterFrame()
    {
        base.AfterFrame();
        // MoveCaret resets the time, so the caret stays visible for 0.6 seconds after each edit or
        // move.
        var showsCaret = IsEditing && (Clock.UnscaledTime - _editedAt) % BlinkSeconds < BlinkSeconds * 0.6f;
        if (showsCaret)
            PlaceCaret(_caretMark ??= new Entity("Caret", Label.Transform).Add<Image>());
        _caretMark?.Enabled = showsCaret;
    }

    private void Replace(int start, int length, string typed)
    {
        // With a limit of 10, 8 units present and 2 being replaced, 4 may come in. A text already
        // over the limit gives a negative number, and Take then yields nothing.
        var room = CharacterLimit > 0 ? CharacterLimit - (_text.Length - length) : int.MaxValue;
        // Positions count before filtering: "a-5" put in an empty integer field becomes "5", as
        // the minus stood at 1.
        var added = string.Concat(typed.Where((character, index) => Takes(character, start + index)).Take(room));
        // The limit can cut a surrogate pair in two; the lone first half is dropped.
        if (added is [.., var last] && char.IsHighSurrogate(last))
            added = added[..^1];

        var previous = _text;
        _text = _text.Remove(start, length).Insert(start, added);
        MoveCaret(start + added.Length);
        // Outside a scene the text is only stored; WhenEnabled shows it later.
        if (_text == previous || Entity?.Scene == null)
            return;

        ShowText();
        Changed.Invoke(_text);
    }

    private bool Takes(char character, int position) =>
        IsInteger ? char.IsAsciiDigit(character) || character == '-' && position == 0 : !char.IsControl(character);

    private void MoveCaret(int index) => (_caret, _editedAt) = (index, Clock.UnscaledTime);

    private void ShowText()
    {
        Label.Markup = false;
        // One star for each UTF-16 unit keeps the caret index valid in the masked text.
        Label.Text = IsPassword ? new string('*', _text.Length) : _text;
        Placeholder?.Enabled = _text.Length == 0;
    }

    private void PlaceCaret(Image mark)
    {
        var typeset = Label.Typeset();
        var box = Label.Rect.Rect;
        // For an empty field the alignment decides: a pivot of 0.5 in a box 200 wide gives 100
        // from its left.
        var x = box.Left + box.Width * TextSettings.PivotOf(Label.Alignment).X;
        // Counts on four vertices per character, in order: caret 3 reads vertex 9, the second of
        // the third character's quad.
        if (_caret > 0)
            x = typeset.Vertices[4 * _caret - 3].Position.X + (Label.Text[_caret - 1] == ' ' ? typeset.Size / 3f : CaretWidth);
        else if (_text.Length > 0)
            x = typeset.Vertices[0].Position.X - CaretWidth;

        mark.Color = Label.Color;
        mark.Rect.Size = new Vector2(CaretWidth, Label.Size * 1.1f);
        mark.Rect.LocalPosition = new Vector3(x, box.Center.Y, 0);
    }
}
