/*
 * Plays a helmet's entrance and exit as tween sequences. The rigs and the skin are assigned first,
 * and Show then rebuilds the layers with them before it queues the appearance, the rise and the
 * gilding. Hide drops the body out of view and, once that group completes, destroys the rigs and
 * their layers. Without a body, neither Show nor Hide does anything.
 */
namespace Casavel.Ui;

/// <summary>Reveals a helmet made of layers of rigs and gilds it. Hiding it destroys the layers, so it shows only once.</summary>
public class HelmetAnimation : Component
{
    /// <summary>
    /// Strength of the back eases: the rise passes its goal before it settles, and the fall first
    /// pulls a little the other way.
    /// </summary>
    private const float Overshoot = 2;
    private const float RiseSeconds = 1.4f;
    private const float ShineDelay = 0.5f;

    private static readonly Vector2 GoldStart = new(0, -0.7f);

    [Content] private Transform? m_HelmetBody;

    /// <summary>The shine ends with its round, which must be longer than half a second.</summary>
    [Content] private ParticleEmitter m_GoldParts = null!;

    [Content] private ParticleEmitter m_GoldOffParts = null!;
    [Content] private RigRenderer m_HelmetGold = null!;
    [Content] private RigRenderer m_HelmetFront = null!;
    [Content] private RigRenderer m_HelmetBack = null!;
    [Content] private RigRenderer[] m_Animations = [];

    /// <summary>The rig of the layer with the same index.</summary>
    [Content] private string[] m_AnimationDataPath = [];

    [Content] private string[] m_HelmetSkins = [];
    [Content] private MaterialProperty m_GoldTintColorProperty = new();

    private Color m_GoldTintColor
    {
        // Without a material the colour reads as clear, and a write does nothing.
        get => m_GoldTintColorProperty.Material.OrNull()?.GetColor(m_GoldTintColorProperty) ?? Color.Clear;
        set => m_GoldTintColorProperty.Material.OrNull()?.SetColor(m_GoldTintColorProperty, value);
    }

    /// <summary>Takes effect at <see cref="Show"/>.</summary>
    public void LoadSkeletons() => LoadSkeletonData();

    /// <summary>Takes effect at <see cref="Show"/>. An index outside the list means the nearest skin.</summary>
    public void SetSkin(int index)
    {
        // With an empty list the upper bound would be -1, below the lower one, and Math.Clamp
        // would throw. With three skins, index 5 gives skin 2.
        if (m_HelmetSkins.Length > 0)
            m_HelmetFront.Skin = m_HelmetBack.Skin = m_HelmetSkins[Math.Clamp(index, 0, m_HelmetSkins.Length - 1)];
    }

    public void Show()
    {
        if (m_HelmetBody.OrNull() is not { } body)
            return;

        foreach (var layer in m_Animations)
            layer.Rebuild();

        // Read before the queue runs, because the rise starts the scale at 0 and needs the full
        // size as its goal.
        var size = body.LocalScale.X;
        // The rise is played from a callback and not appended, so the queue does not wait for it:
        // the gilding begins 0.7 seconds in, halfway through the 1.4 seconds of the rise.
        CTween.Queue()
            .AppendCallback(Appear)
            .AppendCallback(() => Rise(body, size).Play())
            .AppendInterval(0.7f)
            .Append(Gild())
            .Play();
    }

    public void Hide()
    {
        if (!m_HelmetBody.Exists())
            return;

        // The steps run together: the second particles start 0.2 seconds into the 0.4 seconds of
        // the fall. Unloading waits for the whole group, so the layers stay visible while they
        // drop.
        CTween.Group(
                CTween.Action(m_GoldParts.Stop),
                m_HelmetBody.DOLocalMove(new Vector3(0, -15, 0), 0.4f).SetEase(CTweenEase.EaseInBack, Overshoot),
                CTween.DelayCall(0.2f, m_GoldOffParts.Play))
            .SetOnComplete(UnloadAnimations)
            .Play();
    }

    private static CTweenGroup Rise(Transform body, float size) => CTween.Group(
        body.DOLocalMove(new Vector2(0, -5), Vector2.Zero, RiseSeconds).SetEase(CTweenEase.EaseOutBack, Overshoot),
        body.DOScale(0, size, RiseSeconds).SetEase(CTweenEase.EaseOutBack, Overshoot));

    private void LoadSkeletonData()
    {
        // Layers and paths are paired by index, so there must be at least as many paths as layers;
        // surplus paths are ignored.
        for (var i = 0; i < m_Animations.Length; i++)
            m_Animations[i].Rig = Assets.Load<Rig>(m_AnimationDataPath[i]);
    }

    /// <summary>
    /// Puts the gold layer in the state from which the tweens of Gild set out: transparent, 0.7 too
    /// low and at half size.
    /// </summary>
    private void Appear()
    {
        Entity.SetActive(true);
        m_GoldTintColor = Color.White.WithAlpha(0);
        m_HelmetGold.Transform.LocalPosition = GoldStart.WithZ(0);
        m_HelmetGold.Transform.LocalScale = new Vector3(0.5f);
    }

    private CTweenQueue Gild()
    {
        // The shine starts half a second after the particles and takes what is left of their
        // round: a round of 2 seconds leaves 1.5.
        var seconds = m_GoldParts.Duration - ShineDelay;
        var shine = CTween.Group(
            m_HelmetGold.Transform.DOLocalMove(GoldStart, Vector2.Zero, seconds),
            CTween.Do(() => m_GoldTintColor, color => m_GoldTintColor = color, Color.White, seconds),
            m_HelmetGold.Transform.DoScale(1, seconds));
        return CTween.Queue(CTween.Action(m_GoldParts.Play), CTween.Interval(ShineDelay), shine);
    }

    private void UnloadAnimations()
    {
        foreach (var layer in m_Animations)
        {
            layer.Rig.Destroy();
            layer.Rig = null;
            layer.Destroy();
        }

        // Comes last, when no layer holds its rig any more.
        Assets.UnloadUnused();
    }
}
