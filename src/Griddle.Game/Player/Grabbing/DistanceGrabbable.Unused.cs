namespace Griddle.Game.Player;

// Operations of the grab component that the game keeps but that nothing calls in play.
public partial class DistanceGrabbable
{
    /// <summary>Marks the object as held a moment ago, and keeps it so for two seconds.</summary>
    public void ChangeGrabbedStateFunc()
    {
        changegrabbedRoutine?.Stop();
        HasbeengrabbedBrief = Hasbeengrabbed = true;
    }

    /// <summary>Back under its parent, and held a moment ago for two seconds.</summary>
    public void BeGrabbedEnd()
    {
        Owner.SetParent(m_originParentT);
        changegrabbedRoutine?.Stop();
        changegrabbedRoutine = After(Wait.Seconds(BrieflyGrabbedSeconds), () => HasbeengrabbedBrief = false);
    }

    /// <summary>Just spawned as rubbish; nothing reads the flag.</summary>
    public void RubishBorn() => onrubishBorn = true;

    public void ShootStop() => _gunRecoil?.StopFiring();

    public void StopJump()
    {
        Log.Error("JumpMove StopJump");
        jumpToPosRoutine?.Stop();
    }

    /// <summary>Puts an object into the vessel and records where it lies there.</summary>
    public void AddTriggerT(SceneObject item, string record)
    {
        if (triggerT == null)
            return;
        item.SetParent(triggerT);
        mTriggerT_childPos[item] = record != "" ? record : Record(item.LocalPosition, item.LocalAngles);
    }

    public void AddTriggerT(SceneObject item, Vector3 position, Vector3 angles)
    {
        if (triggerT == null)
            return;
        item.SetParent(triggerT);
        mTriggerT_childPos[item] = Record(position, angles);
    }
}
