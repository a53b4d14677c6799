namespace Griddle.Game.Player;

// Bringing a hand up into the view and tucking it away below it.
public sealed partial class HandAnimManager
{
    bool IsShown(bool isLeftHand) => isLeftHand ? isLShowPlayed : isRShowPlayed;

    void MarkShown(bool isLeftHand, bool shown)
    {
        if (isLeftHand)
            isLShowPlayed = shown;
        else
            isRShowPlayed = shown;
    }

    /// <summary>Starts a non-forced show of the right hand, stopping the one that runs.</summary>
    void ShowRight() => ShowLerpCorR = Restart(ShowLerpCorR, ShowLerp(isLeftHand: false, force: false));

    void ShowLeft() => showLerpCorL = Restart(showLerpCorL, ShowLerp(isLeftHand: true, force: false));

    void HideRightAfter(float delay) => HideLerpCorR = Restart(HideLerpCorR, HideLerp(isLeftHand: false, delay));

    void HideLeftAfter(float delay) => HideLerpCorL = Restart(HideLerpCorL, HideLerp(isLeftHand: true, delay));

    IEnumerator<Wait> ShowLerp(bool isLeftHand, bool force)
    {
        if (IsShown(isLeftHand) && !force)
            yield break;
        MarkShown(isLeftHand, true);
        var pose = isLeftHand ? LhandPoseLocal : RhandPoseLocal;
        for (float t = 0; t < ShowSeconds;)
        {
            yield return Wait.NextFrame;
            t += Clock.Delta;
            EaseToward(isLeftHand ? LhandTrans : RhandTrans, pose, Scalar.Clamp01(t / ShowSeconds));
        }
    }

    IEnumerator<Wait> HideLerp(bool isLeftHand, float delay)
    {
        MarkShown(isLeftHand, false);
        if (delay > 0)
            yield return Wait.Seconds(delay);
        if (IsShown(isLeftHand))
            yield break;

        var pose = isLeftHand ? LhandHidePoseLocal : RhandHidePoseLocal;
        for (float t = 0; t < ShowSeconds && !IsShown(isLeftHand);)
        {
            yield return Wait.NextFrame;
            t += Clock.Delta;
            if (!IsShown(isLeftHand))
                EaseToward(isLeftHand ? LhandTrans : RhandTrans, pose, Scalar.Clamp01(t / ShowSeconds));
        }
    }

    /// <summary>
    /// Moves a share of the remaining way, so that the hand slows as it arrives. The lerps take the share after the frame's
    /// time, so that their last frame arrives: taken before it, a slow window left the hand halfway, hanging in the view
    /// after a sauce was put down or short of the hold with the next item.
    /// </summary>
    static void EaseToward(SceneObject hand, (Vector3 Position, Quaternion Rotation) pose, float share)
    {
        hand.LocalPosition = Vector3.Lerp(hand.LocalPosition, pose.Position, share);
        hand.LocalRotation = Quaternion.Normalize(Quaternion.Slerp(hand.LocalRotation, pose.Rotation, share));
    }
}
