namespace Griddle.Game.Round;

/// <summary>The latest home items of the four that the touch mode picks up for the player when a plate of them is tapped.</summary>
public sealed class NewestItems
{
    public DistanceGrabbable? NewCreateChicken { get; private set; }
    public DistanceGrabbable? NewCreateBreadDown { get; private set; }
    public DistanceGrabbable? NewCreateMeat { get; private set; }
    public DistanceGrabbable? NewCreateCheese { get; private set; }

    /// <summary>An item that has just come to its home is the newest of its kind, if it is one of the four.</summary>
    public void RememberNewest(DistanceGrabbable item)
    {
        switch (item.MAIGrabbable.mNameEnum)
        {
            case IngredientName.jcsc_chicken: NewCreateChicken = item; break;
            case IngredientName.jcsc_downbread: NewCreateBreadDown = item; break;
            case IngredientName.jcsc_meat: NewCreateMeat = item; break;
            case IngredientName.twl_cheese_flakes: NewCreateCheese = item; break;
        }
    }

    /// <summary>A tap on an ingredient plate hands the player the newest item at that plate's home.</summary>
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
