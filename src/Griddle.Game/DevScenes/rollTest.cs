namespace Griddle.Game.DevScenes;

/// <summary>
/// A tongue that rolls out along its bone chain to a target and back: Space rolls it straight out, A along a dipping curve.
/// (Sic: the lower-case name.)
/// </summary>
public sealed partial class rollTest : Component
{
    const float OutSeconds = .5f, HoldSeconds = .5f, CurveHoldSeconds = .8f;
    const float MaxDip = .1f, TinyLength = .01f;
    const string RollTrigger = "ani_roll", RollLayer = "ani_roll", Jaw = "ani_jaw";

    /// <summary>The tongue's bones, root first.</summary>
    public SceneObject[] mTongues = [];

    public Animator? mAnimator;
    public SceneObject? target;

    /// <summary>Node 1's local position when the tongue started.</summary>
    public Vector3 mTongueOrigin;

    protected override void Started()
    {
        if (mTongues.Length > 1)
            mTongueOrigin = mTongues[1].LocalPosition;
    }

    protected override void Tick()
    {
        if (target == null)
            return;
        if (DevButtons.Pressed(Key.Space))
            PlayRollTest(target);
        if (DevButtons.Pressed(Key.A))
            PlayRoll();
    }

    public static Vector3 CalculateBezierPoint(float t, Vector3 p0, Vector3 p1, Vector3 p2)
    {
        float u = 1 - t;
        return u * u * p0 + 2 * u * t * p1 + t * t * p2;
    }

    /// <summary>Each bone slides out toward the target a little behind the one before it, and all come back again.</summary>
    public void PlayRollTest(SceneObject to)
    {
        if (mTongues.Length == 0)
            return;
        StartRoutine(RollStraight(mTongues[0].Rotation, mTongues[0].Position, to.Rotation, to.Position));
    }

    IEnumerator<Wait> RollStraight(Quaternion startTurn, Vector3 start, Quaternion endTurn, Vector3 end)
    {
        int count = mTongues.Length;
        void Place(float share, Vector3 from, Vector3 toward, Quaternion fromTurn, Quaternion towardTurn)
        {
            for (int i = 0; i < count; i++)
            {
                float s = Math.Clamp(share - (float)i / count, 0, 1);
                mTongues[i].Position = from + (toward - from) * s;
                mTongues[i].Rotation = Quaternion.Slerp(fromTurn, towardTurn, s);
            }
        }

        var outward = Tween.To(0, 1, OutSeconds, f => Place(f, start, end, startTurn, endTurn)).Eased(Ease.OutCubic)
            .Then(() => mAnimator?.SetTrigger(RollTrigger));
        yield return Wait.Until(() => !outward.IsPlaying);
        yield return Wait.Seconds(HoldSeconds);

        // The way back retraces the way out. Measured from the target as the share falls, it would snap the tongue into the
        // mouth at once and slide it out again, to lie on the target.
        Tween.To(1, 0, OutSeconds, b => Place(b, start, end, startTurn, endTurn)).Eased(Ease.InCubic);
    }

    /// <summary>The bones lay themselves along a curve that dips below the straight line when the target is higher.</summary>
    public void PlayRoll()
    {
        if (mTongues.Length == 0 || target == null)
            return;
        var start = mTongues[0].Position;
        var end = target.Position;
        float dip = Math.Clamp(end.Y - start.Y, 0, MaxDip);
        var control = (start + end) / 2 - Vector3.Up * dip;
        int count = mTongues.Length;
        var ends = new Vector3[count];
        for (int i = 0; i < count; i++)
            ends[i] = CalculateBezierPoint(count == 1 ? 1 : (float)i / (count - 1), start, control, end);
        StartRoutine(RollCurved(start, ends));
    }

    IEnumerator<Wait> RollCurved(Vector3 start, Vector3[] ends)
    {
        int layer = mAnimator?.LayerIndex(RollLayer) ?? -1;
        mAnimator?.SetBool(Jaw, true);
        mAnimator?.SetLayerWeight(layer, 1);
        var outward = Tween.To(0, 1, OutSeconds, f =>
        {
            for (int i = 0; i < ends.Length; i++)
                mTongues[i].Position = start + (ends[i] - start) * Math.Clamp(f, 0, 1);
            LookAlong(start);
        }).Eased(Ease.OutCubic).Then(() => mAnimator?.SetTrigger(RollTrigger));
        yield return Wait.Until(() => !outward.IsPlaying);
        yield return Wait.Seconds(CurveHoldSeconds);
        Tween.To(0, 1, OutSeconds, b =>
        {
            for (int i = 0; i < ends.Length; i++)
                mTongues[i].Position = ends[i] + (start - ends[i]) * Math.Clamp(b, 0, 1);
        }).Eased(Ease.InCubic).Then(() =>
        {
            mAnimator?.SetBool(Jaw, false);
            mAnimator?.SetLayerWeight(layer, 0);
        });
    }

    /// <summary>Each bone looks at the next; at the tip, the third bone looks away from the root.</summary>
    void LookAlong(Vector3 start)
    {
        for (int i = 0; i < mTongues.Length - 1; i++)
            mTongues[i].LookAt(mTongues[i + 1].Position);
        if (mTongues.Length > 2 && (mTongues[2].Position - start).Length() > TinyLength)
            mTongues[2].Forward = mTongues[2].Position - start;
    }
}
