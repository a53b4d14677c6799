namespace Griddle.Game.Kitchen;

// What the restaurant map asks of a deep fryer: whether a slot is free, how many it has, and to let go of its food.
public partial class Trigger_Pan : Component
{
    public readonly List<DistanceGrabbable> mFryGrabbables = [];

    /// <summary>How many items fry here at once: the player's fryer level decides.</summary>
    public int MaxFrySlot = 1;

    public bool isCurrentAvailable()
    {
        mFryGrabbables.RemoveAll(item => !item.Exists() || !item.Owner.IsActiveInScene);
        return mFryGrabbables.Count < MaxFrySlot;
    }

    /// <summary>Takes everything in the oil out of play.</summary>
    public void Exit() => FryingFood.ExitAll(Owner.Find("foodLayer") ?? Owner);

    protected override void Created() => MapManager.Existing?.mTrigger_Pans.Add(this);

    protected override void Started() => MaxFrySlot = PlayerProp.Inst.FriedSlotNum;
}
