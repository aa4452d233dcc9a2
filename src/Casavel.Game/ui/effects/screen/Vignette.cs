/*
 * Exposes the settings of a vignette material as plain properties. The values live in the
 * material, not here, except that the hole texture is also kept in a field. WhenCreated gives the
 * image its own copy of the sample and sets both fade powers to 0, and outside the editor the
 * properties then work on that copy.
 */
namespace Casavel.Ui;

/// <summary>Darkens the screen around a hole. Positions and sizes are in world units.</summary>
public class Vignette : Component
{
    [Content] private Material m_MaterialSample = null!;
    [Content] private Image m_Image = null!;

    private Texture? m_HoleTexture;

    /// <summary>
    /// In the editor the properties read and write the sample itself. Elsewhere they use the
    /// image's material, which is made here if the image has none yet, so a property can be used
    /// before WhenCreated.
    /// </summary>
    public Material Material => App.IsEditor ? m_MaterialSample : m_Image.Material ??= new Material(m_MaterialSample);

    public float ScreenFadePower
    {
        get => Material.GetFloat("_VignettePower");
        set => Material.SetFloat("_VignettePower", value);
    }

    public float CircleScreenFadePower
    {
        get => Material.GetFloat("_VignetteCirclePower");
        set => Material.SetFloat("_VignetteCirclePower", value);
    }

    public float CircleSize
    {
        get => Material.GetFloat("_VignetteCircleSize");
        set => Material.SetFloat("_VignetteCircleSize", value);
    }

    public float CircleAspec
    {
        get => Material.GetFloat("_VignetteCircleAspect");
        set => Material.SetFloat("_VignetteCircleAspect", value);
    }

    public Vector2 HoleScale
    {
        get => Material.GetVector("_HoleScale").AsVector2();
        set => Material.SetVector("_HoleScale", value.AsVector4());
    }

    public Vector2 HoleOrCirclePosition
    {
        get => Material.GetVector("_Position").AsVector2();
        set => Material.SetVector("_Position", value.AsVector4());
    }

    public Texture? HoleTexture
    {
        get => m_HoleTexture;
        set
        {
            if (Material.GetTexture("_HoleShape") != value)
                Material.SetTexture("_HoleShape", m_HoleTexture = value);
        }
    }

    /// <summary>
    /// Both powers get the value itself: the chained assignment does not read the circle's power
    /// back from the material.
    /// </summary>
    public void SetScreenAndCircleFadePower(float value) => ScreenFadePower = CircleScreenFadePower = value;

    public void SetScreenFadePower(float value) => ScreenFadePower = value;

    /// <summary>Whether it takes the pointer, in the hole as well.</summary>
    public void RaycastTarget(bool enable) => m_Image.TakesPointer = enable;

    /// <summary>
    /// Clears only the screen's power; the circle's power and size, the hole and the position keep
    /// their values.
    /// </summary>
    public void Reset() => ScreenFadePower = 0;

    protected override void WhenCreated()
    {
        m_Image.Material = new Material(m_MaterialSample);
        SetScreenAndCircleFadePower(0);
    }

    protected override void WhenDestroyed() => Reset();
}
