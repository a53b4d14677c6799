namespace Griddle.Game.Kitchen;

/// <summary>A cooking skillet, as far as the map uses it: its slots, and letting go of its food.</summary>
public class Trigger_Skillet : Component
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
