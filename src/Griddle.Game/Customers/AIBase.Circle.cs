namespace Griddle.Game.Customers;

// The dizzy circle over a punched actor's head, on the circle animator.
public abstract partial class AIBase
{
    public bool IsCircling { get => reel.IsCircling; set => reel.IsCircling = value; }

    public bool CouldCircle { get => reel.CouldCircle; set => reel.CouldCircle = value; }

    public float circleSpd { get => reel.Speed; set => reel.Speed = value; }

    public float circleSpdMax { get => reel.MostSpeed; set => reel.MostSpeed = value; }

    /// <summary>Whether a blow sets this actor reeling at all; a robber never reels.</summary>
    protected virtual bool MayCircle => true;

    public void PlayCircle()
    {
        if (MayCircle)
            reel.Hit(mCircleAni);
    }

    /// <summary>Every frame while reeling: it slows, and once back to its pace the body moves again.</summary>
    public void Update_Circle()
    {
        if (reel.SlowsToItsPace(mCircleAni))
            PlayCircleOver();
    }

    /// <summary>Ends the circle: the body animator runs again.</summary>
    public void PlayCircleOver() => DizzyCircle.End(mAni, mCircleAni);

    protected void DrawWhetherItCircles() => reel.DrawWhetherItCircles();

    protected void StillTheFigure() => DizzyReel.StillTheFigure(mCircleAni, mAni);
}
