using Griddle.Game.Customers;
using Griddle.Game.Data;
using Griddle.Game.Kitchen;
using Griddle.Game.Round.SceneContract;

namespace Griddle.Game.Player;

/// <summary>
/// Setting the held item down onto the topmost trigger that it last touched. No contact fills the stack and nothing calls the
/// set-down, so in play items reach pans, dishes and seats by their triggers instead.
/// </summary>
public sealed class SetDown(DistanceGrabbable item)
{
    const int FirstToolId = 3000;

    /// <summary>The triggers the item touched, the last on top.</summary>
    public Stack<Collider> Touched { get; } = new();

    static bool IsIngredient(IngredientName name) => (int)name < FirstToolId;

    /// <summary>
    /// An ingredient set on the skillet or the fryer starts frying, one set on a vessel is added to it, and a finished dish set on
    /// a seat's serving spot goes to that seat's customer. The stack is emptied afterwards.
    /// </summary>
    public void OnGrabbableDown()
    {
        if (!Touched.TryPeek(out var top))
        {
            Log.Warning("Warning:There is no Trigger Collider!!!");
            return;
        }

        if (top.Owner.GetInParents<DistanceGrabbable>() is { } onto && IsIngredient(item.Id))
        {
            if (onto.Id is IngredientName.cj_skillet or IngredientName.cj_frying_pan)
                item.MAIGrabbable.StartFry();
            else if (AIGrabbable.IsVessel(onto.Id) || onto.Id == IngredientName.cj_plate)
                onto.MAIGrabbable.AddFood(item);
        }
        else if (top.Owner.Tag == Tags.Bar && item.MAIGrabbable.IsFinish)
        {
            AIManager.Instance.NotifyCustomer(PublicFunction.GetIndexFromStr(top.Owner.Name), item);
        }

        Touched.Clear();
    }
}
