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
            grabber.StrongAction = OnPut;
        }
    }

    void ForgetSceneTarget()
    {
        if (cur3DTarget != null && cur3DTarget.OnGrabMoveEndCallback == OnTargetArrived)
            cur3DTarget.OnGrabMoveEndCallback = null;
        cur3DTarget = null;
        if (putGrabber != null && putGrabber.StrongAction == OnPut)
            putGrabber.StrongAction = null;
        putGrabber = null;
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
