namespace Casavel.Ui;

/// <summary>Makes a picture's own glow pulse for ever between what it is and a level of grey.</summary>
public class BlendColor : Component
{
    public SpriteRenderer sr = null!;
    public float target;

    protected override void WhenStarted() =>
        sr.OwnMaterial.TweenColor("_EmissionColor", new Color(target, target, target), 1).Repeat(Tween.Forever, true).For(this);
}
