/*
 * Keeps one instantiated effect from m_PrefabList on show, with its name in a text. WhenStarted
 * shows the first one, and EachFrame passes the neighbouring index to Show, which wraps it round
 * the list.
 */
namespace Casavel.DevTools;

/// <summary>Shows effects one at a time: Z for the one before, X for the next.</summary>
public class Particles : Component
{
    public Entity[] m_PrefabList = [];
    public TextGraphic m_ParticleName = null!;

    private int m_CurrentElementIndex = -1;
    private int m_CurrentParticleIndex = -1;
    private Entity[] m_CurrentElementList = [];
    private Entity? m_CurrentParticle;

    protected override void WhenStarted()
    {
        if (m_PrefabList.Length == 0)
            return;

        m_CurrentElementIndex = 0;
        Show(0);
    }

    protected override void EachFrame()
    {
        // Both stay at -1 when the list is empty, which keeps Show from taking a remainder by
        // zero.
        if (m_CurrentElementIndex == -1 || m_CurrentParticleIndex == -1)
            return;

        if (Input.WasReleased(Key.Z))
            Show(m_CurrentParticleIndex - 1);
        else if (Input.WasReleased(Key.X))
            Show(m_CurrentParticleIndex + 1);
    }

    private void Show(int index)
    {
        m_CurrentElementList = m_PrefabList;
        // Adding the length keeps the remainder from going negative: of 3 effects, -1 becomes 2
        // and 3 becomes 0.
        m_CurrentParticleIndex = (index + m_CurrentElementList.Length) % m_CurrentElementList.Length;

        var template = m_CurrentElementList[m_CurrentParticleIndex];
        m_ParticleName.Text = template.Name;
        m_CurrentParticle.Destroy();
        m_CurrentParticle = template.Instantiate();
    }
}
