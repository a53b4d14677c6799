using Griddle.Game.Data;

namespace Griddle.Content.Dishes;

/// <summary>
/// A dish that customers order, as the game shows it: <see cref="Model"/> builds it as the kitchen serves it, which is also
/// what the stores photograph for its icon, and <see cref="Bubble"/> is the picture that its order bubble shows.
/// </summary>
/// <param name="Name">Its name in the recipe table, which the order bubbles, the stores and the stage pools know it by.</param>
public sealed record Dish(string Name, Func<SceneObject> Model, string Bubble)
{
    public Dish(MenuFoodType id, Func<SceneObject> model, string bubble)
        : this(id.ToString(), model, bubble)
    {
    }

    /// <summary>True for the menu's dishes, which the stores sell and so show an icon of.</summary>
    public bool IsSold => Enum.IsDefined(typeof(MenuFoodType), Name);
}
