namespace Griddle.Game.Customers;

/// <summary>
/// Whether a blow sets an actor reeling, and its reeling on the circle animator: drawn once a visit, quickened by each blow,
/// slowed a little every frame until it is back to its pace.
/// </summary>
public sealed class DizzyReel
{
    const float CircleMostSpeed = 10;
    const int CircleChancePercent = 51;

    bool isCircling;
    float speed = 1;

    public bool IsCircling { get => isCircling; set => isCircling = value; }

    /// <summary>Whether a blow sets this actor reeling during this visit.</summary>
    public bool CouldCircle { get; set; }

    public float Speed { get => speed; set => speed = value; }

    public float MostSpeed { get; set; } = CircleMostSpeed;

    /// <summary>A blow: the figure reels, or reels faster.</summary>
    public void Hit(Animator? circle)
    {
        if (CouldCircle && circle != null)
            DizzyCircle.Hit(circle, ref speed, ref isCircling, MostSpeed);
    }

    /// <summary>One frame of slowing down; true on the frame the actor is back to its pace.</summary>
    public bool SlowsToItsPace(Animator? circle)
    {
        if (!isCircling || circle == null || !DizzyCircle.SlowDown(circle, ref speed, MostSpeed))
            return false;
        isCircling = false;
        return true;
    }

    /// <summary>About half of all actors reel when struck; the roll is made once for the visit.</summary>
    public void DrawWhetherItCircles() => CouldCircle = Rng.Range(0, 100) < CircleChancePercent;

    /// <summary>A new body starts upright and still: no reeling, no turn left in the body's animator.</summary>
    public static void StillTheFigure(Animator? circle, Animator? body)
    {
        if (circle is { IsEnabled: true })
        {
            circle.IsEnabled = false;
            circle.Owner.LocalRotation = Quaternion.Identity;
        }

        body?.Owner.LocalRotation = Quaternion.Identity;
    }
}
