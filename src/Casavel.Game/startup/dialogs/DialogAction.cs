namespace Meta.Dialogs;

/// <summary>Types a dialog's phrases in turn. A tap completes the phrase, and a tap on a complete one moves on.</summary>
public class DialogAction : CTween
{
    private const float CharInputTime = 0.02f;

    private readonly Dialog m_Dialog;
    private readonly Func<bool> ButtonDownPredicate;
    private readonly Func<bool> WaitAnimationPredicate;
    private InputString? InputString;
    private int CurrentPhrase;

    /// <param name="dialog">Holds at least one phrase.</param>
    /// <param name="buttonDownPredicate">Whether there is a tap to act on. Answering yes uses it up.</param>
    /// <param name="waitAnimationPredicate">While it holds, nothing is typed and no tap is asked for.</param>
    public DialogAction(
        Dialog dialog,
        Func<bool> buttonDownPredicate,
        Func<bool> waitAnimationPredicate,
        Action<string> onTextChange,
        Action<int, int> onChangeCharacter)
    {
        m_Dialog = dialog;
        ButtonDownPredicate = buttonDownPredicate;
        WaitAnimationPredicate = waitAnimationPredicate;
        OnTextChange = onTextChange;
        OnChangeCharacter = onChangeCharacter;
        InputString = TypewriterOf(dialog[0]);
    }

    public event Action<string>? OnTextChange;

    /// <summary>Raised with the character and the emotion of every phrase but the first, before it is typed.</summary>
    public event Action<int, int>? OnChangeCharacter;

    /// <summary>Reading it moves on to the next phrase. Null after the last.</summary>
    public InputString? GetNextString
    {
        get
        {
            if (++CurrentPhrase >= m_Dialog.Count)
                return null;

            var phrase = m_Dialog[CurrentPhrase];
            OnChangeCharacter?.Invoke(phrase.Character, phrase.Emotion);
            return TypewriterOf(phrase);
        }
    }

    protected override bool Validate()
    {
        if (WaitAnimationPredicate())
            return true;

        if (InputString == null)
            return WaitAnimationPredicate();

        var isTyping = InputString.MoveNext();
        if (!ButtonDownPredicate())
            return true;

        if (isTyping)
            InputString.Break();
        else
            InputString = GetNextString;
        return true;
    }

    private InputString TypewriterOf(DialogPhrase phrase) => new(phrase.Text, CharInputTime, text => OnTextChange?.Invoke(text));
}
