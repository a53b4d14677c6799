namespace Griddle.Game.Player;

// Sending the object home, recycling it, taking it out of play, and the money it stands for.
public partial class DistanceGrabbable
{
    const float FryFailExitSeconds = 1;
    const int StackFrom = 2, PaperFrom = 200;
    const string MoneyItem = "money_one";

    static readonly Vector3 GuideRecoveryPoint = new(-1.042f, 1, 1.3306f);

    /// <summary>Home for an item that has one; out of play, and replaced at home, for the rest. The guided item never goes.</summary>
    public bool Return()
    {
        if (guideGrabble)
            return false;
        ReleaseFromHand();
        var map = MapManager.Instance;
        if (MAIGrabbable.canbe_back)
        {
            map.ResetOriginPos(this);
        }
        else
        {
            Recycle();
            bool isOccupant = map.CheckGrabbableInfo(MAIGrabbable);
            Log.Info("check Return CheckGrabbableInfo " + isOccupant);
            if (isOccupant)
            {
                map.Notify_GrabbableGrabbed(this, _isGrabbed: true);
                map.Recreate(MAIGrabbable);
            }
        }

        ishit = false;
        Log.Info("check Return " + Owner.Name);
        return true;
    }

    public void ForceReturn()
    {
        Log.Info("check ForceReturn!!!");
        guideOutTimer = 0;
        (Owner.Position, Owner.Rotation) = (GuideRecoveryPoint, Quaternion.Identity);
        mRigidbody?.Stop();
        HasForceReturn = true;
    }

    public void Recycle()
    {
        Exit();
        LetGoOfHeadsetHand();
        mTriggerDisgrabbable?.OnRecycle();
        Flash(true);
        MAIGrabbable.OnRecycle();
    }

    /// <summary>
    /// Out of play: switched off under the respawn root, where it keeps its model and its records. No pool hands out an object
    /// bound to an item again, so what no home names lies there until the lobby clears the round's spent items away.
    /// </summary>
    public void Exit()
    {
        Owner.IsActive = false;
        var map = MapManager.Existing;
        if (map?.reCreateObjsT is { } root)
            Owner.SetParent(root);
        MAIGrabbable.OnExit();
        Log.Info("check Exit : " + Owner.IsActive + " : " + Owner.Name);
        (MoneyValue, IsFood) = (0, false);
        (fly2Table, isArrived, hasTouchTable) = (Vector3.Zero, false, false);
        m_handTrack?.CloseTrack();
        if (Id == IngredientName.jcsc_downbread)
            triggerT?.IsActive = true;
    }

    /// <summary>Ruined in the oil: no hand may take it over, and it leaves play a moment later.</summary>
    public void FryFail()
    {
        SetAllowOffhand(false);
        After(Wait.Seconds(FryFailExitSeconds), Exit);
    }

    public void SetMoneyValue(int value, int seat)
    {
        MoneyValue += value;
        MoneySeatNo = seat;
        if (Owner.Name == MoneyItem)
        {
            Owner.Find("model/money_single")?.IsActive = MoneyValue == 1;
            Owner.Find("model/money_stack")?.IsActive = MoneyValue is >= StackFrom and < PaperFrom;
            Owner.Find("model/money_paper")?.IsActive = MoneyValue >= PaperFrom;
        }

        Log.Info("check SetMoneyValue " + value + " : " + seat);
    }
}
