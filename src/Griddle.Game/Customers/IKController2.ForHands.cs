namespace Griddle.Game.Customers;

// The hit reaction that the player's blows ask for.
public partial class IKController2
{
    /// <summary>The last blow taken: the part struck and what struck it. The reaction itself comes with the customers' clips.</summary>
    public (SceneObject Part, IngredientName Item)? LastPunch { get; private set; }

    public void Punch(SceneObject hitPart, Vector3 direction, float power, IngredientName item) => LastPunch = (hitPart, item);
}
