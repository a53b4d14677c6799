namespace Griddle.Game.Round;

// The offer's extensions: three more customers on a count stage, thirty more seconds on a time stage.
public sealed partial class HamburgGameManager
{
    /// <summary>Extensions granted this round.</summary>
    public int conditionaddNum { get; private set; }

    public int GetLevelRwdAdNum() => conditionaddNum;

    /// <summary>The offer has granted an extension: the icon flies to the top bar, and play goes on when it has landed.</summary>
    public void AddRewardConditionValue()
    {
        const float IconFlightSeconds = 1.6f;
        const int ExtraCustomers = 3;
        const int ExtraSeconds = 30;

        var centre = new Vector2(Screen.Width / 2, Screen.Height / 2);
        EventMgr.Instance.ResponseEvent(EventType.StageTopBarFlyTimeRewardIcon,
            new StageTopBarFlyConditionIconParameter { startScenePos = centre });
        KeepRoundWait(After(Wait.Seconds(IconFlightSeconds), () =>
        {
            isOperateLock = false;
            RewardAdCallback_AddConditionValue(LevelConditionType == StageLimit.Customers ? ExtraCustomers : ExtraSeconds);
        }));
    }

    /// <summary>Adds an extension: customers to a count stage, seconds to a time stage, and lets arrivals go on.</summary>
    public void RewardAdCallback_AddConditionValue(int value)
    {
        PhaseConditionValue += value;
        conditionaddNum++;
        if (LevelConditionType == StageLimit.Time)
        {
            PhaseConditionValueTime += value;
            curLevelTotalTime += value;
            StartLevelTotalTime();
            return;
        }

        startTimer += curLevelTotalCustomers;
        curLevelTotalCustomers += value;
        EventMgr.Instance.ResponseEvent(EventType.StageCustomerNumChange);
    }
}
