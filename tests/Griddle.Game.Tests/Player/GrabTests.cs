namespace Griddle.Game.Tests.Player;

/// <summary>Taking, putting, throwing and putting back with the mouse, and the clicks that must do no harm.</summary>
[PlaysLong]
public sealed class GrabTests : IDisposable
{
    readonly Cook cook = Shift.Open();

    TestGame Game => cook.Game;

    public void Dispose() => Game.Dispose();

    static SceneObject Board => MapManager.Instance.FoodSlotTList[0];

    [Fact]
    public void A_click_takes_an_item_into_the_hand_and_a_click_on_the_board_puts_it_there_still()
    {
        var bun = Cook.AtHome(IngredientName.jcsc_downbread);

        cook.Click(bun);
        Assert.Same(bun, Cook.Held);
        Assert.True(bun.Owner.IsWithin(Cook.Hand.mHandHoldTR));

        cook.Click(Board.Position);
        Assert.Null(Cook.Held);
        Assert.True(Vector3.Distance(Board.Position.Flat, bun.Owner.Position.Flat) < .15f);
        Assert.True(bun.mRigidbody is null or { Speed: < .5f });
    }

    [Fact]
    public void A_filled_cup_taken_from_the_machine_stays_where_it_is_put_and_frees_the_machine()
    {
        var cola = cook.Cola(ice: 0);

        cook.Click(cola).Click(Board.Position);

        Assert.True(Vector3.Distance(Board.Position.Flat, cola.Owner.Position.Flat) < .15f, $"the cup went to {cola.Owner.Position}");
        Assert.NotNull(MapManager.Instance.GetAvailableCokeTrigger());
    }

    [Fact]
    public void A_click_on_nothing_throws_and_the_drop_button_puts_back_home()
    {
        var lettuce = Cook.AtHome(IngredientName.jcsc_lettuce);
        var lettuceHome = lettuce.Owner.Position;
        cook.Click(lettuce).ClickNothing();
        Assert.Null(Cook.Held);
        Assert.True(Vector3.Distance(lettuceHome, lettuce.Owner.Position) > .5f);

        var knife = Cook.AtHome(IngredientName.cj_knife);
        var home = knife.Owner.Position;
        cook.Click(knife).PutBack();
        Assert.Null(Cook.Held);
        Assert.True(Vector3.Distance(home, knife.Owner.Position) < .01f);
    }

    [Fact]
    public void The_drop_button_tucks_the_hand_away_at_once_and_lets_go_half_a_throw_later()
    {
        var knife = Cook.AtHome(IngredientName.cj_knife);
        cook.Click(knife);
        var hands = HamburgGameManager.Instance.PlayerHandAnimManager!;
        Assert.True(hands.isRShowPlayed);

        Game.Click(UIMobile.instance!.InteractBtnObjDic[MobileBtnType.Btn_Drop]);

        Assert.Equal((false, knife), (hands.isRShowPlayed, Cook.Held));
        Game.Wait(Config.GameSetData.HandThrowTime);
        Assert.Null(Cook.Held);
    }

    [Fact]
    public void An_item_put_back_home_while_in_the_hand_leaves_the_hand()
    {
        var knife = Cook.AtHome(IngredientName.cj_knife);
        var home = knife.Owner.Position;
        cook.Click(knife);

        MapManager.Instance.ResetOriginPos(knife);
        Game.Step(2);

        Assert.Null(Cook.Held);
        Assert.Equal(0, Vector3.Distance(home, knife.Owner.Position), tolerance: .01f);
    }

    [Fact]
    public void Double_clicks_while_the_hand_reaches_puts_or_puts_back_do_no_harm()
    {
        var bun = Cook.AtHome(IngredientName.jcsc_downbread);
        DoubleClick(bun.Owner.Position);
        Assert.Same(bun, Cook.Held);
        Assert.True(bun.Owner.IsWithin(Cook.Hand.mHandHoldTR));

        DoubleClick(Board.Position);
        Assert.Null(Cook.Held);
        Assert.False(bun.mRigidbody?.IsKinematic ?? false);

        cook.Click(bun);
        Game.Click(UIMobile.instance!.InteractBtnObjDic[MobileBtnType.Btn_Drop]);
        Game.Click(UIMobile.instance.InteractBtnObjDic[MobileBtnType.Btn_Drop]);
        cook.WaitForHand();
        Assert.Null(Cook.Held);
        Assert.False(bun.Exists() && bun.Owner.IsActiveInScene);
        Assert.True(Cook.AtHome(IngredientName.jcsc_downbread).Owner.IsActiveInScene);
    }

    [Fact]
    public void An_item_out_of_reach_is_not_taken_nor_paid_for_nor_left_frozen()
    {
        var lettuce = Cook.AtHome(IngredientName.jcsc_lettuce);
        lettuce.Owner.Position = Cook.Hand.mHandHoldTR.Position + new Vector3(0, -.3f, -MouseInputGrabber.LongReach - .5f);
        Game.Wait(.5f);
        int spent = HamburgGameManager.Instance.RoundOtherMoney;

        cook.Click(lettuce);

        Assert.Null(Cook.Held);
        Assert.False(lettuce.mRigidbody!.IsKinematic);
        Assert.False(lettuce.mCollider!.IsTrigger);
        Assert.Equal(spent, HamburgGameManager.Instance.RoundOtherMoney);
        Assert.Same(lettuce, Cook.AtHome(IngredientName.jcsc_lettuce));
    }

    [Fact]
    public void A_click_on_rubbish_does_not_take_the_last_target_once_a_customer_has_it()
    {
        var bun = Cook.AtHome(IngredientName.jcsc_downbread);
        cook.Click(bun).Click(Board.Position);
        bun.mAiGrabbable.IsCustomerFinish = true;
        var rubbish = Scene.Spawn(new SceneObject("wrapper") { Layer = Layers.Rubbish }.With(new BoxCollider { Size = new(.1f, .1f, .1f) }));
        rubbish.Position = Board.Position + new Vector3(.15f, .05f, 0);
        Game.Step();

        cook.Click(rubbish.Position);

        Assert.Null(Cook.Held);
    }

    [Fact]
    public void Items_put_back_again_and_again_do_not_pile_up_out_of_play()
    {
        for (int round = 0; round < 4; round++)
            cook.Take(IngredientName.jcsc_lettuce).PutBack();
        Game.Step();

        var lettuces = MapManager.Instance.Map!.Branch().Count(part => part.Name == nameof(IngredientName.jcsc_lettuce));
        Assert.InRange(lettuces, 1, 2);
    }

    [Theory]
    [InlineData(1.5f, 1.5f)]
    [InlineData(2, 2)]
    [InlineData(2.5f, 6)]
    [InlineData(4, 7)]
    [InlineData(10, 9)]
    [InlineData(0, 0)]
    public void Slow_releases_keep_their_speed_and_fast_ones_carry(float given, float speed) =>
        Assert.Equal(speed, DistanceGrabbable.ReleaseVelocity(new Vector3(0, 0, given)).Length(), .001f);

    void DoubleClick(Vector3 point)
    {
        cook.Show(point);
        var screen = Cook.OnScreen(point);
        Game.Click(screen);
        Game.Click(screen);
        cook.WaitForHand();
    }
}
