namespace Griddle.Game.Player;

/// <summary>Blocks a second hit by the same item for a tenth of a second after it struck a customer.</summary>
public sealed class HitFlag
{
    const float HitFlagSeconds = .1f;

    public bool IsSet { get; set; }

    /// <summary>Seconds since the flag was set.</summary>
    public float Timer { get; set; }

    public void Tick()
    {
        if (IsSet && (Timer += Clock.Delta) >= HitFlagSeconds)
            (IsSet, Timer) = (false, 0);
    }
}
