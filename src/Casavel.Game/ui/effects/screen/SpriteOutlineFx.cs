/*
 * Keeps the outline's settings in fields and copies each one to the material as it is set. The
 * material comes from ShaderPass, which builds it from the shader on first use, be that by a
 * setter or by PassMaterial. WhenStarted leaves the component disabled until other code enables
 * it, and PassMaterial disables it again if the shader is not supported.
 */
namespace Casavel.Ui;

/// <summary>Outlines what its camera draws. It starts disabled, and only its setters write to the material.</summary>
public class SpriteOutlineFx : ShaderPass
{
    [Content] private Color m_OutlineColor = Color.White;
    [Content] private float m_OutlineWidth = 2;
    [Content] private float m_Cutoff = 0.5f;
    [Content] private Texture? m_OutlineTexture;
    [Content] private Vector2 m_TextureScale = Vector2.One;
    [Content] private int m_Samples = 2;

    /// <summary>
    /// Without a shader there is no material, so the setter then changes only the field. The
    /// properties below work in the same way.
    /// </summary>
    public Color OutlineColor
    {
        get => m_OutlineColor;
        set
        {
            m_OutlineColor = value;
            Material?.SetColor("_Color", value);
        }
    }

    public float OutlineWidth
    {
        get => m_OutlineWidth;
        set
        {
            m_OutlineWidth = value;
            Material?.SetFloat("_OutlineWidth", value);
        }
    }

    public float Cutoff
    {
        get => m_Cutoff;
        set
        {
            m_Cutoff = value;
            Material?.SetFloat("_CutOff", value);
        }
    }

    public Texture? OutlineTexture
    {
        get => m_OutlineTexture;
        set
        {
            m_OutlineTexture = value;
            Material?.SetTexture("_OutlineTex", value);
        }
    }

    public Vector2 TextureScale
    {
        get => m_TextureScale;
        set
        {
            m_TextureScale = value;
            Material?.SetTextureScale("_OutlineTex", value);
        }
    }

    public int Samples
    {
        get => m_Samples;
        set
        {
            m_Samples = value;
            Material?.SetFloat("_Samples", value);
        }
    }

    public float GetOutlineWidth() => OutlineWidth;

    public void SetOutlineWidth(float value) => OutlineWidth = value;

    public override Material? PassMaterial()
    {
        // A missing shader gives null, which differs from false, so the component stays enabled
        // and returns whatever Material holds. Only a shader that reports itself unsupported gets
        // past this.
        if (m_Shader?.IsSupported() != false)
            return Material;

        Enabled = false;
        return null;
    }

    protected override void WhenStarted() => Enabled = false;
}
