namespace Griddle.Game.Round;

// A tap on an ingredient plate hands the player the newest item at that plate's home.
public sealed partial class MapManager
{
    public void TryPickUpNewCreate(IngredientName item)
    {
        var newest = item switch
        {
            IngredientName.twl_cheese_flakes => NewCreateCheese,
            IngredientName.jcsc_downbread => NewCreateBreadDown,
            IngredientName.jcsc_chicken => NewCreateChicken,
            IngredientName.jcsc_meat => NewCreateMeat,
            _ => null,
        };
        if (newest != null)
            HamburgGameManager.Instance.MouseGrabber?.ForcePickUpGrabble(newest);
    }
}
