namespace Griddle.Game.Player;

/// <summary>A finished dish that lands on the table glides onto the nearest seat's spot and stays there, standing.</summary>
public sealed class SeatGlide(Component host)
{
    const float GlideSeconds = 1, GlideArrived = .05f, GlideResetSeconds = .5f, LowestLift = .05f, HighestLift = .1f;
    const float MinHeadingLengthSquared = 1e-6f;

    Vector3 seat;
    Collider? collider;

    public Vector3 Target { get; private set; }

    public bool IsArrived { get; private set; }

    public bool HasTouchedTable { get; private set; }

    /// <summary>Seconds the glide has run.</summary>
    public float Timer { get; private set; }

    /// <summary>Aims at the seat's spot, raised by half the dish's height within bounds.</summary>
    public void Aim(Vector3 seat, Collider? collider)
    {
        (this.seat, this.collider) = (seat, collider);
        Target = seat + new Vector3(0, Lift(), 0);
        HasTouchedTable = true;
    }

    /// <summary>Half the dish's height as it lies now, within bounds.</summary>
    float Lift() => Math.Clamp((collider?.Bounds.Size.Y ?? 0) / 2, LowestLift, HighestLift);

    public void Tick(Body? rigidbody)
    {
        if (!HasTouchedTable || IsArrived || rigidbody is not { } body)
            return;
        var owner = host.Owner;
        Timer += Clock.Delta;
        owner.Position = Vector3.MoveTowards(owner.Position, Target, Clock.Delta / GlideSeconds);
        if (Vector3.Distance(owner.Position, Target) < GlideArrived || Timer > GlideSeconds)
        {
            // A dish comes in as the hand held it, tilted, and would stay on the seat's spot lying on its side, a full cup of
            // cola among them: it stands there on its base, turned as it came.
            StandUpright(owner);
            Target = seat + new Vector3(0, Lift(), 0);
            owner.Position = Target;
            body.Velocity = body.AngularVelocity = Vector3.Zero;
            IsArrived = true;
        }
    }

    /// <summary>Turns the dish upright about its heading; one that lies pointing straight up or down keeps the way its top faced.</summary>
    static void StandUpright(SceneObject dish)
    {
        var heading = dish.Forward with { Y = 0 };
        if (heading.LengthSquared() < MinHeadingLengthSquared)
            heading = dish.Up with { Y = 0 };
        dish.Rotation = heading.LengthSquared() < MinHeadingLengthSquared ? Quaternion.Identity : Quaternion.Facing(heading.Normalized);
    }

    /// <summary>Lifted off the table, the dish may glide again once it lands there a moment later.</summary>
    public void ResetLater() => host.After(Wait.Seconds(GlideResetSeconds), Reset);

    public void Reset() => (Target, IsArrived, HasTouchedTable) = (Vector3.Zero, false, false);
}
