using Griddle.Game.Customers.SceneContract;

namespace Griddle.Game.Customers;

/// <summary>
/// The reeling of a punched body on its circle animator: it starts at one and a half times its pace, quickens by one with each
/// further blow, and slows by a fiftieth of its speed a frame until it is back to its ordinary pace.
/// </summary>
public static class DizzyCircle
{
    const float FirstSpeed = 1.5f, DecayShare = 1 / 50f, LeastDecay = .02f, MostDecay = 1;

    public static void Hit(Animator circle, ref float speed, ref bool isCircling, float maxSpeed)
    {
        circle.IsEnabled = true;
        if (isCircling)
        {
            speed = Math.Clamp(speed + 1, 1, maxSpeed);
        }
        else
        {
            circle.SetBool(BodyAnimation.IsHit, true);
            (speed, isCircling) = (FirstSpeed, true);
        }

        circle.Speed = speed;
    }

    /// <summary>One frame of slowing down; true on the frame the reeling has ended.</summary>
    public static bool SlowDown(Animator circle, ref float speed, float maxSpeed)
    {
        circle.IsEnabled = true;
        if (speed > 1)
        {
            speed = Math.Clamp(speed - Math.Clamp(speed * DecayShare, LeastDecay, MostDecay), 1, maxSpeed);
            circle.Speed = speed;
        }

        return speed <= 1;
    }

    /// <summary>The body moves again and the figure steadies.</summary>
    public static void End(Animator? body, Animator? circle)
    {
        body?.Speed = 1;
        circle?.SetBool(BodyAnimation.IsHit, false);
    }
}
