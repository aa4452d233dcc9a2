using System.Collections;

namespace Casavel.Ui;

/// <summary>Deactivates its entity after some real time, also while the game is paused.</summary>
public class SwitchOff : Component
{
    [Time] public float time = 1;

    protected override void WhenStarted() => StartRoutine(SwitchOffLater());

    private IEnumerator SwitchOffLater()
    {
        yield return Wait.RealSeconds(time);
        Entity.SetActive(false);
    }
}

/// <summary>Destroys its entity after some game time.</summary>
public class Destroy : Component
{
    [Time] public float destroyTime = 3;

    protected override void WhenStarted() => Entity.Destroy(destroyTime);
}

public class DontDestroyContainer : Component
{
    protected override void WhenCreated() => Entity.SurviveLoads();
}

public class FixTimeScale : Component
{
    protected override void WhenCreated() => Clock.Scale = 1;
}

public class hideBtn : Component
{
    public bool isHiding = true;

    protected override void WhenCreated()
    {
        if (isHiding)
            Entity.SetActive(false);
    }
}
