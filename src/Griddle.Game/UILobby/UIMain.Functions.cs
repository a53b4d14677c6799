using Griddle.Game.Data.Save;

namespace Griddle.Game.UILobby;

// The buttons of the lobby functions that open with progress, for the coin counter's fly-in.
public sealed partial class UIMain
{
    /// <summary>Where the button of a lobby function stands in the world; zero for one that has no button.</summary>
    public Vector2 GetPositionByFunctionEnum(MenuUILocker type) => type switch
    {
        MenuUILocker.FoodMenu => menuStoreBtn.Owner.Position.XY,
        MenuUILocker.UpgradeKitchenWareIngredient => kitwareStoreBtn.Owner.Position.XY,
        MenuUILocker.Day2Login => nextDayLoginBtn.Owner.Position.XY,
        _ => onlineRewardManager.GetPositionByFunctionEnum(type),
    };

    public void SetBtnIconShow(MenuUILocker type, bool isOn)
    {
        if (ButtonOf(type) is { } button)
            button.Owner.IsActive = isOn;
        else
            onlineRewardManager.SetBtnIconShow(type, isOn);
    }

    Button? ButtonOf(MenuUILocker type) => type switch
    {
        MenuUILocker.FoodMenu => menuStoreBtn,
        MenuUILocker.UpgradeKitchenWareIngredient => kitwareStoreBtn,
        MenuUILocker.Day2Login => nextDayLoginBtn,
        _ => null,
    };
}
