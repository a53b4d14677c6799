namespace Griddle.Game.Player;

// Operations of the grab component that the game keeps but that nothing calls in play.
public partial class DistanceGrabbable
{
    const int PlateProtectionTouches = 20;
    const string Board = "cj_board", FirstTable = "table_1";
    const float RubishNearDustbinMetres = 1, StillSpeed = .01f;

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

    /// <summary>Clears the just-spawned mark once the rubbish is more than a metre from the trash can; nothing starts it.</summary>
    public IEnumerator<Wait> ClearRubishBornAwayFromDustbin()
    {
        yield return Wait.Until(() => MapManager.Instance.mDustbin is not { } bin
            || Vector3.Distance(Owner.Position, bin.Owner.Position) > RubishNearDustbinMetres);
        onrubishBorn = false;
    }

    /// <summary>The plainer release protection: the item rests in its vessel once it has all but stopped.</summary>
    public void StartCancelColliderWhenStill()
    {
        mCancelColliderRoutine?.Stop();
        mCancelColliderRoutine = StartRoutine(RestWhenStill());
    }

    /// <summary>The plainest: the item rests in its vessel at once, wherever it is.</summary>
    public void CancelColliderAtOnce()
    {
        ChecckCancelCollider();
        RestInVessel();
    }

    IEnumerator<Wait> RestWhenStill()
    {
        yield return Wait.Until(() => mRigidbody is not { } body || body.Speed < StillSpeed);
        RestInVessel();
    }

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

    /// <summary>A plate's touches of the board and of the table, each counted afresh a second after its first.</summary>
    public int boardHitNum, tableHitNum;

    public float boardHitTimer, tableHitTimer;

    /// <summary>
    /// A plate that keeps knocking against both the board and the table would be put back where the guided round wants it.
    /// Nothing in play counts the touches, so the counters stay at nought.
    /// </summary>
    public void CountPlateTouch(SceneObject other)
    {
        if (Id != IngredientName.cj_plate)
            return;
        if (other.Name == Board)
            boardHitNum++;
        else if (UtilTools.FindPreviousInParentWithCondition(other, parent => parent.Name == FirstTable) != null)
            tableHitNum++;
        if (boardHitNum >= PlateProtectionTouches && tableHitNum >= PlateProtectionTouches)
            ForceReturn();
    }
}
