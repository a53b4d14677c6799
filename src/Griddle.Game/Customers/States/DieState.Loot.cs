using Griddle.Game.Customers.SceneContract;
using Griddle.Game.Data;
using Griddle.Game.Framework.Localisation;
using Griddle.Game.Framework.UI;
using Griddle.Game.Player;
using Griddle.Game.Round;

namespace Griddle.Game.Customers.States;

// What a dead customer leaves behind, and where.
public sealed partial class DieState
{
    /// <summary>The loot of one customer, with the spot taken from its pose at the moment of death.</summary>
    sealed record Loot(Vector3 Spot, string Item, PoolEnum Pool, float Scale, float Radius, int? MoneyValue)
    {
        const float DropHeight = 1.32f;
        const float TooNearTheCounterZ = -.5f, ClearOfTheCounterZ = -1.8f;
        const float FoodScale = 4, FoodRadius = .1f, CoinsRadius = .4f;
        const int PersonMoney = 1;

        /// <summary>What a kind whose body does not say leaves behind.</summary>
        const string OtherLoot = "jcsc_steak";
        const string LootText = "^round_loot_to_take";

        public static Loot Of(AICustomer customer, bool wasHeld)
        {
            var body = customer.MObject!;
            var model = body.Find(BodyPaths.Model)?.Position ?? body.Position;
            var rainbow = body.Find(BodyPaths.RainbowPoint)?.Position ?? model;
            var middle = (model + rainbow) / 2;
            float z = middle.Z > TooNearTheCounterZ && !wasHeld ? ClearOfTheCounterZ : middle.Z;
            var spot = new Vector3(middle.X, DropHeight, z);
            string item = BodyFit.Of(customer.mCustomerType)?.Loot ?? OtherLoot;
            return item == BodyFit.Coins
                ? new(spot, BodyFit.Coins, PoolEnum.ThrowObjs, 1, CoinsRadius, MoneyOf(customer.mCustomerType, body))
                : new(spot, item, PoolEnum.Ingredient, FoodScale, FoodRadius, null);
        }

        /// <summary>A robber leaves what it carried, as a whole number of coins; anyone else who carries money, one.</summary>
        static int MoneyOf(CustomerType kind, SceneObject body) =>
            kind == CustomerType.Robber ? (int)(body.Get<AICustomer_Robber>()?.MoneyValue ?? 0) : PersonMoney;

        /// <summary>Drops the item in a bouncing holder, grabbable, counted among the map's drops.</summary>
        public void Drop()
        {
            var pools = SceneObjectManager.Instance;
            var map = MapManager.Instance;
            if (pools.GetPoolObject("drop", PoolEnum.ThrowObjs) is not { } holder || pools.GetPoolObject(Item, Pool) is not { } item)
                return;
            holder.SetParent(map.reCreateObjsT, keepWorldPose: false);
            holder.Position = Spot;

            map.InitSingleGrabbable(item, _isrigid: true, _iscollider: true);
            item.Get<Body>()?.IsKinematic = true;
            item.Get<Collider>()?.IsTrigger = true;
            var grab = item.Get<DistanceGrabbable>();
            grab?.MAIGrabbable.SetDrop(true, Item);
            grab?.MAIGrabbable.die_burst_is_run = false;
            item.SetParent(holder.Children.Count > 0 ? holder.Children[0] : holder, keepWorldPose: false);
            (item.LocalPosition, item.LocalRotation, item.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One * Scale);
            item.Add(new SphereCollider { Radius = Radius });
            ShowWholeSteak(item);
            if (MoneyValue is { } value)
                grab?.SetMoneyValue(value, 0);

            holder.IsActive = true;
            holder.Get<Animator>()?.SetTrigger("replay");
            item.IsActive = true;
            map.AddDrop(holder);
            SayWhenFirstToLie(map, item);
        }

        /// <summary>
        /// Loot floats, turning, where the customer fell, which from the counter looks like something that a robber holds up:
        /// when none other lies about, the player is told that it is there to be taken.
        /// </summary>
        static void SayWhenFirstToLie(MapManager map, SceneObject item)
        {
            bool others = map.DropObjs.Any(holder => holder.IsActiveInScene
                && holder.GetAllInChildren<DistanceGrabbable>().Any(loot => loot.Owner != item && loot.Owner.IsActiveInScene));
            if (!others)
                UIManager.Instance.ShowTextTips(MultinationalTextManager.instance.getValue(LootText));
        }

        static void ShowWholeSteak(SceneObject item)
        {
            if (item.Find("steak_all") is not { } whole)
                return;
            whole.IsActive = true;
            item.Find("steak")?.IsActive = false;
        }
    }
}
