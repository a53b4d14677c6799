namespace Griddle.Game.Kitchen;

/// <summary>The deep fryer, as far as the map uses it: its slots, and letting go of its food.</summary>
public class Trigger_Pan : Component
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
