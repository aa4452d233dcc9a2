/*
 * Stages a dialog's speakers on two sides, with the portrait, name and place of each kept under
 * the same side index. UpdateDialogInterface has to run first, as it fills the places and the
 * current speaker that later turns read. SwitchCharacter then plays TurnTo for someone already
 * placed or BringIn for a newcomer, and GiveTheFloor ends the turn by clearing m_IsAnimated and
 * playing the voice.
 */
using Localization;
using Sonvex;

namespace Meta.Dialogs;

// The first speaker stands on side 0 and the first other one on side 1. A third takes the place of whoever is listening.
public partial class DialogPlayer
{
    private const float SpeakerScale = 1.1f;
    private const float ListenerScale = 0.9f;

    private readonly CharacterPlaceInfo?[] m_CharactersPlaces = new CharacterPlaceInfo?[2];

    [Content] private ImageSpriteSmoothChanger[] m_CharactersImages = new ImageSpriteSmoothChanger[2];
    [Content] private LocalizedText[] m_CharactersNameText = new LocalizedText[2];
    [Content] private AlphaGroup[] m_NameTextCanvasGroup = new AlphaGroup[2];
    [Content] private CharacterSoundController? m_Voice;

    private List<CharacterInfoAsset> m_InfoAssets = [];
    private int m_CurrentCharacter;
    private CTween? m_Switch;

    private void UpdateDialogInterface(DialogAsset dialog_asset)
    {
        m_PhraseText.text = "";
        m_InfoAssets = [.. Enumerable.Range(0, dialog_asset.GetCharactersCount).Select(i => dialog_asset.GetCharacter(i)!)];

        var dialog = dialog_asset.GetDialog();
        // Order of first appearance decides the sides: phrases by characters 2, 0, 2, 1 give 2, 0,
        // 1, so 2 takes side 0, 0 takes side 1, and 1 waits for BringIn.
        var speakers = dialog.Select(phrase => phrase.Character).Distinct().ToList();
        for (var side = 0; side < m_CharactersPlaces.Length; side++)
        {
            m_CharactersPlaces[side] = side < speakers.Count ? new CharacterPlaceInfo(speakers[side]) : null;
            m_CharactersImages[side].rectTransform.LocalScale = Vector3.One;
            m_NameTextCanvasGroup[side].Alpha = 0;
            InitCharacter(side, dialog, m_CharactersPlaces[side]);
        }

        // Needs a dialog with at least one phrase; an empty one throws here.
        m_CurrentCharacter = speakers[0];
    }

    private void InitCharacter(int side, Dialog dialog, CharacterPlaceInfo? characterPlace)
    {
        if (characterPlace == null || CharacterOn(side) is not { } character)
            return;

        // A match is certain, because the place was made from a phrase's character. The listener
        // too thus starts with the face of their own first line.
        var firstPhrase = dialog.First(phrase => phrase.Character == characterPlace.Character);
        if (character.GetEmotion(firstPhrase.Emotion, out var emotion))
            StartRoutine(emotion.GetAvatarRoutine(m_CharactersImages[side].SetSprite));
        m_CharactersNameText[side].text = character.CharacterName;
    }

    private CTween SelectSpeakerTween(int side) => Emphasis(side, SpeakerScale, nameAlpha: 1);

    private CTween DeselectSpeakerTween(int side) => Emphasis(side, ListenerScale, nameAlpha: 0);

    private CTweenGroup Emphasis(int side, float scale, float nameAlpha) => CTween.Group(
        m_CharactersImages[side].rectTransform.DoScale(scale, m_AnimationTime),
        m_NameTextCanvasGroup[side].DOFade(nameAlpha, m_AnimationTime));

    private void SwitchCharacter(int char_index, int char_emotion)
    {
        m_IsAnimated = true;
        m_Switch = SideOf(char_index) is var side and >= 0 ? TurnTo(side, char_emotion) : BringIn(char_index, char_emotion);
        m_Switch.AddListenerOnComplete(GiveTheFloor).Play();
        // Set only after the tween is built, because TurnTo and BringIn take it for the previous
        // speaker, while GiveTheFloor uses it to pick the new one's voice.
        m_CurrentCharacter = char_index;
    }

    private void GiveTheFloor()
    {
        m_IsAnimated = false;
        m_Voice?.SetAudioClip(m_InfoAssets.ElementAtOrDefault(m_CurrentCharacter)?.Voice);
        m_Voice?.Play();
    }

    private CTweenSequence TurnTo(int side, int emotion)
    {
        var turn = CTween.Sequence();
        // On the same side the speaker simply goes on, so only the face changes.
        if (side != SideOf(m_CurrentCharacter))
            turn.Append(SelectSpeakerTween(side)).Join(DeselectSpeakerTween(1 - side));
        // The portrait change is a tween of its own, and the interval keeps the turn open for the
        // same length of time.
        var pause = CTween.Interval(m_AnimationTime).AddListenerOnStart(() => SwitchEmotion(side, emotion, m_AnimationTime));
        return turn.Join(pause);
    }

    private CTweenSequence BringIn(int character, int emotion)
    {
        var side = SideOf(m_CurrentCharacter) == 0 ? 1 : 0;
        // Replaced before the tween plays, so that the callback below finds the newcomer through
        // CharacterOn.
        m_CharactersPlaces[side] = new CharacterPlaceInfo(character);
        return CTween.Sequence()
            .Append(DeselectSpeakerTween(1 - side))
            .Join(m_CharacterPanels[side].Activate(false))
            .SetOnGroupComplete(() =>
            {
                RequestPortrait(side, emotion, m_CharactersImages[side].SetSprite);
                m_CharactersNameText[side].text = CharacterOn(side)?.CharacterName;
            })
            .Append(m_CharacterPanels[side].Activate(true))
            .Append(SelectSpeakerTween(side));
    }

    private void SwitchEmotion(int side, int emotion, float time) =>
        RequestPortrait(side, emotion, portrait => m_CharactersImages[side].Change(portrait, time).Play());

    private void RequestPortrait(int side, int emotion, Action<Sprite?> show)
    {
        var character = CharacterOn(side);
        // Emotion 0 stands in for a missing one; if that is missing too, the picture stays as it
        // was.
        if (character != null && (character.GetEmotion(emotion, out var face) || character.GetEmotion(0, out face)))
            StartRoutine(face.GetAvatarRoutine(show));
    }

    /// <summary>
    /// Gives -1 for a character on neither side, which sends SwitchCharacter to BringIn.
    /// </summary>
    private int SideOf(int character) => Array.FindIndex(m_CharactersPlaces, place => place?.Character == character);

    /// <summary>Null as well for a speaker who is not in the cast, whose lines are then shown without a change of face.</summary>
    private CharacterInfoAsset? CharacterOn(int side) =>
        m_InfoAssets.ElementAtOrDefault(m_CharactersPlaces[side]?.Character ?? -1);

    private sealed record CharacterPlaceInfo(int Character);
}
