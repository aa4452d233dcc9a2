namespace GlobalExtentions;

/// <summary>Names one property of a material.</summary>
[Content]
public class MaterialProperty(Material? material)
{
    [Content] private Material? m_Material = material;
    [Content] private string m_PropertyName = "";
    private List<string> m_MaterialProperties = [];

    public MaterialProperty() : this(null)
    {
    }

    public Material? Material => m_Material;

    public string PropertyName => m_PropertyName;

    /// <summary>For tools: the names to choose from.</summary>
    public List<string> MaterialProperties => m_MaterialProperties;

    /// <summary>For tools: the kinds of property to offer.</summary>
    protected List<Type> m_ShaderProps { get; } = [typeof(float)];

    public static implicit operator string(MaterialProperty property) => property.m_PropertyName;

    public void OnMaterialChange() => m_MaterialProperties = [];

    public override string ToString() => m_PropertyName;
}
