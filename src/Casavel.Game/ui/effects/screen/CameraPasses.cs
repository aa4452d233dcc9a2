namespace Casavel.Ui;

/// <summary>Passes its camera's picture through a material, if it has one.</summary>
public class PostProcess : Component, ICameraPass
{
    public Material? material;

    public Material? PassMaterial() => material;
}

/// <summary>A camera pass whose material is made from a shader when it is first needed.</summary>
public abstract class ShaderPass : Component, ICameraPass
{
    [Content] protected Shader? m_Shader;

    private Material? m_Material;

    public Material? Material => m_Material ??= m_Shader is { } shader ? new Material(shader) : null;

    public virtual Material? PassMaterial() => Material;
}

public class ClearAlphaEffect : ShaderPass;
