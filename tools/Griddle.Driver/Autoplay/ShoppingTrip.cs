namespace Griddle.Driver;

/// <summary>What a visit to the stores saw and did: each thing bought, and each that the coins could pay for on arrival.</summary>
public sealed record ShoppingTrip(IReadOnlyList<string> Bought, IReadOnlyList<string> Affordable, int? CoinsAfter)
{
    /// <summary>No visit: the round began without the lobby in between, as the first lesson does.</summary>
    public static readonly ShoppingTrip None = new([], [], null);
}

/// <summary>Something a store sells: a dish to unlock or upgrade, or a level of kitchenware, with where its button is.</summary>
/// <param name="Rank">0 a dish that the coming stages order and the player lacks, 1 a better price for a dish of the next
/// stage or a quicker appliance, 2 anything else.</param>
/// <param name="Part">The card's or the row's name in the store's window.</param>
public sealed record Offer(string Name, int Price, int Rank, int Store, int Tab, string Part)
{
    public override string ToString() => $"{Name} ({Price})";
}
