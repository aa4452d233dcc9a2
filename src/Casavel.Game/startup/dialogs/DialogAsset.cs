namespace Meta.Dialogs;

/// <summary>A conversation and its cast. The asset's name is the dialog's name in analytics.</summary>
public class DialogAsset : DataAsset
{
    [Content] private CharacterInfoAsset[] m_Characters = [];
    [Content] private Dialog m_Dialog = new();

    public int GetCharactersCount => m_Characters.Length;

    public CharacterInfoAsset? GetCharacter(int i) => m_Characters.ValidateIndex(i) ? m_Characters[i] : null;

    public Dialog GetDialog() => m_Dialog;

    public bool Contains(CharacterInfoAsset asset) => m_Characters.Contains(asset);
}
