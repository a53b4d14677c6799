using Griddle.Content.Windows.Round;
using Griddle.Game.Data;

namespace Griddle.Content.Items;

/// <summary>
/// An item of the kitchen as the game shows it: <see cref="Model"/> builds it for the pool that the kitchen takes it from;
/// <see cref="Picture"/> is how an order's bubble and the how-to-play book draw it, <see cref="ListPicture"/> its row in an
/// order's list and <see cref="Layer"/> its layer in a burger's picture, each when it has one.
/// </summary>
/// <param name="Name">Its name, which the pools, the tables and the pictures know it by.</param>
public sealed record Item(IngredientName Name, PoolEnum Pool, Func<SceneObject> Model)
{
    /// <summary>Its picture; none for what no order lists and no page shows.</summary>
    public string? Picture { get; init; }

    /// <summary>Its row in an order's list, drawn on a square, where its picture would not read apart at that size.</summary>
    public string? ListPicture { get; init; }

    /// <summary>Its layer in a burger's picture; none for what no burger holds.</summary>
    public BurgerLayer? Layer { get; init; }

    /// <summary>What the stores photograph for its icon, where its model alone would not show what it is.</summary>
    public Func<SceneObject>? Photographed { get; init; }
}
