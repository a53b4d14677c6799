using Griddle.Game.Data.Save;

namespace Griddle.Game.UILobby;

// The entrances as the lobby's coin counter finds them.
public sealed partial class UIMain_OnlineRewardManager
{
    /// <summary>Where an entrance stands, for coins that fly from it; zero for a function that has none here.</summary>
    public Vector2 GetPositionByFunctionEnum(MenuUILocker type) => EntranceOf(type)?.Position.XY ?? Vector2.Zero;

    public void SetBtnIconShow(MenuUILocker type, bool isOn) => EntranceOf(type)?.IsActive = isOn;

    SceneObject? EntranceOf(MenuUILocker type) => type switch
    {
        MenuUILocker.OnlineReward => onlineRdEnterenceBtnOn.Owner,
        MenuUILocker.VIPCustomer => vipEnterenceObj,
        MenuUILocker.SavingCan => savingCanEnterenceObj,
        _ => null,
    };
}
