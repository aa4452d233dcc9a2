namespace Casavel.Services;

/// <summary>
/// Asks until an answer is saved, which is as long as the data folder has no <c>consent.json</c> that can be read.
/// </summary>
public sealed class ConsentStandIn : IConsentLibrary
{
    private string _language = "en";

    /// <summary>Loaded at the first check: a damaged or unreadable file is reported once, not at every check.</summary>
    private (JsonFile File, bool IsAnswered)? _answer;

    private static Journal Journal => Journal.Of("consent");

    public ConsentStatus CheckNeedShow(string language)
    {
        _language = language;
        var status = Answer().IsAnswered ? ConsentStatus.NotNeeded : ConsentStatus.Needed;
        Journal.Write("check", new { language, status });
        return status;
    }

    /// <summary>In English for a language that it lacks.</summary>
    public string GdprTexts()
    {
        Journal.Write("texts");
        var texts = JsonText.ParseObject(Assets.Load<TextAsset>("text/consent")!.Text);
        return (texts[_language] ?? texts["en"])!.ToJsonString();
    }

    public void SaveUserAnswer()
    {
        Journal.Write("save-answer");
        var (file, isAnswered) = Answer();
        if (isAnswered)
            return;

        try
        {
            file.Save(new() { ["answered"] = $"{Clock.UtcNow:O}" });
            _answer = (file, true);
        }
        catch (Exception error) when (SafeFile.IsAccessError(error))
        {
            Log.Warning($"The consent cannot be saved, and will be asked for again: {error.Message}");
        }
    }

    private (JsonFile File, bool IsAnswered) Answer()
    {
        if (_answer is { } known)
            return known;

        var file = new JsonFile(Path.Combine(App.DataFolder, "consent.json"));
        _answer = (file, file.Load() != null);
        return _answer.Value;
    }
}
