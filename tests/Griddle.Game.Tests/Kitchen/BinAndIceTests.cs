namespace Griddle.Game.Tests.Kitchen;

/// <summary>The talking trash can swallows what falls in at its place, and the ice box keeps the dispenser in cubes.</summary>
public sealed class BinAndIceTests : IDisposable
{
    const int BoxStock = 20, CubesPerPress = 6;

    readonly TestGame game = Kitchen.AtStage();

    public void Dispose() => game.Dispose();

    static AIDustbin Bin => Kitchen.Map.Map!.GetInChildren<AIDustbin>()!;

    static SceneObject Opening => Bin.Owner.Child(PropPaths.TrashCanOpening);

    static Auto_CokeIceCheck IceBox => Kitchen.Map.AutoCokeIceChecks[0];

    static void PressIce() => Kitchen.Map.CurTableObj!.GetInChildren<Trigger_ColoMashine>()!.OnSimTrigger(null!);

    [Fact]
    public void An_item_knocked_off_its_home_into_the_bin_is_recycled_and_its_home_filled_again()
    {
        var patty = Cook.AtHome(IngredientName.jcsc_meat);

        game.DropInto(patty, Opening);

        Assert.False(patty.Owner.IsActiveInScene);
        var fresh = Cook.AtHome(IngredientName.jcsc_meat);
        Assert.NotSame(patty, fresh);
        Assert.True(fresh.Owner.IsActiveInScene);
    }

    [Fact]
    public void A_bin_carried_off_its_place_takes_nothing()
    {
        Bin.Owner.Position += new Vector3(.5f, 0, 0);
        var bun = Kitchen.Fresh(IngredientName.jcsc_upbread);

        game.DropInto(bun, Opening);

        Assert.True(bun.Owner.IsActiveInScene);
    }

    [Fact]
    public void A_press_drops_six_cubes_into_the_cup_at_the_tap_and_the_box_replaces_only_those_that_went_into_a_cup()
    {
        IceBox.StartCheckIce();
        game.WaitUntil(() => IceBox.iceList.Count == BoxStock, seconds: 3);
        var cup = Kitchen.Fresh(IngredientName.cj_coke_cup);
        cup.Owner.Position = Kitchen.Map.AutoStarters[0].Owner.Position;
        game.Wait(Trigger_ColoCup.FillSeconds + .2f);

        PressIce();
        game.Wait(1);
        Assert.Equal(CubesPerPress, cup.mAiGrabbable.mIce);
        Assert.True(cup.Owner.Child(ItemPaths.FloatingIce(CubesPerPress)).IsActive);
        game.WaitUntil(() => IceBox.iceList.Count == BoxStock, seconds: 3);

        cup.Owner.Position += new Vector3(0, 0, .5f);
        PressIce();
        game.Wait(3);
        Assert.Equal(CubesPerPress, cup.mAiGrabbable.mIce);
        Assert.Equal(BoxStock - CubesPerPress, IceBox.iceList.Count);
    }
}
