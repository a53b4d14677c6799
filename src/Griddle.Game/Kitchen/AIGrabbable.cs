namespace Griddle.Game.Kitchen;

/// <summary>What an item is: its ingredient, its doneness, what it holds and how good it tastes.</summary>
public partial class AIGrabbable
{
    public SceneObject mObject = null!;
    public DistanceGrabbable mDistanceGrabbable = null!;
    public IngredientName mNameEnum;
    public GrabbableType mGrabbableType;
    public int Id;

    /// <summary>For a vessel, the kind of dish that it builds.</summary>
    public FoodType mDishFoodType;

    /// <summary>What a respawn charges.</summary>
    public float mCost;

    /// <summary>The item goes home when it is left lying.</summary>
    public bool canbe_back;

    /// <summary>A fresh one replaces the item at its home when it is taken.</summary>
    public bool canbe_create;

    public string name = "";
    public Ingredients? mIngredients;

    public SceneObject tran => mObject;

    /// <summary>Fills the model from its row of the ingredient table.</summary>
    public void Init(DistanceGrabbable grabbable, int id)
    {
        (mDistanceGrabbable, mObject, Id) = (grabbable, grabbable.Owner, id);
        if (IngredientsReader.Lookup(id) is not { } row)
            return;

        mIngredients = row;
        name = row.name;
        mNameEnum = Enum.TryParse(row.name, out IngredientName parsed) ? parsed : default;
        mGrabbableType = Enum.TryParse(row.Type, out GrabbableType kind) ? kind : default;
        mCost = row.Cost;
        canbe_back = row.canbe_back.Split(',')[0] == "1";
        canbe_create = row.canbe_create == 1;
    }
}
