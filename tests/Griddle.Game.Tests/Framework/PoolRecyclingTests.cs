/*
 * Sets up a stage, has the map replace a plate, starts an effect and then recycles everything, to
 * see which of the two is put away.
 */
using Griddle.Game.Data;
using Griddle.Game.Round;
using Griddle.Game.Tests.Round;

namespace Griddle.Game.Tests.Framework;

/// <summary>Recycling everything the pools have handed out takes the map's items out of play and leaves the rest alone.</summary>
public sealed class PoolRecyclingTests : IDisposable
{
    readonly TestGame game = Restaurant.InLobby();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Recycling_all_takes_a_respawned_item_out_of_play_and_keeps_a_running_effect()
    {
        Restaurant.SetUpStage();
        var map = MapManager.Instance;
        var plate = map.GrabbableSeatDic[nameof(IngredientName.cj_plate)]!;
        // Empties the plate's seat first, so that the plate found there after Recreate can only be
        // the new one.
        map.GrabbableSeatDic[nameof(IngredientName.cj_plate)] = null;
        map.Recreate(plate.mAiGrabbable);
        var fresh = map.GrabbableSeatDic[nameof(IngredientName.cj_plate)]!;
        Assert.NotSame(plate, fresh);
        Assert.True(fresh.Owner.IsActive);
        // Without a time limit the effect cannot end by itself, so its state afterwards depends on
        // the recycling alone.
        var spark = SceneObjectManager.Instance.GetEffect(EffectName.effects_hit, SceneObjectManager.UntilDeactivated)!;

        SceneObjectManager.Instance.RecycleAllObject();

        Assert.False(fresh.Owner.IsActive);
        Assert.Same(map.reCreateObjsT, fresh.Owner.Parent);
        Assert.True(spark.IsActive);
    }
}
