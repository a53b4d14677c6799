namespace Griddle.Content.Items;

/// <summary>
/// An item of the kitchen as the game shows it: <see cref="Model"/> builds it for the pool that the kitchen takes it from,
/// and <see cref="Picture"/>, when it has one, is how an order's bubble and the how-to-play book draw it.
/// </summary>
/// <param name="Name">Its name, which the pools, the tables and the pictures know it by.</param>
public sealed record Item(IngredientName Name, PoolEnum Pool, Func<SceneObject> Model)
{
    /// <summary>Its picture; none for what no order lists and no page shows.</summary>
    public string? Picture { get; init; }
}
