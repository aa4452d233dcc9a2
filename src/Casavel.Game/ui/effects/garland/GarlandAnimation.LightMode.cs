using System.Collections;

namespace Casavel.Ui;

public partial class GarlandAnimation
{
    /// <summary>A pattern: a start step, then one cycle over and over until it is stopped.</summary>
    public abstract class LightMode(List<GarlandLight> lights)
    {
        protected readonly List<GarlandLight> m_Lights = lights;

        private Routine? process;

        public bool IsInProcess { get; private set; }

        public void Play()
        {
            // A second run would end at once, and its handle would hide the first from Stop.
            if (!IsInProcess)
                process = Coroutines.Play(Process());
            OnPlay();
        }

        /// <summary>The fades that the lamps have begun run to their end.</summary>
        public void Stop()
        {
            IsInProcess = false;
            Coroutines.Stop(process);
        }

        public virtual void ResetColors()
        {
        }

        protected virtual void OnPlay()
        {
        }

        protected abstract IEnumerator StartCycle();

        protected abstract IEnumerator Cycle();

        private IEnumerator Process()
        {
            IsInProcess = true;
            yield return StartCycle();
            while (IsInProcess)
            {
                var began = Clock.Frame;
                yield return Cycle();

                // A cycle with no lamps or no notes has nothing to wait for.
                if (Clock.Frame == began)
                    yield return null;
            }
        }
    }

    /// <summary>A pattern of flashes in one colour, which starts by putting all lamps out.</summary>
    public abstract class FlashingLightMode(
        List<GarlandLight> lights, Func<Color> color, float fade_in_duration, float duration, float fade_out_duration)
        : LightMode(lights)
    {
        private readonly float m_fade_in_duration = fade_in_duration;
        private readonly float m_duration = duration;
        private readonly float m_fade_out_duration = fade_out_duration;
        private readonly Func<Color> GetColor = color;
        private Color m_Color = color();

        public override void ResetColors() => m_Color = GetColor();

        protected override IEnumerator StartCycle()
        {
            foreach (var light in m_Lights)
                light.FadeTo(0, m_fade_out_duration);
            yield return Wait.Seconds(m_fade_out_duration);
        }

        protected void Flash(GarlandLight light) =>
            light.AnimateAlpha(m_Color, m_fade_in_duration, m_duration, m_fade_out_duration);
    }
}
