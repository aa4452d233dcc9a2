using System.Diagnostics.CodeAnalysis;
using Localization;

namespace Meta.Dialogs;

public class CharacterInfoAsset : DataAsset
{
    public LocalizeDialog.String CharacterName = new();

    /// <summary>The first one stands in for any that is missing.</summary>
    public List<EmotionBase> Emotions = [];

    /// <summary>The mumble with which each of the character's lines begins.</summary>
    public SoundClip? Voice;

    public bool GetEmotion(int index, [NotNullWhen(true)] out EmotionBase? emotion) =>
        Emotions.TryGetElement(index, out emotion);

    public void UnloadAll()
    {
        foreach (var emotion in Emotions)
            emotion.Unload();
    }
}

/// <summary>Marks an index into the emotions of the character that a sibling field holds.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class CharacterEmotionAttribute(string fieldName) : Attribute
{
    private readonly string m_FieldName = fieldName;

    public string FieldName => m_FieldName;
}
