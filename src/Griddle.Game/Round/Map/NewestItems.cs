using Griddle.Game.Data;
using Griddle.Game.Player;

namespace Griddle.Game.Round;

/// <summary>The latest home items of the four that the touch mode picks up for the player when a plate of them is tapped.</summary>
public sealed class NewestItems
{
    readonly Dictionary<IngredientName, DistanceGrabbable> newest = [];

    public DistanceGrabbable? NewCreateChicken => NewestOf(IngredientName.jcsc_chicken);
    public DistanceGrabbable? NewCreateBreadDown => NewestOf(IngredientName.jcsc_downbread);
    public DistanceGrabbable? NewCreateMeat => NewestOf(IngredientName.jcsc_meat);
    public DistanceGrabbable? NewCreateCheese => NewestOf(IngredientName.twl_cheese_flakes);

    /// <summary>An item that has just come to its home is the newest of its kind, if it is one handed from its plate.</summary>
    public void RememberNewest(DistanceGrabbable item)
    {
        var id = item.MAIGrabbable.mNameEnum;
        if (IngredientTraits.Of(id).HandedFromItsPlate)
            newest[id] = item;
    }

    /// <summary>A tap on an ingredient plate hands the player the newest item at that plate's home.</summary>
    public void TryPickUpNewCreate(IngredientName item)
    {
        if (NewestOf(item) is { } found)
            HamburgGameManager.Instance.MouseGrabber?.ForcePickUpGrabble(found);
    }

    DistanceGrabbable? NewestOf(IngredientName id) => newest.GetValueOrDefault(id);
}
