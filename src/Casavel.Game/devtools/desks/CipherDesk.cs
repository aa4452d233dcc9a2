/*
 * Connects an input field to the EnigmaBehaviour on the same entity and shows its results in four
 * texts. Typing goes through Encode into the playground, and the results are not pushed back:
 * AfterFrame polls them and rewrites the texts when they differ from the last ones shown.
 */
using EnigmaMachine;

namespace Casavel.DevTools;

/// <summary>Puts the values of the cipher playground beside it on the screen.</summary>
public sealed class CipherDesk : Component
{
    public InputField Message = null!;
    public TextGraphic Seed = null!;
    public TextGraphic Cipher = null!;
    public TextGraphic Keys = null!;
    public TextGraphic RoundTrip = null!;

    /// <summary>
    /// Holds what the texts were last built from; a change to a playground value outside these
    /// three does not refresh them by itself.
    /// </summary>
    private (int Seed, string Cipher, int Exponent) _shown;

    private EnigmaBehaviour Playground => Require<EnigmaBehaviour>();

    /// <summary>Types the cipher text in, which gives the message back.</summary>
    public void FeedBack() => Message.Text = Playground.m_EncodeMessage.TrimEnd();

    protected override void WhenStarted()
    {
        Message.Changed.Add(Encode);
        Message.Text = Playground.m_Message;
        Playground.Encode();
    }

    protected override void AfterFrame()
    {
        var playground = Playground;
        var state = (playground.m_Seed, playground.m_EncodeMessage, playground.d);
        if (state == _shown)
            return;

        _shown = state;
        Seed.Text = $"Seed {playground.m_Seed}";
        Cipher.Text = playground.m_EncodeMessage.TrimEnd();
        Keys.Text = $"Public {playground.m_OpenKey}, private {playground.m_SecretKey}";
        RoundTrip.Text =
            $"{playground.m_PMessage} is sent as {playground.m_EncodedPMessage}, read as {playground.m_DecodedPMessage}";
    }

    private void Encode(string message)
    {
        // The playground's Encode takes no argument, so the message must be in place before the
        // call.
        Playground.m_Message = message;
        Playground.Encode();
    }
}
