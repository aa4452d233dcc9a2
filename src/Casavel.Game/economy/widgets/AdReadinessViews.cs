using System.Collections;

namespace Casavel.Economy;

/// <summary>Shows one set of objects until a rewarded ad is ready, and another from then on.</summary>
public sealed class RewardInitView : Component
{
    [Content] private List<Entity> m_InitObjects = [];
    [Content] private List<Entity> m_NotInitObjects = [];

    protected override void WhenEnabled()
    {
        Refresh();
        StartRoutine(RefreshWhenReady());
    }

    private IEnumerator RefreshWhenReady()
    {
        while (!AdController.IsRewardedAdReady)
            yield return null;
        Refresh();
    }

    private void Refresh()
    {
        var isReady = AdController.IsRewardedAdReady;
        m_InitObjects.ForEach(shown => shown.SetActive(isReady));
        m_NotInitObjects.ForEach(shown => shown.SetActive(!isReady));
    }
}

/// <summary>Stays only if no rewarded ad is ready at the moment it starts.</summary>
public sealed class RewardLoadView : Component
{
    protected override void WhenStarted() => Entity.SetActive(!AdController.IsRewardedAdReady);
}
