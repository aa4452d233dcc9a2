/*
 * Drives one garland lamp by writing the colour and alpha of its image. The animated calls build a
 * tween and hand it to Replace, which destroys the tween stored by id, records the new one and
 * plays it. The completeLast flag decides whether the old tween jumps to its end value or stops
 * where it is. TurnOff and TurnOn skip the tween and set the alpha at once.
 */
namespace Casavel.Ui;

public partial class GarlandAnimation
{
    /// <summary>One lamp. It runs one tween at a time: each new one replaces the last.</summary>
    public sealed class GarlandLight : Component
    {
        private Image m_Image = null!;
        private Guid m_ID;

        /// <summary>Makes a lamp of the image, switched off.</summary>
        public static GarlandLight AddGarladLight(Image image, Material material)
        {
            var light = image.Entity.Add<GarlandLight>();
            image.Material = material;
            light.m_Image = image;
            light.SetAlpha(0);
            return light;
        }

        public static Color AZero(Color color) => AFull(color, 0);

        public static Color AOne(Color color) => AFull(color, 1);

        public static Color AFull(Color color, float alpha) => color.WithAlpha(alpha);

        public Color GetColor() => m_Image.Color;

        public void SetColor(Color value) => m_Image.Color = value;

        public float GetAlpha() => m_Image.Alpha;

        public void SetAlpha(float value) => m_Image.Alpha = value;

        /// <summary>One flash, which fades in from the colour's own alpha.</summary>
        public void AnimateAlpha(Color color, float fade_in_duration, float duration, float fade_out_duration)
        {
            var flash = CTween.Queue(Fade(1, fade_in_duration), CTween.Interval(duration), Fade(0, fade_out_duration));
            // The colour is set when the flash starts and not when it is built, so the end values
            // of the tween it replaces cannot overwrite it.
            Replace(flash.SetOnStart(() => SetColor(color)), completeLast: true);
        }

        /// <summary>
        /// The last tween is left unfinished, so the fade goes on from the alpha that the lamp
        /// shows now, without a jump.
        /// </summary>
        public void FadeTo(float value, float fade_duration) => Replace(Fade(value, fade_duration), completeLast: false);

        public void ColorTo(Color value, float fade_duration) => Replace(Tint(value, fade_duration), completeLast: false);

        public void CrossColor(float alpha, Color to, float duration) =>
            Replace(Tint(to, duration).SetOnStart(() => SetAlpha(alpha)), completeLast: true);

        public void GradientAnimation(Gradient gradient, float duration) =>
            Replace(CTween.DoValue(duration, value => SetColor(gradient.Evaluate(value))), completeLast: true);

        public void TurnOff() => Hold(0);

        public void TurnOn() => Hold(1);

        /// <summary>
        /// Ends the tween without completing it, which would write to the image once more.
        /// </summary>
        protected override void WhenDestroyed() => CTween.Destroy(m_ID, false);

        private CTween<float> Fade(float alpha, float duration) => CTween.Do(GetAlpha, SetAlpha, alpha, duration);

        private CTween<Color> Tint(Color color, float duration) => CTween.Do(GetColor, SetColor, color, duration);

        private void Hold(float alpha)
        {
            // The tween has to go first, or its next step would overwrite the alpha.
            CTween.Destroy(m_ID);
            SetAlpha(alpha);
        }

        private void Replace(CTween tween, bool completeLast)
        {
            // Must run while m_ID still names the old tween, and before the new one plays, since
            // completing the old one writes its end values to the same image.
            CTween.Destroy(m_ID, completeLast);
            m_ID = tween.ID;
            tween.Play();
        }
    }
}
