using Griddle.Game.Customers;
using Griddle.Game.Data;
using Griddle.Game.Kitchen;
using Griddle.Game.Player;
using Griddle.Game.Round;

namespace Griddle.Game.Tests.Kitchen;

/// <summary>What the kitchen brings into play from a pool: a fresh item at home, rubbish from the trash, boxed fries.</summary>
public sealed class IntoPlayTests : IDisposable
{
    const int Draws = 40;

    readonly TestGame game = Kitchen.AtStage();

    public void Dispose() => game.Dispose();

    static MapManager Map => Kitchen.Map;

    /// <summary>
    /// A pool hands out objects that thrown things also use; one that still carried a thrown thing's flight would vanish
    /// and hurt the cook when it touches the player.
    /// </summary>
    [Theory]
    [InlineData("a fresh steak at home")]
    [InlineData("a steak out of the trash")]
    [InlineData("fries in their box")]
    public void An_object_that_comes_into_play_leaves_a_thrown_things_flight_behind(string what)
    {
        string name = what == "fries in their box" ? nameof(IngredientName.jcsc_raw_potato_boxed) : nameof(IngredientName.jcsc_steak);
        var planted = SceneObjectManager.Instance.GetPoolObject(name, PoolEnum.Ingredient)!;
        planted.Add<AIStone>();

        var cameIn = what switch
        {
            "a fresh steak at home" => Respawned(IngredientName.jcsc_steak).Owner,
            "a steak out of the trash" => Map.Recreate_Rubish(IngredientName.jcsc_steak, PoolEnum.Ingredient, _isSound: false)!.Owner,
            _ => Boxed(),
        };

        Assert.Same(planted, cameIn);
        Assert.Null(cameIn.Get<AIStone>());
    }

    [Fact]
    public void Meat_taken_from_the_trash_comes_out_charred_about_half_the_time_and_knows_it_is_rubbish()
    {
        int charred = 0;
        for (int draw = 0; draw < Draws; draw++)
        {
            var meat = Map.Recreate_Rubish(IngredientName.jcsc_meat, PoolEnum.Ingredient, _isSound: false)!;
            Assert.True(meat.onrubishBorn);
            if (meat.Owner.FindDeep(nameof(FoodTexture.food_charred))!.IsActive)
                charred++;
            meat.Recycle();
        }

        Assert.InRange(charred, Draws / 8, Draws - Draws / 8);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_trash_can_remarks_on_rubbish_taken_out_of_it_when_asked_to(bool isSound)
    {
        Map.Recreate_Rubish(IngredientName.grenade, PoolEnum.Rubish, isSound);

        Assert.Equal(isSound, Map.mDustbin!.mDustinSource is { IsPlaying: true });
    }

    /// <summary>A steak taken from its home, and the one that replaces it there.</summary>
    static DistanceGrabbable Respawned(IngredientName item)
    {
        var taken = Map.GrabbableSeatDic[item.ToString()]!;
        Map.Notify_GrabbableGrabbed(taken, _isGrabbed: true);
        Map.Recreate(taken.MAIGrabbable);
        return Map.GrabbableSeatDic[item.ToString()]!;
    }

    SceneObject Boxed()
    {
        var box = Kitchen.Fresh(IngredientName.cj_potato_box);
        game.DropInto(Kitchen.Cooked(IngredientName.jcsc_raw_potato, 0), box);
        return box.triggerT!.Require<Trigger_ChipBox>().chip!;
    }
}
