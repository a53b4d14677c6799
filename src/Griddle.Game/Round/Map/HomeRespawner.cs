using Griddle.Game.Customers;
using Griddle.Game.Data;
using Griddle.Game.Data.Save;
using Griddle.Game.Framework.Audio;
using Griddle.Game.Kitchen;
using Griddle.Game.Player;

namespace Griddle.Game.Round;

/// <summary>A fresh item replaces one taken from its home at once, and the round pays for it.</summary>
/// <param name="respawnRoot">The parent of respawned and pooled items.</param>
public sealed class HomeRespawner(PickableItems pickables, ItemHomes homes, NewestItems newest, Func<SceneObject?> respawnRoot)
{
    /// <summary>Items that the delayed respawn brings back at once.</summary>
    public List<IngredientName> recreateFoodTypes { get; } = [.. IngredientTraits.Where(row => row.RespawnsAtOnce)];

    /// <summary>Every item respawned into a home since the last table set-up.</summary>
    public List<DistanceGrabbable> mDelayAddGrabbableList { get; } = [];

    /// <summary>Replaces an item taken from its home, if its home is empty.</summary>
    public void Recreate(AIGrabbable model)
    {
        if (homes.GetGrabbableInfo(model.name))
            DelayRecreate2(model);
    }

    void DelayRecreate2(AIGrabbable model)
    {
        if (SpawnAtHome(model) is not { } fresh)
            return;

        fresh.Owner.LocalScale = homes.OringTrans[model.name].OriginalScale;
        mDelayAddGrabbableList.Add(fresh);
        StripThrownParts(fresh.Owner);
        newest.RememberNewest(fresh);
        fresh.Owner.IsActive = true;
        ChargeFor(model);
    }

    /// <summary>The same replacement after a wait, without the bookkeeping of the list. Nothing starts it.</summary>
    public IEnumerator<Wait> DelayRecreate(AIGrabbable model)
    {
        float delay = recreateFoodTypes.Contains(model.mNameEnum) ? 0 : BasicConfigSingle.Inst.MBasicConfig.delayrecreateTime;
        yield return Wait.Seconds(delay);
        if (SpawnAtHome(model) is { } fresh)
        {
            fresh.Owner.LocalScale = Vector3.One;
            fresh.Owner.IsActive = true;
        }
    }

    /// <summary>A pooled item, made grabbable, living at the home of the model's name; none when the pool has no more.</summary>
    DistanceGrabbable? SpawnAtHome(AIGrabbable model)
    {
        if (SceneObjectManager.Instance.GetPoolObject(model.name, model.mGrabbableType) is not { } item)
            return null;

        item.SetParent(respawnRoot());
        pickables.InitSingleGrabbable(item, _isrigid: true, _iscollider: true);
        if (item.Get<DistanceGrabbable>() is not { } fresh)
            return null;

        homes.Notify_GrabbableGrabbed(fresh, _isGrabbed: false);
        homes.ResetOriginPos(fresh);
        return fresh;
    }

    /// <summary>An item may come from a pool that thrown things and effects also use.</summary>
    public static void StripThrownParts(SceneObject item)
    {
        if (item.Get<EffectRecycle>() is { } recycle)
        {
            Log.Warning($"{item.Name} came with an effect timer.");
            recycle.RemoveNow();
        }

        if (item.Get<AIStone>() is { } flight)
        {
            Log.Warning($"{item.Name} came with a thrown thing's flight.");
            flight.RemoveNow();
        }
    }

    void ChargeFor(AIGrabbable model)
    {
        int cost = PlayerProp.Inst.GetPlayerIngredientCost(model.mNameEnum);
        if (cost <= 0 || IngredientTraits.Of(model.mNameEnum).IsFree)
            return;

        SceneObjectManager.Instance.LostMoneyEffect(cost, homes.OringTrans[model.name].OriginalPos);
        HamburgGameManager.Instance.AddRoundOtherMoney(-cost);
        AudioManager.Instance.PlaySound(AudioConfig.AudioType.收钱);
    }

    /// <summary>A table set-up starts a new list.</summary>
    public void ClearRespawned() => mDelayAddGrabbableList.Clear();

    /// <summary>Lobby reset: every item respawned during the round goes back to its pool.</summary>
    public void RecycleRespawned()
    {
        foreach (var item in mDelayAddGrabbableList.Where(item => item.Exists()).ToArray())
            item.Recycle();
    }
}
