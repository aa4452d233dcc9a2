/*
 * Asks the consent library whether the window is needed and turns its reply into events and texts.
 * RequestNeedShowGdpr passes the status to GdprStatusProcess, which loads the texts, saves an
 * answer or reports why there is no window. These events are raised before the request returns, so
 * listeners must be attached beforehand. The text properties give "" until a load has succeeded.
 */
using Casavel.Services;

namespace GDPR;

/// <summary>The game's side of the consent library. The game keeps no record of an answer; the library alone does.</summary>
public sealed class ConsentKit(IConsentLibrary library)
{
    private bool needShowGdpr;
    private GdprText? gdprText;

    public event Action<GDPRResult>? OnReceiveAnswer;

    public event Action? OnTextLoaded;

    public string Title => gdprText?.title ?? "";

    public string Message => gdprText?.message ?? "";

    public string TermsOfUseButton => gdprText?.termsButton ?? "";

    public string PrivacyPolicyButton => gdprText?.privacyButton ?? "";

    public string OkButton => gdprText?.OkButton ?? "";

    /// <summary>When the window is needed, its texts are loaded before this returns.</summary>
    public bool RequestNeedShowGdpr(Locale locale)
    {
        // The library gets the enum member's name, so Locale.ptbr is sent as "ptbr" and renaming a
        // member changes the request.
        var status = library.CheckNeedShow(locale.ToString());
        GdprStatusProcess(status);
        return status == ConsentStatus.Needed;
    }

    public void SaveUserAnswer() => library.SaveUserAnswer();

    /// <summary>
    /// Only raises the event. Storing the answer is the separate SaveUserAnswer, and the agree
    /// button calls both.
    /// </summary>
    public void SendAgree() => OnReceiveAnswer?.Invoke(GDPRResult.Agree);

    private void GdprStatusProcess(ConsentStatus status)
    {
        // A status outside the enum leaves the flag as the last known one set it. After an earlier
        // Needed, the texts are thus loaded again although the request returns false.
        if (Enum.IsDefined(status))
            needShowGdpr = status == ConsentStatus.Needed;

        if (needShowGdpr)
            LoadTexts();
        else if (status == ConsentStatus.NotNeeded)
            SaveUserAnswer();
        else if (status == ConsentStatus.TurnedOff)
            OnReceiveAnswer?.Invoke(GDPRResult.TurnOff);
        else if (status == ConsentStatus.NoConnection)
            OnReceiveAnswer?.Invoke(GDPRResult.NoConnection);
    }

    private void LoadTexts()
    {
        try
        {
            gdprText = new GdprText(library.GdprTexts());
        }
        catch (Exception failure)
        {
            // A failed load is only logged: earlier texts stay, OnTextLoaded is not raised, and
            // the request still returns true.
            Log.Error($"ERROR: Unable to load GDPR localized texts: {failure.Message}");
            return;
        }

        // Raised outside the try block, so that an exception from a listener is not logged as a
        // failed load.
        OnTextLoaded?.Invoke();
    }
}
