namespace Griddle.Game.Customers;

// The customer manager's start at the lobby entry.
public sealed partial class AIManager
{
    /// <summary>
    /// Loads the recipes and the steak doneness table that customers judge dishes by. The seats are ready from the start;
    /// the caches of animations, faces and dish pictures come with the customers themselves.
    /// </summary>
    public void Init()
    {
        IngredientMenuReader.Load();
        SteakOwnFoodnessReader.Load();
    }
}
