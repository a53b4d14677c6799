using Griddle.Game.Player;
using Griddle.Game.Round;

namespace Griddle.Game.Kitchen;

// The trash can's own way of taking a dish from the touch hand, and a pause in its swallowing.
public partial class AIDustbin
{
    const float SuspendSeconds = 1, IntoCanSeconds = .5f, CoughFade = .1f;
    const string Cough = "trashcan_caugh";

    bool isRecyclingSuspended;

    /// <summary>The can takes nothing for a second, as after it has given something back.</summary>
    public void ReturnReInit()
    {
        isRecyclingSuspended = true;
        After(Wait.Seconds(SuspendSeconds), () => isRecyclingSuspended = false);
    }

    /// <summary>
    /// The touch hand drops an item into the can: the view turns to the opening and holds still, the hand lets go, the item
    /// sinks in, the can coughs and has its word, and the item goes home.
    /// </summary>
    public void OnDropMobileTrash(DistanceGrabbable item, Action callback) => StartRoutine(DropMobileTrash(item, callback));

    IEnumerator<Wait> DropMobileTrash(DistanceGrabbable item, Action callback)
    {
        var rotater = CameraManager.Instance.CamRotater;
        var top = canTopT ?? Owner;
        rotater?.LockRotate = true;
        rotater?.RotateToPoint(top.Position);
        yield return Wait.Until(() => !MobileCamRotater.IsRotating);

        HamburgGameManager.Instance.PlayerHandAnimManager?.CrossFadeAnim(DualHandAnimationType.DropDown_RootHandR);
        yield return Wait.Seconds(Config.GameSetData.HandThrowTime / 2);
        callback();

        for (float left = IntoCanSeconds; left > 0; left -= Clock.Delta)
        {
            if (item.Exists())
                item.Owner.Position = Vector3.Lerp(item.Owner.Position, top.Position, Scalar.Clamp01(1 - 2 * left));
            yield return Wait.NextFrame;
        }

        rotater?.LockRotate = false;
        PlayAudio(Rng.Pick(mMobileAudioList));
        mAnimator?.CrossFade(Cough, CoughFade);
        if (item.Exists())
            item.Return();
    }

    /// <summary>The can makes no sound of its own when seasoning falls in.</summary>
    public void PlayTwl() { }
}
