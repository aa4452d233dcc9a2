namespace Casavel.Ui;

/// <summary>Shows its state through the animator on its entity.</summary>
public class AnimatedToggle : ClipToggle<AnimatedToggle, AnimatedToggleGroup>
{
    protected override Animator? Player => Get<Animator>();

    protected override void PlayRewindable() => Player?.Trigger(isOn ? "TurnOn" : "TurnOff");
}

public class AnimatedToggleGroup : ClipToggleGroup<AnimatedToggle, AnimatedToggleGroup>;
