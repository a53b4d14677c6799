namespace Griddle.Game.Customers;

// The dizzy circle over a punched actor's head, on the circle animator.
public abstract partial class AIBase
{
    const float CircleMostSpeed = 10;
    const int CircleChancePercent = 51;

    public bool IsCircling, CouldCircle;
    public float circleSpd = 1, circleSpdMax = CircleMostSpeed;

    /// <summary>Whether a blow sets this actor reeling at all; a robber never reels.</summary>
    protected virtual bool MayCircle => true;

    public void PlayCircle()
    {
        if (MayCircle && CouldCircle && mCircleAni != null)
            DizzyCircle.Hit(mCircleAni, ref circleSpd, ref IsCircling, circleSpdMax);
    }

    /// <summary>Every frame while reeling: it slows, and once back to its pace the body moves again.</summary>
    public void Update_Circle()
    {
        if (!IsCircling || mCircleAni == null || !DizzyCircle.SlowDown(mCircleAni, ref circleSpd, circleSpdMax))
            return;
        IsCircling = false;
        PlayCircleOver();
    }

    /// <summary>Ends the circle: the body animator runs again.</summary>
    public void PlayCircleOver() => DizzyCircle.End(mAni, mCircleAni);

    /// <summary>About half of all actors reel when struck; the roll is made once for the visit.</summary>
    protected void DrawWhetherItCircles() => CouldCircle = Rng.Range(0, 100) < CircleChancePercent;

    /// <summary>A new body starts upright and still: no reeling, no turn left in the body's animator.</summary>
    protected void StillTheFigure()
    {
        if (mCircleAni is { IsEnabled: true })
        {
            mCircleAni.IsEnabled = false;
            mCircleAni.Owner.LocalRotation = Quaternion.Identity;
        }

        mAni?.Owner.LocalRotation = Quaternion.Identity;
    }
}
