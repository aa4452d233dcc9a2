using Sonvex;

namespace Velora;

/// <summary>Gives the button on its object one sound, and another while it is locked.</summary>
public class TapSoundController : Component, IClickListener
{
    public SoundController? BaseClickSound;
    public SoundController? LockClickSound;

    private Button Button = null!;

    public void WhenClicked(PointerEvent pointer) => (Button.Interactable ? BaseClickSound : LockClickSound).OrNull()?.Play();

    protected override void WhenStarted() => Button = Require<Button>();
}
