/*
 * Keys the listener arrays in EventMgr, so raising a member reaches only the callbacks registered
 * under the same value. The numbers are written out, 10 to 34 without a gap, and must stay
 * distinct: two members with one number would share a single listener list.
 */
namespace Griddle.Game.Framework.Core.Events;

/// <summary>What the parts of the game tell each other through <see cref="EventMgr"/>.</summary>
public enum EventType
{
    CustomerLevelChange = 10,
    TotalMoneyChange = 11,
    GoodTokenChange = 12,
    ShowMainUIAdIn = 13,
    MainUIAdInClose = 14,
    PauseMainUIAdinTime = 15,
    ContinueMainUIAdinTime = 16,
    TopBarAddCoinToValue = 17,
    TopBarAddCoinWithAnimation = 18,
    TopBarAddGoodTokenWithAnimation = 19,
    UIShowCoinAddCoinWithAnimation = 20,
    UIShowCoinAddCoinWithAnimationInstant = 21,
    UIShowCoinCancelAddCoinWithAnimation = 22,
    TopBarOnlyAddCoinAnimation = 23,
    StageClearValueChange = 24,
    StageTotalTimeChange = 25,
    StageCustomerNumChange = 26,
    StageTopBarFlyConditionIcon = 27,
    StageTopBarFlyTimeRewardIcon = 28,
    StageTopBarCoinUse = 29,
    ShowErrorFoodPopup = 30,
    ShowHandClickAnimation = 31,
    CloseHandClickAnimation = 32,
    ShowEarlyExitBtn = 33,
    HideEarlyExitBtn = 34,
}
