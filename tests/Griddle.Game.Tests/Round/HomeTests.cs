/*
 * Takes, moves, drops and switches off table items, then checks what Map puts at their homes
 * during the round and at its end. Occupant finds the item that a home holds now, and Take plays a
 * hand picking it up, after which Occupant may return another object. Leaving a stage goes in two
 * steps: OnExitGameMode sends items home and clears spares, then ResetAll removes the table.
 * Destroyed objects are checked after a further game.Step.
 */
using Griddle.Game.Customers;
using Griddle.Game.Data;
using Griddle.Game.Data.Save;
using Griddle.Game.Player;
using Griddle.Game.Round;
using Griddle.Game.Round.SceneContract;
using static Griddle.Game.Tests.Round.Restaurant;

namespace Griddle.Game.Tests.Round;

/// <summary>Items live at homes on the table: taken ones are replaced at a cost, strays and fallen ones are put back.</summary>
public sealed class HomeTests : IDisposable
{
    /// <summary>
    /// Unlike a lobby made with withItems: false, this one keeps the table's items, which the tests
    /// look up by name.
    /// </summary>
    readonly TestGame game = InLobby();

    public HomeTests() => SetUpStage();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Taking_a_steak_replaces_it_at_once_and_the_round_pays_for_it()
    {
        var steak = Occupant(IngredientName.jcsc_steak);
        // The home position and the cost are read before the steak is taken, as a replacement then
        // stands in its place.
        var home = steak.Owner.Position;
        int cost = PlayerProp.Inst.GetPlayerIngredientCost(IngredientName.jcsc_steak);

        Take(steak);

        var fresh = Occupant(IngredientName.jcsc_steak);
        Assert.NotSame(steak, fresh);
        Assert.True(fresh.Owner.IsActiveInScene);
        Assert.Equal(home, fresh.Owner.Position);
        Assert.Equal((Layers.Pickable, Tags.Ingredient), (fresh.Owner.Layer, fresh.Owner.Tag));
        // The replacement is already visible and pickable while it is still in the list of delayed
        // additions.
        Assert.Contains(fresh, Map.mDelayAddGrabbableList);
        Assert.True(cost > 0);
        // The cost is booked as negative other money of the round.
        Assert.Equal(-cost, HamburgGameManager.Instance.RoundOtherMoney);
    }

    [Fact]
    public void A_knife_taken_from_home_still_lives_there_and_nothing_replaces_it()
    {
        var knife = Occupant(IngredientName.cj_knife);

        Take(knife);

        // A tool keeps its home while it is in the hand, so no second knife appears and nothing is
        // charged.
        Assert.Same(knife, Occupant(IngredientName.cj_knife));
        Assert.False(Map.GetGrabbableInfo(nameof(IngredientName.cj_knife)));
        Assert.Equal(0, HamburgGameManager.Instance.RoundOtherMoney);
        Assert.Empty(Map.mDelayAddGrabbableList);
    }

    /// <summary>
    /// The limits lie between .09 and .11 metres and between 44 and 46 degrees. Each row changes
    /// only one of the two, so either is enough to send the item home.
    /// </summary>
    [Theory]
    [InlineData(.11f, 0, true)]
    [InlineData(.09f, 0, false)]
    [InlineData(0, 46, true)]
    [InlineData(0, 44, false)]
    public void An_item_that_lies_still_goes_home_once_it_has_strayed_or_turned_over(float metres, float degrees, bool goesHome)
    {
        var knife = Occupant(IngredientName.cj_knife).Owner;
        var (home, upright) = (knife.Position, knife.Rotation);
        // The turn is applied on top of the upright pose, so the angle between the two is exactly
        // the given degrees.
        var (strayed, turned) = (home + new Vector3(metres, 0, 0), Quaternion.Around(Vector3.UnitZ, degrees) * upright);
        (knife.Position, knife.Rotation) = (strayed, turned);

        // The check is called directly, so the result does not depend on when the game would next
        // look at the item.
        Map.CheckResetOriginPos(knife.Require<DistanceGrabbable>());

        Assert.Equal(goesHome ? home : strayed, knife.Position);
        Assert.True(Quaternion.AngleBetween(goesHome ? upright : turned, knife.Rotation) < .01f);
    }

    /// <summary>The bat, the guns and the extinguisher rest as if on hooks when the round opens; the skillet and the knife lie.</summary>
    [Theory]
    [InlineData(IngredientName.cj_baseball_bat, true)]
    [InlineData(IngredientName.cj_gatlin, true)]
    [InlineData(IngredientName.fire_extinguisher, true)]
    [InlineData(IngredientName.cj_skillet, false)]
    [InlineData(IngredientName.cj_knife, false)]
    public void What_hangs_at_home_waits_there_still_and_without_gravity(IngredientName name, bool hangs)
    {
        // The pattern is true only for a body that is kinematic and also has gravity off.
        Assert.Equal(hangs, Occupant(name).mRigidbody is { IsKinematic: true, UsesGravity: false });
    }

    [Fact]
    public void A_rifle_put_back_while_the_drawer_is_open_lies_in_the_open_drawer()
    {
        var rifle = Occupant(IngredientName.cj_rifle);
        // This is the home with the drawer shut; it has to be read before ChangeDrawer moves the
        // place where the rifle belongs.
        var home = rifle.Owner.Position;
        Map.ChangeDrawer();

        Map.ResetOriginPos(rifle);

        // The open drawer shifts the home by .340266 along Z, and the rifle must follow it, held
        // still so that it does not fall.
        Assert.Equal(home.Z + .340266f, rifle.Owner.Position.Z, tolerance: 1e-5);
        Assert.True(rifle.mRigidbody is { IsKinematic: true, UsesGravity: false });
    }

    [Fact]
    public void A_round_ends_with_every_item_at_home_and_no_spare_in_play()
    {
        var steak = Occupant(IngredientName.jcsc_steak);
        var knife = Occupant(IngredientName.cj_knife);
        Take(steak);
        Take(knife);
        Map.ChangeDrawer();

        Map.OnExitGameMode();

        // The steak already has a replacement at its home, so the taken one is a spare and leaves
        // play; the knife has none and must go back itself.
        Assert.False(steak.Owner.IsActive);
        Assert.True(Map.CheckIsOriginPos(nameof(IngredientName.cj_knife), knife.Owner));
        Assert.False(Map.isdraweropen);
    }

    [Fact]
    public void Back_in_the_lobby_items_put_out_of_sight_without_going_home_are_gone_and_the_homes_keep_theirs()
    {
        // An eaten burger and a cube dropped into a cup are switched off where play left them, under the respawn root; no
        // pool hands either out again.
        var bun = Occupant(IngredientName.jcsc_downbread);
        var plate = Occupant(IngredientName.cj_plate);
        foreach (var item in new[] { bun, plate })
        {
            Take(item);
            item.Owner.SetParent(Map.reCreateObjsT);
            item.Owner.IsActive = false;
        }

        // These are the replacements, looked up after both items were taken, and so not the two
        // that must disappear.
        var homes = new[] { IngredientName.jcsc_downbread, IngredientName.cj_plate }.Select(Occupant).ToList();

        Map.OnExitGameMode();
        Map.ResetAll();
        game.Step();

        Assert.True(bun.Owner.IsDestroyed && plate.Owner.IsDestroyed);
        Assert.All(homes, home => Assert.False(home.Owner.IsDestroyed));
        // Inactive items may remain under the respawn root only if they are the ones that the
        // homes keep.
        Assert.DoesNotContain(Map.reCreateObjsT!.Children,
            left => !left.IsActive && left.Get<DistanceGrabbable>() is { } item && !homes.Contains(item));
    }

    [Fact]
    public void Back_in_the_lobby_the_round_can_end_again_although_its_table_and_items_are_gone()
    {
        Take(Occupant(IngredientName.jcsc_steak));
        Map.ResetAll();
        game.Step();

        // The first reset has already removed the table and its items, so both calls must cope
        // with finding none, and the blank table must still be showing afterwards.
        Map.OnExitGameMode();
        Map.ResetAll();

        Assert.Null(Map.CurTableObj);
        Assert.True(Map.BlankTable!.IsActive);
    }

    [Fact]
    public void Loot_that_a_customer_drops_can_be_picked_up_and_is_cleared_away_at_the_next_stage()
    {
        var holder = Scene.Spawn("loot of a robber");
        var loot = Scene.Spawn("loot", holder);
        var gatling = Scene.Spawn(nameof(IngredientName.cj_gatlin), loot);
        var colander = Scene.Spawn(nameof(IngredientName.cj_colander), loot);

        // The gatling is given a body and a home in OringTrans; the colander gets neither, though
        // it is loot as well.
        Map.InitSingleGrabbable(gatling, _isrigid: true, _iscollider: true);
        Map.InitSingleGrabbable(colander, _isrigid: false, _iscollider: false);
        Map.AddDrop(holder);
        // Adding the same holder twice must leave one entry in DropObjs, which the check after the
        // next set-up counts.
        Map.AddDrop(holder);

        Assert.Equal((Layers.Pickable, Tags.Tool), (gatling.Layer, gatling.Tag));
        Assert.NotNull(gatling.Get<Body>());
        Assert.Null(colander.Get<Body>());
        Assert.True(Map.OringTrans.ContainsKey(gatling.Name));
        Assert.False(Map.OringTrans.ContainsKey(colander.Name));

        SetUpStage();
        Assert.Single(Map.DropObjs);
        // The next stage switches off the loot and the gatling but keeps the holder's entry in the
        // list.
        Assert.False(loot.IsActive);
        Assert.False(gatling.IsActive);
    }

    [Fact]
    public void A_grenade_taken_from_its_cup_is_rubbish_that_leaves_play_when_the_round_ends()
    {
        // The grenade comes through the pool and hangs under the respawn root, and its entry in
        // rubishes lets the round's end find it wherever it was left.
        var grenade = Map.Recreate_Rubish(IngredientName.grenade, PoolEnum.Rubish, _isSound: false)!;

        Assert.IsType<AIGrenade>(grenade);
        Assert.True(grenade.Owner.IsActiveInScene);
        Assert.Same(Map.reCreateObjsT, grenade.Owner.Parent);
        Assert.Contains(grenade, Map.rubishes);

        Map.OnExitGameMode();
        Assert.False(grenade.Owner.IsActive);
        Assert.Empty(Map.rubishes);
    }
}
