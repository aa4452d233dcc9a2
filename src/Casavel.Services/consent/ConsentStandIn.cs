namespace Casavel.Services;

/// <summary>Asks until an answer is saved, which is as long as the data folder has no <c>consent.json</c>.</summary>
public sealed class ConsentStandIn : IConsentLibrary
{
    private string _language = "en";

    private static string AnswerFile => Path.Combine(App.DataFolder, "consent.json");

    private static Journal Journal => Journal.Of("consent");

    public ConsentStatus CheckNeedShow(string language)
    {
        _language = language;
        var status = File.Exists(AnswerFile) ? ConsentStatus.NotNeeded : ConsentStatus.Needed;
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
        try
        {
            if (!File.Exists(AnswerFile))
                SafeFile.WriteText(AnswerFile, $"{{\"answered\": \"{Clock.UtcNow:O}\"}}\n");
        }
        catch (Exception error) when (SafeFile.IsAccessError(error))
        {
            Log.Warning($"The consent cannot be saved, and will be asked for again: {error.Message}");
        }
    }
}
