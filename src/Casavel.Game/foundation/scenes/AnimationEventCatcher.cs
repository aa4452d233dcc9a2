namespace GlobalExtentions;

/// <summary>Lets the events of an animation clip raise signals wired in the scene, by number.</summary>
public class AnimationEventCatcher : Component
{
    [Content] private Signal[] m_Events = [new()];

    public void CallEventAt(int index)
    {
        if (m_Events.ValidateIndex(index))
            m_Events[index].Invoke();
    }
}
