namespace Casavel.Ui;

/// <summary>Reduces a text to the characters that a font needs in order to show it.</summary>
public sealed class TextTestParce : Component
{
    public string m_Text = "";

    public static string RemoveDuplicates(string input) => string.Concat(input.Distinct().Order());

    public void Disinict() => m_Text = RemoveDuplicates(m_Text);
}
