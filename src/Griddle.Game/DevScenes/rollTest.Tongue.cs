namespace Griddle.Game.DevScenes;

// Two older ways of rolling the tongue, by its first one or two bones along a rising curve; nothing calls them.
public sealed partial class rollTest
{
    const float ReachShare = .8f, Rise = .15f, SlowSeconds = 1, RestSeconds = .2f, SecondBoneLead = 1.5f;

    /// <summary>The root turns to the target and the second bone rises along a curve to it and back, then rests at its start.</summary>
    public void RotateTongue(SceneObject to)
    {
        if (mTongues.Length < 2)
            return;
        var root = mTongues[0].Position;
        mTongues[0].LookAt(to.Position);
        var start = mTongues[1].Position;
        var end = root + ReachShare * (to.Position - root);
        var control = (start + end) / 2 + Vector3.Up * Rise;
        var bone = mTongues[1];
        StartRoutine(RotateTongueRoutine(
            outward: t =>
            {
                bone.Position = CalculateBezierPoint(t, start, control, end);
                if ((bone.Position - start).Length() > TinyLength)
                    bone.Forward = bone.Position - start;
            },
            back: t => bone.Position = CalculateBezierPoint(t, start, control, end)));
    }

    /// <summary>The second and third bones rise along a curve from the root, the third ahead; on the way back the root follows them.</summary>
    public void RotateTongue2(SceneObject to)
    {
        if (mTongues.Length < 3)
            return;
        var start = mTongues[0].Position;
        var end = start + ReachShare * (to.Position - start);
        var control = (start + end) / 2 + Vector3.Up * Rise;
        void Place(float t)
        {
            mTongues[1].Position = CalculateBezierPoint(t, start, control, end);
            mTongues[2].Position = CalculateBezierPoint(Math.Min(SecondBoneLead * t, 1), start, control, end);
            mTongues[1].LookAt(mTongues[2].Position);
        }

        StartRoutine(RollOutAndBack(Place, t =>
        {
            Place(t);
            mTongues[0].LookAt(mTongues[1].Position);
            mTongues[1].LookAt(mTongues[2].Position);
        }));
    }

    IEnumerator<Wait> RotateTongueRoutine(Action<float> outward, Action<float> back)
    {
        yield return Wait.For(RollOutAndBack(outward, back));
        yield return Wait.Seconds(RestSeconds);
        mTongues[1].LocalPosition = mTongueOrigin;
    }

    /// <summary>Out in a second with the jaw open, a second's hold, back in a second, and the jaw shut.</summary>
    IEnumerator<Wait> RollOutAndBack(Action<float> outward, Action<float> back)
    {
        int layer = mAnimator?.LayerIndex(RollLayer) ?? -1;
        mAnimator?.SetBool(Jaw, true);
        mAnimator?.SetLayerWeight(layer, 1);
        var going = Tween.To(0, 1, SlowSeconds, outward).Eased(Ease.OutCubic).Then(() => mAnimator?.SetTrigger(RollTrigger));
        yield return Wait.Until(() => !going.IsPlaying);
        yield return Wait.Seconds(SlowSeconds);
        var coming = Tween.To(1, 0, SlowSeconds, back).Eased(Ease.InCubic).Then(() =>
        {
            mAnimator?.SetBool(Jaw, false);
            mAnimator?.SetLayerWeight(layer, 0);
        });
        yield return Wait.Until(() => !coming.IsPlaying);
    }
}
