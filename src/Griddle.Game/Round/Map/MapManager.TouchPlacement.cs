namespace Griddle.Game.Round;

// Where the touch mode's placement sends a tapped item, and what that does to the cooking slots.
public sealed partial class MapManager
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
                if (foodPosIndex < 0 || SlotState(foodPosIndex) != AIClickIngredientType.None)
                    return false;
                FoodSlotTypeDic[foodPosIndex] = kind;
                position = getCookPos(foodPosIndex);
                return true;

            case AIClickIngredientType.Empty_CokeCup:
                if (GetAvailableCokeTrigger() is not { } dispenser)
                    return false;
                position = dispenser.Owner.Position;
                return true;

            case AIClickIngredientType.RawOilIngredient:
                if (GetAvailablePanTrigger() is not { } fryer)
                    return false;
                position = fryer.Owner.Position + AboveTheFryer * fryer.Owner.Up + BesideTheFryer * fryer.Owner.Right;
                return true;

            case AIClickIngredientType.RawSkilletIngredient:
                if (GetAvailableSkilletTrigger() is not { } skillet)
                    return false;
                position = skillet.Owner.Position + new Vector3(0, AboveTheSkillet, 0);
                return true;

            case AIClickIngredientType.TWL:
                position = getCookPos(foodPosIndex);
                return true;

            case AIClickIngredientType.FinishIngredient_CokeCup:
                ClearCokeStart();
                position = getOrderPos(dishPos);
                return true;

            case >= AIClickIngredientType.FinishIngredient_PlateSteak and <= AIClickIngredientType.FinishIngredient_SaladBowl:
                if (kind == AIClickIngredientType.FinishIngredient_PlateChicken)
                    Log.Error("check FinishIngredient_PlateChicken " + SlotState(foodPosIndex) + " : " + foodPosIndex);
                if (SlotState(foodPosIndex) != kind)
                    return false;
                FoodSlotTypeDic[foodPosIndex] = AIClickIngredientType.None;
                position = getOrderPos(dishPos);
                return true;

            default:
                if (NeededState(kind) is not { } needed || SlotState(foodPosIndex) is not { } state || !needed.Contains(state))
                    return false;
                position = getCookPos(foodPosIndex);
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

    /// <summary>A slot number that is not a slot has no state.</summary>
    AIClickIngredientType? SlotState(int slot) => FoodSlotTypeDic.TryGetValue(slot, out var state) ? state : null;

    /// <summary>A dish that the touch mode drops on the trash can goes in after the throw, and then home.</summary>
    public void OnDropMobileTrashTemp(DistanceGrabbable item, Action action) => StartRoutine(DropInTrash(item, action));

    IEnumerator<Wait> DropInTrash(DistanceGrabbable item, Action action)
    {
        HamburgGameManager.Instance.PlayerHandAnimManager?.ForceHideHand(isLeftHand: false);
        yield return Wait.Seconds(Config.GameSetData.HandThrowTime / 2);
        action();
        item.Return();
    }
}
