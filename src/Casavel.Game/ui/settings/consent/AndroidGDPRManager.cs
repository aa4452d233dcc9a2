/*
 * Puts a ConsentKit behind a window and passes its answers on through OnReceiveGDPRAnswer. Init
 * must run first, as it creates the kit that the window reads its texts from. The window opens
 * during Init if the texts are there, or else when the kit reports them. A click on the agree
 * button then saves the answer, sends it and, if Init was told so, closes the window.
 */
using Casavel.Services;

namespace GDPR;

/// <summary>Shows the consent window, with the library's texts, when the library asks for it.</summary>
public sealed class AndroidGDPRManager : Component
{
    public TextGraphic title = null!;
    public TextGraphic message = null!;
    public TextGraphic termsBtn = null!;
    public TextGraphic privacyBtn = null!;
    public TextGraphic OkBtn = null!;
    public Entity? GdprWindow;
    public Button? agreeBtn;

    private bool textAvailable;
    private ConsentKit consentKit = null!;
    private bool closeByOkBtn;

    public event Action<GDPRResult>? OnReceiveGDPRAnswer;

    public void Init(Locale locale, bool closeByOkBtn)
    {
        this.closeByOkBtn = closeByOkBtn;
        consentKit = new ConsentKit(new ConsentStandIn());
        // Attached before the request, because the kit loads the texts and raises this event
        // inside that call.
        consentKit.OnTextLoaded += () => textAvailable = true;
        consentKit.OnReceiveAnswer += OnAnswer;
        if (!consentKit.RequestNeedShowGdpr(locale))
            return;

        if (textAvailable)
            ShowGdprWindow();
        else
            consentKit.OnTextLoaded += ShowGdprWindow;
    }

    public void ShowGdprWindow()
    {
        if (agreeBtn != null)
            WireAgreement(agreeBtn.Clicked);

        title.Text = consentKit.Title;
        message.Text = consentKit.Message;
        termsBtn.Text = consentKit.TermsOfUseButton;
        privacyBtn.Text = consentKit.PrivacyPolicyButton;
        OkBtn.Text = consentKit.OkButton;
        GdprWindow?.SetActive(true);
    }

    public void OnAnswer(GDPRResult result) => OnReceiveGDPRAnswer?.Invoke(result);

    public void OnAgree() => GdprWindow?.SetActive(false);

    private void WireAgreement(Signal click)
    {
        // Drops every listener the button had, so in this mode only the steps added below run.
        if (closeByOkBtn)
            click.RemoveAll();

        foreach (var step in new[] { consentKit.SaveUserAnswer, consentKit.SendAgree })
        {
            // Removed before it is added, so that showing the window again does not save and send
            // the answer twice.
            click.Remove(step);
            click.Add(step);
        }

        // Added last, to close the window after the answer has been saved and sent.
        if (closeByOkBtn)
            click.Add(OnAgree);
    }
}
