using Griddle.Game.Data;
using Griddle.Game.Kitchen;
using Griddle.Game.Round.SceneContract;

namespace Griddle.Game.Round;

/// <summary>The touch mode's two cooking slots on the board, each with the state of the dish that is being built there.</summary>
public sealed class CookSlots
{
    const int CookSlotCount = 2;
    const float CookRayHeight = 1, CookRayLength = 1.2f;
    const float AboveTheFloor = .1f;

    public List<SceneObject> FoodSlotTList { get; } = [];
    public Dictionary<int, AIClickIngredientType> FoodSlotTypeDic { get; } = [];

    /// <summary>Where food is set down in a slot: just above whatever lies there.</summary>
    public Vector3 getCookPos(int slot)
    {
        var place = FoodSlotTList[slot].Position;
        var lift = new Vector3(0, AboveTheFloor, 0);
        var down = new Ray(place + new Vector3(0, CookRayHeight, 0), -Vector3.UnitY);
        if (Casts.Ray(down, out var hit, CookRayLength, Layers.CookSlotFloorMask))
            return hit.Point + lift;

        Log.Error("CookPosT 射线检测失败！！！不应该 ");
        return place + lift;
    }

    /// <summary>The first free slot, or null and −1.</summary>
    public SceneObject? GetBaseFoodAvaliableFoodSlotT(out int slot)
    {
        for (slot = 0; slot < FoodSlotTList.Count; slot++)
            if (FoodSlotTypeDic[slot] == AIClickIngredientType.None)
                return FoodSlotTList[slot];
        slot = -1;
        return null;
    }

    /// <summary>The last slot whose dish takes an ingredient of that kind, or −1; the result counts such slots.</summary>
    public int getAvaliableFoodPosByClickType(out int slot, AIClickIngredientType kind, IngredientName item)
    {
        (int count, slot) = (0, -1);
        foreach (var (index, state) in FoodSlotTypeDic.OrderBy(entry => entry.Key))
        {
            if (!Takes(kind, item, state))
                continue;
            count++;
            slot = index;
        }

        return count;
    }

    static bool Takes(AIClickIngredientType kind, IngredientName item, AIClickIngredientType state) => kind switch
    {
        AIClickIngredientType.PlateIngredient => state == AIClickIngredientType.BaseIngredient_Plate
            || (IngredientTraits.Of(item).AddsToFriedChickenPlate && state == AIClickIngredientType.FinishIngredient_PlateChicken),
        AIClickIngredientType.HamburgIngredient => state == AIClickIngredientType.BaseIngredient_DownBread,
        AIClickIngredientType.SaladBowlIngredient => state == AIClickIngredientType.BaseIngredient_SaladBowl,
        AIClickIngredientType.PotatoBoxIngredien => state == AIClickIngredientType.BaseIngredient_PotatoBox,
        _ => false,
    };

    /// <summary>The slot's base item has become a finished dish.</summary>
    public void FinshTargetPos(AIGrabbable model, int slot)
    {
        var state = FoodSlotTypeDic[slot];
        var vessel = IngredientTraits.Of(model.mNameEnum);
        if (vessel.FilledKind != AIClickIngredientType.None && state == vessel.BaseKind)
            FoodSlotTypeDic[slot] = vessel.FilledKind;
        else if (state == AIClickIngredientType.BaseIngredient_Plate)
            FinishPlate(model, slot);
    }

    void FinishPlate(AIGrabbable model, int slot)
    {
        Log.Error("check BaseIngredient_Plate FinshTargetPos " + model.name + " : " + model.mDishFoodType);
        if (IngredientTraits.Of(model.mNameEnum).BaseKind != AIClickIngredientType.BaseIngredient_Plate)
            return;
        if (model.mDishFoodType == FoodType.cpsc_fried_steak)
            FoodSlotTypeDic[slot] = AIClickIngredientType.FinishIngredient_PlateSteak;
        else if (model.mDishFoodType == FoodType.cpsc_fried_chicken)
            FoodSlotTypeDic[slot] = AIClickIngredientType.FinishIngredient_PlateChicken;
    }

    public void ClearCookPosBaseType(int slot)
    {
        if (FoodSlotTypeDic.ContainsKey(slot))
            FoodSlotTypeDic[slot] = AIClickIngredientType.None;
    }

    public void ClearFoodSlotTypeDicByIndex(int slot)
    {
        if (slot >= 0 && slot < FoodSlotTypeDic.Count)
            FoodSlotTypeDic[slot] = AIClickIngredientType.None;
    }

    /// <summary>A slot number that is not a slot has no state.</summary>
    public AIClickIngredientType? SlotState(int slot) => FoodSlotTypeDic.TryGetValue(slot, out var state) ? state : null;

    /// <summary>Books or frees a slot for what the touch placement puts there.</summary>
    public void SetState(int slot, AIClickIngredientType state) => FoodSlotTypeDic[slot] = state;

    public void InitCookSlots(Func<string, SceneObject?> find)
    {
        FoodSlotTList.Clear();
        for (int slot = 0; slot < CookSlotCount; slot++)
            if (find(MapPaths.CookSlot(slot)) is { } place)
                FoodSlotTList.Add(place);
        ClearCookSlots();
    }

    public void ClearCookSlots()
    {
        for (int slot = 0; slot < CookSlotCount; slot++)
            FoodSlotTypeDic[slot] = AIClickIngredientType.None;
    }
}
