namespace Griddle.Game.Customers;

// The customer manager's start at the lobby entry.
public sealed partial class AIManager
{
    /// <summary>Clears the seats and loads what customers share: the clips each kind may play, the recipes, the steak doneness.</summary>
    public void Init()
    {
        CustomerSeats = new AICustomer?[SeatTableLength];
        LoadAnimations();
        Init_IngredientMene();
        Init_SteakFoodness();
    }
}
