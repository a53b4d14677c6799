/*
 * Checks the touch controls and the hands' pose while items are taken, used and put back. Each
 * test drives a Cook in a freshly opened shift, then compares the item held with the drop button,
 * the operate buttons and the tap-use flag of UIMobile. The pistol test follows the hands'
 * rotation instead, from the shot to the return.
 */
using Griddle.Game.Data;
using Griddle.Game.Player;
using Griddle.Game.Round;

namespace Griddle.Game.Tests.Player;

/// <summary>The touch buttons follow what the hand holds, and every change of hold brings the hands back to rest.</summary>
public sealed class ButtonSetTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so each case gets its own shift, which
    /// Dispose closes.
    /// </summary>
    readonly Cook cook = Shift.Open();

    TestGame Game => cook.Game;

    public void Dispose() => Game.Dispose();

    static UIMobile Controls => UIMobile.instance!;

    static SceneObject DropButton => Controls.InteractBtnObjDic[MobileBtnType.Btn_Drop];

    /// <summary>
    /// The second value names the operate button that must refuse clicks while the item is held;
    /// None means there is no such button to check. Only the bat's row expects tap-use mode.
    /// </summary>
    [Theory]
    [InlineData(IngredientName.jcsc_lettuce, MobileBtnType.None, false)]
    [InlineData(IngredientName.cj_knife, MobileBtnType.Btn_Use_Cut, false)]
    [InlineData(IngredientName.twl_salt, MobileBtnType.Btn_Use_Sprinkle, false)]
    [InlineData(IngredientName.twl_tomato_dressing, MobileBtnType.Btn_Use_Squeeze, false)]
    [InlineData(IngredientName.cj_baseball_bat, MobileBtnType.None, true)]
    public void Taking_an_item_shows_the_drop_button_and_putting_it_back_hides_it(
        IngredientName item, MobileBtnType disabledOperate, bool usedByTapping)
    {
        Assert.False(TestGame.CanClick(DropButton));

        cook.Take(item);
        Assert.Equal(item, Cook.Held?.Id);
        Assert.True(TestGame.CanClick(DropButton));
        Assert.True(Controls.InteractBtnDic[MobileBtnType.Btn_Drop].isCanClick);
        AssertDropButtonSaysPutBack();
        if (disabledOperate != MobileBtnType.None)
            Assert.False(Controls.InteractBtnDic[disabledOperate].isCanClick);
        Assert.Equal(usedByTapping, UIMobile.inUseMode);

        cook.PutBack();
        Assert.Null(Cook.Held);
        Assert.False(TestGame.CanClick(DropButton));
        Assert.False(UIMobile.inUseMode);
    }

    /// <summary>A house on the corner button was taken for the way back to the lobby: it shows a tray and says what it does.</summary>
    static void AssertDropButtonSaysPutBack()
    {
        Assert.Equal("PutBack", DropButton.FindDeep("icon")?.Get<Image>()?.Sprite?.Name);
        var caption = DropButton.FindDeep("caption")?.Get<Label>();
        Assert.Equal("Put back", caption?.Text);
        // Full opacity is required, since a caption with the right text could still be
        // transparent.
        Assert.Equal(1, caption!.Color.A);
    }

    [Fact]
    public void After_the_pistol_fires_to_one_side_putting_it_back_turns_the_hands_back_to_rest()
    {
        // The drawer is clicked and given a second before the gun is looked up and taken.
        cook.Click(MapManager.Instance.DrawerT!.GetInChildren<Collider>(includeInactive: true)!.Owner);
        Game.Wait(1);
        var gun = Cook.AtHome(IngredientName.cj_gun);
        cook.Click(gun);
        Assert.Same(gun, Cook.Held);
        var hands = Cook.Hands2!.HandRootParentT;

        // Aims well off centre: on a 1280 by 720 screen this is (192, 432), 448 pixels left of the
        // middle.
        Game.Click(new Vector2(Screen.Width * .15f, Screen.Height * .6f));
        Game.Wait(.3f);
        // Without a turn of over 10 degrees here, the final check for under 1 degree would pass
        // even if nothing ever moved.
        Assert.True(Rotations.AngleBetween(Quaternion.Identity, hands.LocalRotation) > 10, "the shot did not turn the hands");

        cook.PutBack();
        Game.Wait(.5f);
        Assert.True(Rotations.AngleBetween(Quaternion.Identity, hands.LocalRotation) < 1, $"the hands stay turned {hands.LocalAngles}");
    }
}
