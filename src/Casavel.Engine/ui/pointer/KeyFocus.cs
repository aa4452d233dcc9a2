/*
 * Holds the focused control and on Dispatch gives it Enter, Escape or, failing both, a chance to
 * read the keys itself.
 */
namespace Casavel.Engine;

/// <summary>The control that the keyboard speaks to.</summary>
internal sealed class KeyFocus
{
    public Control? Control
    {
        get;
        set
        {
            if (field == value)
                return;

            // The field changes before the callbacks run, so that they already see the new
            // control.
            var previous = field;
            field = value;
            previous.OrNull()?.WhenBlurred();
            value.OrNull()?.WhenFocused();
        }
    }

    public void Dispatch()
    {
        if (Control is not { IsInteractable: true } control)
        {
            Control = null;
            return;
        }

        if (Input.WasPressed(Key.Enter))
            control.Get<ISubmitListener>()?.WhenSubmitted();
        else if (Input.WasPressed(Key.Escape))
            control.GetInParents<ICancelListener>()?.WhenCancelled();
        else
            control.ReadKeys();
    }
}
