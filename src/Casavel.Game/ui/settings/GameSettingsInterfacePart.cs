/*
 * Drives a strip of controls that slides down from the settings button and back up. Initilize
 * wires the button and toggles to the methods here and copies the audio channels' state into the
 * toggles. Clicks go through SwitchButtonStatement, which picks opening or closing by m_IsOpened.
 * That flag is shared with the immediate show and hide and with HideTween, so whatever moves the
 * strip must keep it in step.
 */
using Sonvex;

namespace Interfaces.Game;

/// <summary>The level's settings button, from which a strip with the music, sound and exit controls drops down.</summary>
public sealed class GameSettingsInterfacePart : InterfaceElement
{
    private const float DropSeconds = 0.2f;
    private const float OpenButtonScale = 1.1f;
    private const float ButtonOvershoot = 3;
    private const float HiddenY = 377;

    [Content] private Button m_OpenButton = null!;
    [Content] private bool m_IsOpened;
    [Content] private UiRect m_ButtonRect = null!;
    [Content] private Toggle m_SoundToggle = null!;
    [Content] private Toggle m_MusicToggle = null!;
    [Content] private Button m_ExitButton = null!;

    private bool _isWired;

    public override void Initilize()
    {
        // WhenStarted may come after another call. Wiring twice would make one click run
        // SwitchButtonStatement twice, opening the strip and closing it again.
        if (_isWired)
            return;

        _isWired = true;
        base.Initilize();
        m_OpenButton.Clicked.Add(SwitchButtonStatement);
        m_MusicToggle.Changed.Add(SetMusicActive);
        m_SoundToggle.Changed.Add(SetSoundActive);
        // The listeners are already attached, so if setting IsOn reports a change, they only write
        // back the value just read from the channel.
        m_MusicToggle.IsOn = AudioManager.Music.Unmuted;
        m_SoundToggle.IsOn = AudioManager.Sound.Unmuted;
        m_ExitButton.Clicked.Add(CloseButtonInterface);
    }

    public void AddOnExitClickListener(Action action) => m_ExitButton.Clicked.Add(action);

    public void SetSoundActive(bool isOn) => AudioManager.Sound.Unmuted = isOn;

    public void SetMusicActive(bool isOn)
    {
        AudioManager.Music.Unmuted = isOn;
        // The game track is started if it is not playing, whichever way the toggle went. A missing
        // track is passed over.
        if (AudioManager.Music.GetMusicByType(MusicType.GameFon) is { } music && !music.IsPlaying())
            music.Play();
    }

    public void SwitchButtonStatement()
    {
        if (m_IsOpened)
            CloseButtonInterface();
        else
            OpenButtonInterface();
    }

    public void OpenButtonInterface()
    {
        m_IsOpened = true;
        // Ends a running show or hide before the new tween, so that two tweens do not move the
        // strip at once.
        FinishShowingOrHiding();
        CTween.Queue(OpenInterfaceTween()).Play();
    }

    public void CloseButtonInterface()
    {
        m_IsOpened = false;
        FinishShowingOrHiding();
        CTween.Queue(CloseInterfaceTween()).Play();
    }

    /// <summary>
    /// The strip travels from its own height down to 0. The height is read when the tween is built,
    /// not when it plays.
    /// </summary>
    public CTween OpenInterfaceTween() =>
        CTween.Group(MoveEffect(m_ButtonRect.Size.Y, 0, DropSeconds, CTweenEase.EaseOutBack), ScaleButton(1, OpenButtonScale));

    public CTween CloseInterfaceTween() =>
        CTween.Group(MoveEffect(0, m_ButtonRect.Size.Y, DropSeconds, CTweenEase.EaseInBack), ScaleButton(OpenButtonScale, 1));

    /// <summary>
    /// Starts from y_from wherever the strip stands, and holds x at 0 throughout.
    /// </summary>
    public CTween MoveEffect(float y_from, float y_to, float t, CTweenEase ease) =>
        m_ButtonRect.DOAnchoredMove(new Vector2(0, y_from), new Vector2(0, y_to), t).SetEase(ease);

    /// <summary>
    /// Position and flag are set together, so the next click on the settings button closes the
    /// strip.
    /// </summary>
    public override void ShowImmediately()
    {
        base.ShowImmediately();
        m_ButtonRect.AnchoredPosition = Vector2.Zero;
        m_IsOpened = true;
    }

    public override void HideImmediately()
    {
        base.HideImmediately();
        // Uses the fixed HiddenY, not the measured height that the tweens use.
        m_ButtonRect.AnchoredPosition = new Vector2(0, HiddenY);
        m_IsOpened = false;
    }

    /// <summary>A level that is entered through the curtains has no HUD layout to initialise it.</summary>
    protected override void WhenStarted() => Initilize();

    /// <summary>
    /// The closing move is added only for an open strip, since it starts at 0 and would make a
    /// closed one jump into view. The flag is read when the tween is built, but cleared only when
    /// the tween plays.
    /// </summary>
    protected override CTween HideTween() => m_IsOpened
        ? CTween.Group(base.HideTween(), CloseInterfaceTween(), CTween.Action(() => m_IsOpened = false))
        : base.HideTween();

    private CTween ScaleButton(float from, float to) =>
        m_OpenButton.Transform.DoScale(from, to, DropSeconds).SetEase(CTweenEase.EaseInOutBack).SetOvershoot(ButtonOvershoot);
}
