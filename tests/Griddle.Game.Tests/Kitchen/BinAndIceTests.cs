using Griddle.Game.Data;
using Griddle.Game.Kitchen;
using Griddle.Game.Player;
using Griddle.Game.Round.SceneContract;

namespace Griddle.Game.Tests.Kitchen;

/// <summary>The talking trash can swallows what falls in at its place, and the ice box keeps the dispenser in cubes.</summary>
public sealed class BinAndIceTests : IDisposable
{
    const int BoxStock = 20, CubesPerPress = 6;

    /// <summary>In metres from the middle of the hopper's floor: no cube inside it lies farther off.</summary>
    const float HopperReach = .1f;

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

    /// <summary>
    /// An iced cola made and served by clicks: the six cubes a press drops one after another all go into the cup, and none is
    /// left loose on the machine's tray once the cup has gone.
    /// </summary>
    [Fact]
    public void The_cubes_of_a_press_all_go_into_the_cup_and_none_is_left_loose()
    {
        using var diner = new Customers.Diner(Customers.Visits.Pig, ["Coke_i"], customers: 2);
        var pig = diner.Waiter.NextWaiting();
        diner.Waiter.Serve(pig);

        var floor = Kitchen.Map.AutoCokeIceChecks[0].Owner.FindDeep("Box")!.Position;
        var cubes = Scene.FindComponents<DistanceGrabbable>().Where(item => item.Id == IngredientName.twl_ice).ToList();
        Assert.All(cubes, cube => Assert.True(
            (cube.Owner.Position - floor).Flat.Length() < HopperReach && cube.Owner.Position.Y > floor.Y - HopperReach,
            $"a cube lies loose at {cube.Owner.Position}, the hopper's floor is at {floor}"));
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
