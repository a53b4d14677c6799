using Griddle.Game.Data.Tables.Rows;

namespace Griddle.Game.Round;

/// <summary>The offer's extensions: three more customers on a count stage, thirty more seconds on a time stage.</summary>
/// <param name="unlockOperations">Frees the player's play input again.</param>
public sealed class RoundExtensions(RoundWaits waits, StagePhases phases, LevelTimer timer, Action unlockOperations)
{
    const float IconFlightSeconds = 1.6f;
    const int ExtraCustomers = 3;
    const int ExtraSeconds = 30;

    /// <summary>Extensions granted this round.</summary>
    public int conditionaddNum { get; private set; }

    public void ForgetExtensions() => conditionaddNum = 0;

    /// <summary>The offer has granted an extension: the icon flies to the top bar, and play goes on when it has landed.</summary>
    public void AddRewardConditionValue()
    {
        var centre = new Vector2(Screen.Width / 2, Screen.Height / 2);
        EventMgr.Instance.ResponseEvent(EventType.StageTopBarFlyTimeRewardIcon,
            new StageTopBarFlyConditionIconParameter { startScenePos = centre });
        waits.After(Wait.Seconds(IconFlightSeconds), () =>
        {
            unlockOperations();
            RewardAdCallback_AddConditionValue(phases.LevelConditionType == StageLimit.Customers ? ExtraCustomers : ExtraSeconds);
        });
    }

    /// <summary>Adds an extension: customers to a count stage, seconds to a time stage, and lets arrivals go on.</summary>
    public void RewardAdCallback_AddConditionValue(int value)
    {
        phases.AddToPhase(value);
        conditionaddNum++;
        if (phases.LevelConditionType == StageLimit.Time)
        {
            phases.AddPhaseTime(value);
            timer.AddTotalTime(value);
            timer.StartLevelTotalTime();
            return;
        }

        timer.AddPlayed(phases.curLevelTotalCustomers);
        phases.AddTotalCustomers(value);
        EventMgr.Instance.ResponseEvent(EventType.StageCustomerNumChange);
    }
}
