/*
 * The garland's light patterns, as coroutines that the base class runs: StartCycle once, then
 * Cycle until it is stopped. A cycle starts tweens on the lamps and then waits, so the waits set
 * the tempo while the fades run on their own and may outlast them. A lamp that is lit again too
 * early has its old flash completed first. The flashing patterns share their colour and fade times
 * through FlashingLightMode, while GradientMode brings its own start step.
 */
using System.Collections;

namespace Casavel.Ui;

public partial class GarlandAnimation
{
    /// <summary>Every other lamp, and then the rest.</summary>
    public sealed class EvenOddLightMode(
        List<GarlandLight> lights,
        Func<Color> color,
        float between_lights_delay,
        float fade_in_duration,
        float duration,
        float fade_out_duration) : FlashingLightMode(lights, color, fade_in_duration, duration, fade_out_duration)
    {
        private readonly float m_between_lights_delay = between_lights_delay;

        protected override IEnumerator Cycle()
        {
            // Parity 0 lights lamps 0, 2 and 4, and parity 1 lamps 1, 3 and 5. The delay follows
            // each half, so a cycle lasts two delays.
            for (var parity = 0; parity < 2; parity++)
            {
                for (var i = parity; i < m_Lights.Count; i += 2)
                    Flash(m_Lights[i]);
                yield return Wait.Seconds(m_between_lights_delay);
            }
        }
    }

    /// <summary>A light that runs from the first lamp to the last.</summary>
    public sealed class SequentialLightMode(
        List<GarlandLight> lights,
        Func<Color> color,
        float between_lights_delay,
        float fade_in_duration,
        float duration,
        float fade_out_duration) : FlashingLightMode(lights, color, fade_in_duration, duration, fade_out_duration)
    {
        private readonly float m_between_lights_delay = between_lights_delay;

        protected override IEnumerator Cycle()
        {
            // Ten lamps with a delay of 0.2 make a cycle of about 2 seconds. If a flash lasts
            // longer than the delay, several neighbours glow at once, like a tail.
            foreach (var light in m_Lights)
            {
                Flash(light);
                yield return Wait.Seconds(m_between_lights_delay);
            }
        }
    }

    /// <summary>All lamps together, on each note of a tune.</summary>
    public sealed partial class MusicLightMode(
        List<GarlandLight> lights, MusicLightMode.Composition composition, Func<Color> color)
        : FlashingLightMode(lights, color, Instant, Instant, composition.TactDuration / 4)
    {
        private readonly Composition m_Composition = composition;

        protected override IEnumerator Cycle()
        {
            for (var tact = 0; tact < m_Composition.TactsCount(); tact++)
            {
                for (var note = 0; note < m_Composition.NotesCount(tact); note++)
                {
                    // The fade-out takes a quarter of a bar, so after a shorter note the next
                    // flash begins before this one has gone out.
                    m_Lights.ForEach(Flash);
                    yield return Wait.Seconds(m_Composition.DurationAt(tact, note));
                }
            }
        }
    }

    /// <summary>All lamps together, through the colours of a gradient.</summary>
    public sealed class GradientMode(List<GarlandLight> lights, Gradient gradient, float duration) : LightMode(lights)
    {
        private readonly float m_Duration = duration;
        private readonly Gradient m_Gradient = gradient;

        protected override IEnumerator StartCycle()
        {
            // Brings the lamps from whatever colour they have to the gradient's first, so that the
            // first cycle begins without a jump.
            foreach (var light in m_Lights)
                light.ColorTo(m_Gradient.Evaluate(0), m_Duration);
            yield return Wait.Seconds(m_Duration);
        }

        protected override IEnumerator Cycle()
        {
            foreach (var light in m_Lights)
                light.GradientAnimation(m_Gradient, m_Duration);
            // As long as the tweens themselves, so the next cycle takes over as they end.
            yield return Wait.Seconds(m_Duration);
        }
    }
}
