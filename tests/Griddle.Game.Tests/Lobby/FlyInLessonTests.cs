using Griddle.Game.Data.Save;
using Griddle.Game.Framework.UI;
using Griddle.Game.Tests.UILevel;
using Griddle.Game.UILobby;

namespace Griddle.Game.Tests.Lobby;

/// <summary>Two functions fly in together; the store's lesson waits for its own button, whichever icon lands first.</summary>
public sealed class FlyInLessonTests
{
    const int KitchenStoreLesson = 20301;
    const float FlyInSeconds = 3, HoleOpenSeconds = 1;

    [Fact]
    public void The_kitchen_stores_lesson_points_at_its_button_though_another_icon_landed_first()
    {
        using var newcomer = new Newcomer().At("10041", coins: 300);
        var game = newcomer.Game;
        game.WaitUntil(() => SpotlightFollower.Overlay != null, 10, "the kitchen store's lesson");
        // The store's lesson comes again, from a batch in which the menu's icon flies in with the kitchen store's and lands first.
        UIManager.Instance.HideForm(UIFormID.UIStrongGuide);
        PlayerProp.Inst.PlayerStrongGuideData.CompletedStrongGuide.Remove(KitchenStoreLesson);
        LocalUtil.PutInt("cacheStrFoodMenu", 0);
        LocalUtil.PutInt("cacheStrUpgradeKitchenWareIngredient", 0);
        var counter = UIManager.Instance.GetUIForm<UIShowCoin>(UIFormID.UIShowCoin)!;

        Assert.True(counter.CheckNewUnlockUI());
        counter.GetPositionByFunctionEnum();
        game.WaitUntil(() => SpotlightFollower.Overlay is { SpotRadius: > 0 }, FlyInSeconds, "the lesson's hole to open");

        Assert.Equal(KitchenStoreLesson, Newcomer.Step);
        game.Wait(HoleOpenSeconds);
        Assert.True(newcomer.Player.ClickWherePointed(SpotlightFollower.Overlay!));
        game.WaitUntil(() => game.IsShowing(UIFormID.UIKitchenwareFoodLevel), 5, "the kitchen store to open");
    }
}
