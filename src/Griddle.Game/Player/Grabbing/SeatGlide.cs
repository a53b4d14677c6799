namespace Griddle.Game.Player;

/// <summary>A finished dish that lands on the table glides onto the nearest seat's spot and stays there.</summary>
public sealed class SeatGlide(Component host)
{
    const float GlideSeconds = 1, GlideArrived = .05f, GlideResetSeconds = .5f, LowestLift = .05f, HighestLift = .1f;

    public Vector3 Target { get; private set; }

    public bool IsArrived { get; private set; }

    public bool HasTouchedTable { get; private set; }

    /// <summary>Seconds the glide has run.</summary>
    public float Timer { get; private set; }

    /// <summary>Aims at the seat's spot, raised by half the dish's height within bounds.</summary>
    public void Aim(Vector3 seat, Collider? collider)
    {
        float lift = Math.Clamp((collider?.Bounds.Size.Y ?? 0) / 2, LowestLift, HighestLift);
        Target = seat + new Vector3(0, lift, 0);
        HasTouchedTable = true;
    }

    public void Tick(Body? rigidbody)
    {
        if (!HasTouchedTable || IsArrived || rigidbody is not { } body)
            return;
        var owner = host.Owner;
        Timer += Clock.Delta;
        owner.Position = Vector3.MoveTowards(owner.Position, Target, Clock.Delta / GlideSeconds);
        if (Vector3.Distance(owner.Position, Target) < GlideArrived || Timer > GlideSeconds)
        {
            owner.Position = Target;
            body.Velocity = body.AngularVelocity = Vector3.Zero;
            IsArrived = true;
        }
    }

    /// <summary>Lifted off the table, the dish may glide again once it lands there a moment later.</summary>
    public void ResetLater() => host.After(Wait.Seconds(GlideResetSeconds), Reset);

    public void Reset() => (Target, IsArrived, HasTouchedTable) = (Vector3.Zero, false, false);
}
