using Griddle.Content.Restaurant;
using Griddle.Game.Data;
using Griddle.Game.Data.Save;
using Griddle.Game.Data.Tables.Readers;
using Griddle.Game.Player;
using Griddle.Game.Round;

namespace Griddle.Game.Tests.Kitchen;

/// <summary>A stage's kitchen with all its real items and stations, and the moves of a cook's hand: take an item, drop it in.</summary>
static class Kitchen
{
    /// <summary>Where vessels stand on the worktop, in turn, so that dishes made one after the other stand apart.</summary>
    static readonly Vector3[] Places = [new(-.2f, 0, -.1f), new(-.2f, 0, .1f), new(.06f, 0, -.1f), new(.06f, 0, .1f)];

    /// <summary>The worktop shows the props of the owned dishes two frames after it is laid.</summary>
    const int TableSettleFrames = 3;

    [ThreadStatic]
    static int nextPlace;

    public static MapManager Map => MapManager.Instance;

    public static TestGame AtStage()
    {
        var game = TestGame.InLobby();
        nextPlace = 0;
        PlayerProp.Inst.InitLevelLevelKitchenWareData();
        Player.Shift.OwnEveryDish();
        Map.InitTable(TableEnum.Table_10001, casual: false);
        game.Step(TableSettleFrames);
        return game;
    }

    /// <summary>A new item from its pool, standing on the board: at a place of its own, or at the next vessel place.</summary>
    public static DistanceGrabbable Fresh(IngredientName name, int slot = -1)
    {
        var kind = IngredientsReader.Require((int)name).Type;
        var item = SceneObjectManager.Instance.GetPoolObject(name.ToString(), Enum.Parse<GrabbableType>(kind))!;
        item.SetParent(Map.reCreateObjsT);
        Map.InitSingleGrabbable(item, _isrigid: true, _iscollider: true);
        item.Position = Layout.Board + new Vector3(0, .01f, 0)
            + (slot < 0 ? Places[nextPlace++ % Places.Length] : new Vector3(.19f, 0, -.1f + .05f * slot));
        item.IsActive = true;
        var grabbable = item.Require<DistanceGrabbable>();
        grabbable.Hasbeengrabbed = true;
        return grabbable;
    }

    /// <summary>What a hand does when it lets an item go over a vessel or station: it falls in, or stays where it lands.</summary>
    public static void DropInto(this TestGame game, DistanceGrabbable item, SceneObject target)
    {
        item.Hasbeengrabbed = item.HasbeengrabbedBrief = true;
        var volume = target.Get<Collider>()?.Bounds ?? new Bounds(target.Position, target.Position);
        var parent = item.Owner.Parent;
        item.Owner.Position = volume.Center with { Y = volume.Max.Y };
        game.TryWaitUntil(() => item.Owner.Parent != parent || !item.Owner.IsActive, seconds: 1);
    }

    public static void DropInto(this TestGame game, DistanceGrabbable item, DistanceGrabbable vessel) =>
        game.DropInto(item, vessel.triggerT!);

    /// <summary>An item already cooked to a stage, as the skillet or the fryer leaves it.</summary>
    public static DistanceGrabbable Cooked(IngredientName name, int slot, int stage = 1)
    {
        var item = Fresh(name, slot);
        item.mAiGrabbable.mStage = stage;
        return item;
    }
}
