using Griddle.Game.Data.Save.Records;

namespace Griddle.Game.Data.Save;

// The campaign, and the lobby functions and tutorials that follow it.
public sealed partial class PlayerProp
{
    const int BurgerLessonId = 10101;
    const int ColaLessonId = 10201;

    int StagesPassed => PlayerStageLevelData.getLevelIndex();
    int NextStageNumber => StagesPassed + 1;

    /// <summary>Records a passed stage, whatever the clock says, and hands out what the next stage brings.</summary>
    /// <exception cref="FormatException">The id is not a number; nothing has changed.</exception>
    public void SaveLevelDataV1(string levelID)
    {
        // No check against the last stamp: with the clock set back, every stage won until it caught up would be lost.
        PlayerStageLevelData.SaveLevelPassed(Number(levelID), GetTimeStamp());
        stages.Save();
        CheckNextLevelUnlockMenuData(NextStageNumber);
        UpdatePlayerCustomerLevelDataAfterLevel(NextStageNumber);
        StartSavingCanWhenDue();
    }

    public bool GetMenuUIIsUnlock(MenuUILocker function) => function switch
    {
        MenuUILocker.FoodMenu => StagesPassed >= 1,
        MenuUILocker.UpgradeKitchenWareIngredient => StagesPassed >= 3,
        MenuUILocker.OnlineReward or MenuUILocker.Day3Login => StagesPassed >= 4,
        MenuUILocker.SavingCan => StagesPassed >= 5,
        MenuUILocker.VIPCustomer => StagesPassed >= 7,
        MenuUILocker.Day2Login => !GetNextDayLoginState(),
        _ => true,
    };

    public bool CheckCompletedStrongGuide(int stepId) => PlayerStrongGuideData.CompletedStrongGuide.Contains(stepId);

    /// <summary>Remembers a finished tutorial, except the two of the first stage, which run whenever it is played.</summary>
    public void AddFinishStrongGuide(int stepId)
    {
        if (stepId is BurgerLessonId or ColaLessonId)
            return;

        PlayerStrongGuideData.CompletedStrongGuide.Add(stepId);
        guides.Save();
    }
}
