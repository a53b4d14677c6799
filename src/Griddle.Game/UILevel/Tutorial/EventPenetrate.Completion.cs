using Griddle.Game.Player;

namespace Griddle.Game.UILevel.Tutorial;

// How a step on a thing in the restaurant completes: the item arrives in the hand or takes an ingredient, or the hand puts
// what it holds down where the spotlight shows.
public sealed partial class EventPenetrate
{
    const float MillisecondsPerSecond = 1000;

    void BindSceneTarget(SceneObject target)
    {
        ForgetSceneTarget();
        Round.isOperateLock = false;
        if (target.Get<DistanceGrabbable>() is { } item)
        {
            cur3DTarget = item;
            item.OnGrabMoveEndCallback = OnTargetArrived;
            return;
        }

        if (Round.MouseGrabber is { } grabber)
        {
            putGrabber = grabber;
            putDish = grabber.M_grabbedObj;
            grabber.StrongAction = OnPut;
        }
    }

    /// <summary>
    /// A serving spot takes a dish out of the hand as the hand brings it, so that the put it was carried by never ends and the
    /// lesson would wait for ever: the dish in the customer's hands completes the put.
    /// </summary>
    protected override void Tick()
    {
        if (putGrabber != null && putDish is { mAiGrabbable.IsCustomerFinish: true })
            OnPut();
    }

    void ForgetSceneTarget()
    {
        if (cur3DTarget != null && cur3DTarget.OnGrabMoveEndCallback == OnTargetArrived)
            cur3DTarget.OnGrabMoveEndCallback = null;
        cur3DTarget = null;
        if (putGrabber != null && putGrabber.StrongAction == OnPut)
            putGrabber.StrongAction = null;
        putGrabber = null;
        putDish = null;
    }

    void OnTargetArrived()
    {
        ForgetSceneTarget();
        Round.isOperateLock = true;
        GoOnAfterWait();
    }

    void OnPut()
    {
        ForgetSceneTarget();
        GoOnAfterWait();
    }

    /// <summary>The next step follows after the current row's wait, at once without one; meanwhile no click passes.</summary>
    void GoOnAfterWait()
    {
        int wait = StrongGuideManager.Instance.GetUpdateTableStrongGuideData()?.nextWaitTime ?? 0;
        if (wait <= 0)
        {
            PassArea = default;
            StrongGuideManager.Instance.NextGuide();
            return;
        }

        After(Wait.Seconds(wait / MillisecondsPerSecond), () =>
        {
            PassArea = default;
            StrongGuideManager.Instance.NextGuide();
        });
    }
}
