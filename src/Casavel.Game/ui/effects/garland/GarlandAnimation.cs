/*
 * Wraps the images under it in lights at the start, and then lets one light mode at a time drive
 * them. WhenStarted fills the light list first, builds four modes over it for the rotation, and
 * plays a further one that is not part of the rotation. From then on SwitchCurrentAnimation, run
 * by the button, stops the mode in m_Current, rotates the list and plays the next. The modes share
 * the same lights, so two of them must not run together.
 */
namespace Casavel.Ui;

/// <summary>Lights the images under it as lamps, in a pattern that each click on a button moves on.</summary>
public partial class GarlandAnimation : Component
{
    /// <summary>As good as no time, yet still a tween with a start and an end.</summary>
    private const float Instant = float.Epsilon;

    [Content] private AdditiveColors m_AdditiveColors = [];
    [Content] private Gradient m_Gradient = new();
    private readonly List<GarlandLight> m_GarlandLights = [];

    /// <summary>The rotation: a click moves the first to the back and shows the new first.</summary>
    private readonly List<LightMode> m_LightModes = [];

    [Content] private Button m_Switch = null!;
    private LightMode? m_Current;

    private readonly MusicLightMode.Composition m_JingleBells = new(1.2f,
    [
        new([NoteType.d4, NoteType.d4, NoteType.d2]),
        new([NoteType.d4, NoteType.d4, NoteType.d2]),
        new([new(NoteType.d4, 0), new(NoteType.d4, 0), new(NoteType.d4, 1), new MusicLightMode.Note(NoteType.d8, 0)]),
        new([NoteType.d1]),
        new([new(NoteType.d4, 0), new(NoteType.d4, 0), new(NoteType.d4, 1), new MusicLightMode.Note(NoteType.d8, 0)]),
        new([NoteType.d4, NoteType.d4, NoteType.d4, NoteType.d4]),
        new([NoteType.d4, NoteType.d4, NoteType.d4, NoteType.d4]),
        new([NoteType.d2, NoteType.d2]),
    ]);

    public enum AdditiveColor
    {
        red,
        orange,
        yellow,
        green,
        cyan,
        blue,
        purpule,
    }

    /// <summary>
    /// Needs WhenStarted to have filled the rotation, since index 0 of an empty list throws. The
    /// first click shows the sequential mode, not the random halves: these stand first, go to the
    /// back, and come up on the fourth click.
    /// </summary>
    public void SwitchCurrentAnimation()
    {
        if (m_Current is { IsInProcess: true })
            m_Current.Stop();

        m_LightModes.Add(m_LightModes[0]);
        m_LightModes.RemoveAt(0);
        m_Current = m_LightModes[0];
        m_Current.ResetColors();
        m_Current.Play();
    }

    public Color GetRandomColor() => m_AdditiveColors.Values.GetRandomElement();

    protected override void WhenStarted()
    {
        var material = new Material(Shaders.Find("UI/Custom/Additive")!.Value);
        foreach (var image in GetAllInChildren<Image>())
            m_GarlandLights.Add(GarlandLight.AddGarladLight(image, material));

        m_LightModes.Add(AlternateHalves(GetRandomColor));
        m_LightModes.Add(new SequentialLightMode(m_GarlandLights, GetRandomColor, 0.1f, Instant, Instant, 0.5f));
        m_LightModes.Add(new MusicLightMode(m_GarlandLights, m_JingleBells, GetRandomColor));
        m_LightModes.Add(new GradientMode(m_GarlandLights, m_Gradient, 3));
        m_Switch.Clicked.Add(SwitchCurrentAnimation);

        // Once switched away from, this mode does not come back, because the rotation does not
        // hold it. The colour is looked up when the mode asks for it, which throws if content
        // gives no orange.
        m_Current = AlternateHalves(() => m_AdditiveColors[AdditiveColor.orange]);
        m_Current.Play();
    }

    /// <summary>
    /// The current mode is still null if this is destroyed before it has started.
    /// </summary>
    protected override void WhenDestroyed() => m_Current?.Stop();

    private EvenOddLightMode AlternateHalves(Func<Color> color) => new(m_GarlandLights, color, 0.5f, Instant, 0.3f, 0.2f);

    public sealed class AdditiveColors : Dictionary<AdditiveColor, Color>;
}
