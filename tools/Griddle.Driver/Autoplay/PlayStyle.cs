namespace Griddle.Driver;

/// <summary>How an <see cref="AutoPlayer"/> plays: how fast it acts, whether it shops, and whether it cooks at all.</summary>
public sealed record PlayStyle
{
    /// <summary>A person's steady rate: two presses of the pointer a second.</summary>
    const float UsualPressGapSeconds = .5f;

    /// <summary>How long a player takes to notice a new order and start on it.</summary>
    const float UsualReactionSeconds = .8f;

    /// <summary>1 for the usual player; .5 presses half as often and notices orders half as quickly.</summary>
    public float Pace { get; init; } = 1;

    /// <summary>Buys dishes and kitchenware between rounds, beyond what the lessons buy.</summary>
    public bool Shops { get; init; } = true;

    /// <summary>Cooks to order; an idle player only follows the lessons and the windows.</summary>
    public bool Cooks { get; init; } = true;

    /// <summary>Tries of one stage before the player gives up.</summary>
    public int MostTries { get; init; } = 4;

    public float PressGapSeconds => UsualPressGapSeconds / Pace;

    public float ReactionSeconds => UsualReactionSeconds / Pace;

    public string Name => (Cooks, Shops) switch
    {
        (false, _) => "idle",
        (true, false) => $"never shops, pace {Pace:0.##}",
        _ => $"pace {Pace:0.##}",
    };
}
