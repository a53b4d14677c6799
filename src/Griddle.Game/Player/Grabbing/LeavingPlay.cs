using Griddle.Game.Data;
using Griddle.Game.Round;

namespace Griddle.Game.Player;

/// <summary>Sending an item home, recycling it and taking it out of play.</summary>
public sealed class LeavingPlay(DistanceGrabbable item, MoneyPile money, SeatGlide glide, HitFlag hit, HeadsetHold headset)
{
    const float FryFailExitSeconds = 1;

    SceneObject Owner => item.Owner;

    /// <summary>Home for an item that has one; out of play, and replaced at home, for the rest. The guided item never goes.</summary>
    public bool Return()
    {
        if (item.guideGrabble)
            return false;
        item.ReleaseFromHand();
        var map = MapManager.Instance;
        if (item.MAIGrabbable.canbe_back)
        {
            map.ResetOriginPos(item);
        }
        else
        {
            Recycle();
            bool isOccupant = map.CheckGrabbableInfo(item.MAIGrabbable);
            Log.Info("check Return CheckGrabbableInfo " + isOccupant);
            if (isOccupant)
            {
                map.Notify_GrabbableGrabbed(item, _isGrabbed: true);
                map.Recreate(item.MAIGrabbable);
            }
        }

        hit.IsSet = false;
        Log.Info("check Return " + Owner.Name);
        return true;
    }

    public void Recycle()
    {
        Exit();
        headset.LetGo(item);
        item.mTriggerDisgrabbable?.OnRecycle();
        item.Flash(true);
        item.MAIGrabbable.OnRecycle();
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
        item.MAIGrabbable.OnExit();
        Log.Info("check Exit : " + Owner.IsActive + " : " + Owner.Name);
        money.Clear();
        item.IsFood = false;
        glide.Reset();
        item.m_handTrack?.CloseTrack();
        if (item.Id == IngredientName.jcsc_downbread)
            item.triggerT?.IsActive = true;
    }

    /// <summary>Ruined in the oil: no hand may take it over, and it leaves play a moment later.</summary>
    public void FryFail()
    {
        item.SetAllowOffhand(false);
        item.After(Wait.Seconds(FryFailExitSeconds), item.Exit);
    }
}
