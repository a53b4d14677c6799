using Griddle.Game.Data;
using Griddle.Game.Player;

namespace Griddle.Game.Round;

/// <summary>Where the touch mode's placement sends a tapped item, and what that does to the cooking slots.</summary>
/// <param name="startRoutine">Runs a routine on the map, so that it ends with the map.</param>
public sealed class SlotPlacement(CookSlots slots, KitchenStations stations, ServingSpots servingSpots, Func<IEnumerator<Wait>, Routine> startRoutine)
{
    const float AboveTheFryer = .1f, BesideTheFryer = .1f, AboveTheSkillet = .1f;

    /// <summary>Finds where an item of that kind goes, and books or frees a slot on the way; false when it has nowhere to go.</summary>
    /// <param name="dishPos">The seat whose serving spot takes a finished dish.</param>
    public bool GetTargetPosWithAIClickIngredientType(AIClickIngredientType kind, out Vector3 position, int dishPos, int foodPosIndex)
    {
        Log.Error("check GetTargetPosWithAIClickIngredientType " + kind + " foodPosIndex: " + foodPosIndex);
        position = Vector3.Zero;
        switch (kind)
        {
            case AIClickIngredientType.BaseIngredient_Plate or AIClickIngredientType.BaseIngredient_DownBread
                or AIClickIngredientType.BaseIngredient_PotatoBox or AIClickIngredientType.BaseIngredient_SaladBowl:
                if (foodPosIndex < 0 || slots.SlotState(foodPosIndex) != AIClickIngredientType.None)
                    return false;
                slots.SetState(foodPosIndex, kind);
                position = slots.getCookPos(foodPosIndex);
                return true;

            case AIClickIngredientType.Empty_CokeCup:
                if (stations.GetAvailableCokeTrigger() is not { } dispenser)
                    return false;
                position = dispenser.Owner.Position;
                return true;

            case AIClickIngredientType.RawOilIngredient:
                if (stations.GetAvailablePanTrigger() is not { } fryer)
                    return false;
                position = fryer.Owner.Position + AboveTheFryer * fryer.Owner.Up + BesideTheFryer * fryer.Owner.Right;
                return true;

            case AIClickIngredientType.RawSkilletIngredient:
                if (stations.GetAvailableSkilletTrigger() is not { } skillet)
                    return false;
                position = skillet.Owner.Position + new Vector3(0, AboveTheSkillet, 0);
                return true;

            case AIClickIngredientType.TWL:
                position = slots.getCookPos(foodPosIndex);
                return true;

            case AIClickIngredientType.FinishIngredient_CokeCup:
                stations.ClearCokeStart();
                position = servingSpots.getOrderPos(dishPos);
                return true;

            case >= AIClickIngredientType.FinishIngredient_PlateSteak and <= AIClickIngredientType.FinishIngredient_SaladBowl:
                if (kind == AIClickIngredientType.FinishIngredient_PlateChicken)
                    Log.Error("check FinishIngredient_PlateChicken " + slots.SlotState(foodPosIndex) + " : " + foodPosIndex);
                if (slots.SlotState(foodPosIndex) != kind)
                    return false;
                slots.SetState(foodPosIndex, AIClickIngredientType.None);
                position = servingSpots.getOrderPos(dishPos);
                return true;

            default:
                if (NeededState(kind) is not { } needed || slots.SlotState(foodPosIndex) is not { } state || !needed.Contains(state))
                    return false;
                position = slots.getCookPos(foodPosIndex);
                return true;
        }
    }

    /// <summary>The states of a slot that take an ingredient of that kind.</summary>
    static AIClickIngredientType[]? NeededState(AIClickIngredientType kind) => kind switch
    {
        AIClickIngredientType.PlateIngredient =>
            [AIClickIngredientType.BaseIngredient_Plate, AIClickIngredientType.FinishIngredient_PlateChicken],
        AIClickIngredientType.HamburgIngredient => [AIClickIngredientType.BaseIngredient_DownBread],
        AIClickIngredientType.SaladBowlIngredient => [AIClickIngredientType.BaseIngredient_SaladBowl],
        AIClickIngredientType.PotatoBoxIngredien => [AIClickIngredientType.BaseIngredient_PotatoBox],
        AIClickIngredientType.Knife => [AIClickIngredientType.FinishIngredient_PlateSteak],
        _ => null,
    };

    /// <summary>A dish that the touch mode drops on the trash can goes in after the throw, and then home.</summary>
    public void OnDropMobileTrashTemp(DistanceGrabbable item, Action action) => startRoutine(DropInTrash(item, action));

    static IEnumerator<Wait> DropInTrash(DistanceGrabbable item, Action action)
    {
        HamburgGameManager.Instance.PlayerHandAnimManager?.ForceHideHand(isLeftHand: false);
        yield return Wait.Seconds(Config.GameSetData.HandThrowTime / 2);
        action();
        item.Return();
    }
}
