using Griddle.Game.Data;
using Griddle.Game.Kitchen;
using Griddle.Game.Player;

namespace Griddle.Game.Round;

/// <summary>Every pickable item's home: the pose it is put back to, and the slot that says which item lives there now.</summary>
/// <param name="isDrawerOpen">Whether the drawer that holds the guns is open.</param>
public sealed class ItemHomes(Func<bool> isDrawerOpen)
{
    const float AtHomeMetres = .1f;
    const float AtHomeDegrees = 45;

    /// <summary>How much further the guns lie while the drawer that holds them is open.</summary>
    const float DrawerTravel = .340266f;

    public Dictionary<string, TransInfo> OringTrans { get; } = [];

    /// <summary>Who occupies each home; null while a taken item has not been replaced.</summary>
    public Dictionary<string, DistanceGrabbable?> GrabbableSeatDic { get; } = [];

    /// <summary>Items that rest at home without gravity, as if on hooks.</summary>
    public List<IngredientName> OriginGravityOff { get; } = [.. IngredientTraits.Where(row => row.HangsAtHome)];

    /// <summary>Records where an item of that name lives, as it lies now.</summary>
    public void RememberPose(string name, SceneObject item) => OringTrans[name] = new TransInfo(item);

    /// <summary>The item becomes the occupant of its name's home.</summary>
    public void MoveIn(string name, DistanceGrabbable item) => GrabbableSeatDic[name] = item;

    /// <summary>Puts a home item back at home, unless another item lives there now.</summary>
    public void ResetOriginPos(DistanceGrabbable item)
    {
        string name = item.Owner.Name;
        if (!OringTrans.TryGetValue(name, out var home) || !GrabbableSeatDic.TryGetValue(name, out var occupant))
        {
            Log.Error("Error: Can't find the key in OringTrans " + name);
            return;
        }

        if ((occupant != null && occupant != item) || item.mRigidbody is not { } body || !item.Exists())
            return;

        body.Velocity = body.AngularVelocity = Vector3.Zero;
        if (Enum.TryParse(name, out IngredientName id) && OriginGravityOff.Contains(id))
            (body.UsesGravity, body.IsKinematic) = (false, true);
        item.mCollider?.IsTrigger = home.isStartTrigger;
        item.Owner.Rotation = home.OriginalRot;
        item.Owner.Position = IngredientTraits.Of(id).InDrawer && isDrawerOpen()
            ? home.OriginalPos + new Vector3(0, 0, DrawerTravel)
            : home.OriginalPos;
        if (IngredientTraits.Of(id).ShrinksInHand)
            item.MAIGrabbable.tran.LocalScale = home.OriginalScale;
        LetGoAtHome(item);
    }

    /// <summary>An item put home is no longer in a hand, nor following one.</summary>
    static void LetGoAtHome(DistanceGrabbable item)
    {
        item.ReleaseFromHand();
        item.m_handTrack?.CloseTrack();
        item.OpenAdUI(true);
    }

    /// <summary>Puts an item that lies still back at home once it has strayed from it or been turned over.</summary>
    public void CheckResetOriginPos(DistanceGrabbable item)
    {
        string name = item.Owner.Name;
        if (!OringTrans.TryGetValue(name, out var home))
        {
            Log.Error("Error: Can't find the key in OringTrans");
            return;
        }

        if (!GrabbableSeatDic.TryGetValue(name, out var occupant) || occupant != item)
            return;
        if (Vector3.Distance(item.Owner.Position, home.OriginalPos) > AtHomeMetres
            || Quaternion.AngleBetween(item.Owner.Rotation, home.OriginalRot) > AtHomeDegrees)
            ResetOriginPos(item);
    }

    /// <summary>True when the object lies at that name's home, or when the name has none.</summary>
    public bool CheckIsOriginPos(string name, SceneObject item) =>
        !OringTrans.TryGetValue(name, out var home) || Vector3.Distance(item.Position, home.OriginalPos) <= AtHomeMetres;

    public SceneObject? GetOriginTrans(string name)
    {
        if (GrabbableSeatDic.GetValueOrDefault(name) is { } occupant && occupant.Exists())
            return occupant.Owner;
        DebugExtra.Log("Error: Can't find the key in OringTrans");
        return null;
    }

    /// <summary>Taking an item that is replaced empties its home until the replacement comes; putting one back fills it.</summary>
    public void Notify_GrabbableGrabbed(DistanceGrabbable item, bool _isGrabbed)
    {
        string name = item.Owner.Name;
        if (!GrabbableSeatDic.TryGetValue(name, out var occupant))
            return;

        if (occupant == null || !_isGrabbed)
            GrabbableSeatDic[name] = item;
        else if (occupant == item && occupant.MAIGrabbable.canbe_create)
            GrabbableSeatDic[name] = null;
    }

    /// <summary>True when that home is empty.</summary>
    public bool GetGrabbableInfo(string name)
    {
        if (GrabbableSeatDic.TryGetValue(name, out var occupant))
            return occupant == null;
        if (name != nameof(IngredientName.twl_ice))
            Log.Error("Error: Can't find the key in GrabbableDic");
        return false;
    }

    /// <summary>True when the model's own grab component lives at its home.</summary>
    public bool CheckGrabbableInfo(AIGrabbable model) =>
        GrabbableSeatDic.GetValueOrDefault(model.name) is { } occupant && occupant == model.mDistanceGrabbable;

    /// <summary>A table set-up starts with no homes.</summary>
    public void ClearPoses() => OringTrans.Clear();

    public void ClearSlots() => GrabbableSeatDic.Clear();

    /// <summary>Round exit: respawned items that are not their home's occupant go back to their pools.</summary>
    public void RecycleSpareRespawns(SceneObject? respawnRoot)
    {
        foreach (var child in respawnRoot?.Children.ToArray() ?? [])
        {
            if (child.IsActive && GrabbableSeatDic.TryGetValue(child.Name, out var occupant)
                && occupant?.Owner != child && child.Get<DistanceGrabbable>() is { } spare)
                spare.Recycle();
        }
    }

    /// <summary>Round exit: an empty home at the table is given up, and an item that lies where another lives leaves play.</summary>
    public void SendStraysAway(SceneObject? tableItems)
    {
        var items = tableItems?.Children.ToArray() ?? [];
        foreach (var child in Enumerable.Reverse(items).Where(child => child.IsActive && GrabbableSeatDic.ContainsKey(child.Name)))
        {
            var occupant = GrabbableSeatDic[child.Name];
            if (occupant == null)
                GrabbableSeatDic.Remove(child.Name);
            else if (occupant.Owner != child)
                child.Get<DistanceGrabbable>()?.Exit();
        }
    }

    /// <summary>Round exit: every item that lives at a home goes back there.</summary>
    public void PutOccupantsHome()
    {
        foreach (var occupant in GrabbableSeatDic.Values.ToArray())
            if (occupant.Exists())
                ResetOriginPos(occupant);
    }

    /// <summary>
    /// Items that were put out of sight without leaving play, as a dish that was eaten or a cube that melted into a cup, lie
    /// under the respawn root for good: no pool hands out an object bound to an item again. Only the homes' own items stay.
    /// </summary>
    public void DestroySpentItems(SceneObject? respawnRoot)
    {
        foreach (var child in respawnRoot?.Children.ToArray() ?? [])
        {
            if (!child.IsActive && child.Get<DistanceGrabbable>() is { } spent && GrabbableSeatDic.GetValueOrDefault(child.Name) != spent)
                child.Destroy();
        }
    }
}
