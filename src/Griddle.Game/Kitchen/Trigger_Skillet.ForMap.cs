namespace Griddle.Game.Kitchen;

// What the restaurant map asks of a skillet: whether a slot is free, how many it has, and to let go of its food.
public partial class Trigger_Skillet : Component
{
    public readonly List<DistanceGrabbable> mFryGrabbables = [];

    /// <summary>How many items fry here at once: the player's skillet level decides.</summary>
    public int MaxFrySlot = 1;

    public bool isCurrentAvailable()
    {
        mFryGrabbables.RemoveAll(item => !item.Exists() || !item.Owner.IsActiveInScene);
        Log.Error($"check isCurrentAvailable {mFryGrabbables.Count} : {MaxFrySlot}");
        return mFryGrabbables.Count < MaxFrySlot;
    }

    /// <summary>Takes everything that lies in the skillet out of play.</summary>
    public void Exit() => FryingFood.ExitAll(Owner);

    protected override void Created() => MapManager.Existing?.mTrigger_Skillets.Add(this);

    protected override void Started() => MaxFrySlot = PlayerProp.Inst.SkilletSlotNum;
}
