using System.Collections;

namespace Interfaces;

/// <summary>Pulls a rectangle's top edge down, clear of the notch of an upright screen.</summary>
public class IPhoneXField : Component
{
    [Content] private UiRect m_RectField = null!;
    [Content] private float m_MinValue;
    [Content] private float m_MaxValue = 80;

    private Orientation m_Orientation;

    private enum Orientation
    {
        Unknown,
        Portrait,
    }

    /// <summary>Whether <see cref="CheckForChange"/> runs.</summary>
    public bool m_IsAlive { get; private set; }

    public void Simulate() => SetInsets(top: m_MaxValue);

    public void Normalaize() => SetInsets(top: m_MinValue);

    /// <summary>A routine that applies the insets once the screen is upright. A second one ends at once.</summary>
    public IEnumerator CheckForChange()
    {
        if (m_IsAlive)
            yield break;

        m_IsAlive = true;
        while (m_IsAlive)
        {
            if (Screen.Height >= Screen.Width && m_Orientation != Orientation.Portrait)
            {
                if (Globals.SendBuildLogs)
                    Log.Info($"Switch orientation from [{m_Orientation}] to [{Orientation.Portrait}]!");
                m_Orientation = Orientation.Portrait;
                Simulate();
            }

            yield return null;
        }
    }

    protected override void WhenDestroyed() => m_IsAlive = false;

    private void SetInsets(float top)
    {
        m_RectField.SetTop(top);
        m_RectField.SetBottom(m_MinValue);
    }
}
