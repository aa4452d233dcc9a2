namespace DataManagement;

/// <summary>A piece that has been bought.</summary>
[SaveAllFields]
public sealed class FurnitureData(string name, int skinIndex)
{
    private readonly string m_FurnitureName = name;
    private int m_SkinIndex = skinIndex;

    /// <summary>In the language of the day of purchase, and only for people who read the save.</summary>
    public string FurnitureName => m_FurnitureName;

    public int SkinIndex => m_SkinIndex;

    public void SetSkinIndex(int index) => m_SkinIndex = index;
}
