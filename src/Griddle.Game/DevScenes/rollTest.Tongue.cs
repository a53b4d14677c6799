namespace Griddle.Game.DevScenes;

// Two older ways of rolling the tongue, by its first one or two bones along a rising curve; nothing calls them.
public sealed partial class rollTest
{
    const float ReachShare = .8f, Rise = .15f, SlowSeconds = 1, RestSeconds = .2f, SecondBoneLead = 1.5f;

    public void RotateTongue(SceneObject to)
    {
        if (mTongues.Length < 2)
            return;
        var root = mTongues[0].Position;
        mTongues[0].LookAt(to.Position);
        var start = mTongues[1].Position;
        var end = root + ReachShare * (to.Position - root);
        var control = (start + end) / 2 + Vector3.Up * Rise;
        StartRoutine(Roll(t =>
        {
            mTongues[1].Position = CalculateBezierPoint(t, start, control, end);
            if ((mTongues[1].Position - start).Length() > TinyLength)
                mTongues[1].Forward = mTongues[1].Position - start;
        }, () => mTongues[1].LocalPosition = mTongueOrigin));
    }

    public void RotateTongue2(SceneObject to)
    {
        if (mTongues.Length < 3)
            return;
        var start = mTongues[0].Position;
        var end = start + ReachShare * (to.Position - start);
        var control = (start + end) / 2 + Vector3.Up * Rise;
        StartRoutine(Roll(t =>
        {
            mTongues[1].Position = CalculateBezierPoint(t, start, control, end);
            mTongues[2].Position = CalculateBezierPoint(Math.Min(SecondBoneLead * t, 1), start, control, end);
            mTongues[1].LookAt(mTongues[2].Position);
            mTongues[0].LookAt(mTongues[1].Position);
        }, null));
    }

    IEnumerator<Wait> Roll(Action<float> place, Action? afterwards)
    {
        int layer = mAnimator?.LayerIndex(RollLayer) ?? -1;
        mAnimator?.SetBool(Jaw, true);
        mAnimator?.SetLayerWeight(layer, 1);
        var outward = Tween.To(0, 1, SlowSeconds, place).Eased(Ease.OutCubic).Then(() => mAnimator?.SetTrigger(RollTrigger));
        yield return Wait.Until(() => !outward.IsPlaying);
        yield return Wait.Seconds(SlowSeconds);
        var back = Tween.To(1, 0, SlowSeconds, place).Eased(Ease.InCubic).Then(() =>
        {
            mAnimator?.SetBool(Jaw, false);
            mAnimator?.SetLayerWeight(layer, 0);
        });
        yield return Wait.Until(() => !back.IsPlaying);
        yield return Wait.Seconds(RestSeconds);
        afterwards?.Invoke();
    }
}
