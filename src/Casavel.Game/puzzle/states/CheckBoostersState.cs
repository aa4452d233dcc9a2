/*
 * Walks through the boosters by index: one that was not chosen is only reported and passed over,
 * while a chosen one is handed NextBooster to call when it is done. The state completes after the
 * last.
 */
using Plugins;

namespace Casavel.Puzzle;

/// <summary>Spends and runs the boosters chosen before the level, each to its end before the next.</summary>
public sealed class CheckBoostersState : BaseState
{
    [Content] private LevelAnalyticsInfo m_LevelInfo = null!;
    [Content] private BaseBooster[] boosters = [];

    private int currentBooster;

    public override void StartState()
    {
        // NextBooster adds one before it reads, so -1 leads to the first booster.
        currentBooster = -1;
        NextBooster();
    }

    public void ActivateCurrentBooster()
    {
        var booster = boosters[currentBooster];
        m_LevelInfo.SetParam(booster.UseParameter, booster.Info.IsActiveOnStart);
        if (!booster.Info.IsActiveOnStart)
        {
            NextBooster();
            return;
        }

        booster.Info.Count--;
        booster.ActivateBonus(NextBooster);
        booster.Info.IsActiveOnStart = false;
    }

    public void NextBooster()
    {
        if (++currentBooster < boosters.Length)
            ActivateCurrentBooster();
        else
            OnCompleteState?.Invoke();
    }
}
