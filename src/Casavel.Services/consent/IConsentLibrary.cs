namespace Casavel.Services;

public enum ConsentStatus
{
    NotNeeded,
    Needed,
    TurnedOff,
    NoConnection,
}

/// <summary>Decides whether the player has to be asked for consent, words the question and remembers the answer.</summary>
public interface IConsentLibrary
{
    ConsentStatus CheckNeedShow(string language);

    /// <summary>A JSON object, in the language of the last check.</summary>
    string GdprTexts();

    void SaveUserAnswer();
}
