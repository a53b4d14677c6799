using Griddle.Game.Round.SceneContract;

namespace Griddle.Game.Kitchen;

/// <summary>The trash can's opening: whatever falls in, bar the player, goes to the can.</summary>
public class Trigger_trashcan : Trigger_Disgrabbable
{
    public AIDustbin? mAIDustbin;

    protected override void Created() => mAIDustbin ??= Owner.GetInParents<AIDustbin>();

    protected override void TriggerEntered(Collider other)
    {
        if (other.Owner.Tag != Tags.Player)
            mAIDustbin?.TrashcanRecycle(other);
    }
}
