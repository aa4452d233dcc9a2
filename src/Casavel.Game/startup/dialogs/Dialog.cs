using System.Collections;
using Localization;

namespace Meta.Dialogs;

/// <summary>One line of a dialog: who says what, and with which face.</summary>
[Content]
public struct DialogPhrase
{
    [Content] private int m_Character;
    [Content] private int m_Emotion;
    [Content] private LocalizeDialog.String? m_Text;

    /// <summary>A position among the dialog's characters.</summary>
    public readonly int Character => m_Character;

    /// <summary>A position among that character's emotions.</summary>
    public readonly int Emotion => m_Emotion;

    /// <summary>In the language of the moment.</summary>
    public readonly string Text => m_Text;
}

/// <summary>Phrases in speaking order.</summary>
[Content]
public class Dialog : IList<DialogPhrase>
{
    public List<DialogPhrase> Phrases = [];

    public int Count => Phrases.Count;

    public bool IsReadOnly => false;

    public DialogPhrase this[int index]
    {
        get => Phrases[index];
        set => Phrases[index] = value;
    }

    public IEnumerator<DialogPhrase> GetEnumerator() => Phrases.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public int IndexOf(DialogPhrase item) => Phrases.IndexOf(item);

    public void Insert(int index, DialogPhrase item) => Phrases.Insert(index, item);

    public void RemoveAt(int index) => Phrases.RemoveAt(index);

    public void Add(DialogPhrase item) => Phrases.Add(item);

    public void Clear() => Phrases.Clear();

    public bool Contains(DialogPhrase item) => Phrases.Contains(item);

    public void CopyTo(DialogPhrase[] array, int arrayIndex) => Phrases.CopyTo(array, arrayIndex);

    public bool Remove(DialogPhrase item) => Phrases.Remove(item);
}
