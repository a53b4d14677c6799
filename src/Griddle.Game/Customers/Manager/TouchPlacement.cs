using Griddle.Game.Data;
using Griddle.Game.Data.Save;
using Griddle.Game.Data.Save.Records;
using Griddle.Game.Player;
using Griddle.Game.Round;

namespace Griddle.Game.Customers;

/// <summary>
/// The touch mode sends a tapped item to its cooking slot or station with a hop, instead of into the hand; it books the slot
/// each item took, keeps two items from hopping onto the skillet or into the fryer at once, and takes an item back on a
/// double tap.
/// </summary>
public sealed class TouchPlacement
{
    const int FirstSpotlightStepPastCup = 10201;

    /// <summary>The longest gap, in seconds, between the two taps of a double tap that takes an item back.</summary>
    readonly float deleThreshold = .2f;

    /// <summary>Items placed automatically, in the order they went.</summary>
    readonly List<DistanceGrabbable> posTaking = [];

    /// <summary>The cooking slot that each placed item took, or −1.</summary>
    readonly Dictionary<DistanceGrabbable, int> slotTaken = [];

    /// <summary>The plate that stands on each slot.</summary>
    readonly Dictionary<int, DistanceGrabbable> plateOnSlot = [];

    DistanceGrabbable? curSkilletObj, lastGrab;
    float finishFoodTime = -1;

    public IReadOnlyList<DistanceGrabbable> PosTakingList => posTaking;

    public IReadOnlyDictionary<DistanceGrabbable, int> DragablePosTakeDic => slotTaken;

    public IReadOnlyDictionary<int, DistanceGrabbable> PlatePosTakeDic => plateOnSlot;

    /// <summary>The item that hopped last onto the skillet or into the fryer.</summary>
    public DistanceGrabbable? CurSkilletObj => curSkilletObj;

    /// <summary>The item of the first tap of a double tap.</summary>
    public DistanceGrabbable? LastGrab => lastGrab;

    /// <summary>When the first tap of a double tap came, in seconds since the scene was loaded; −1 for none.</summary>
    public float FinishFoodTime => finishFoodTime;

    public float DeleThreshold => deleThreshold;

    /// <summary>The skillet is taken while an item hops onto it.</summary>
    public bool isSkilletLock { get; set; }

    /// <summary>The fryer is taken while an item hops into it.</summary>
    public bool isFryLock { get; set; }

    /// <summary>Frees the skillet and the fryer for the next hop.</summary>
    public void UnLockJumpLock()
    {
        isSkilletLock = false;
        isFryLock = false;
    }

    /// <summary>
    /// Raw meat, steak, potato and chicken hop onto their station, and the empty cup to the machine; true for anything else,
    /// which goes into the hand.
    /// </summary>
    public bool AIGrabblePosJudgeNonAuto(DistanceGrabbable item)
    {
        var model = item.mAiGrabbable;
        var (kind, toSkillet, toFryer) = (AIClickIngredientType.None, false, false);
        switch (IngredientTraits.Of(model.mNameEnum).HopsTo)
        {
            case HopStation.Skillet:
                if (model.mStage != 0)
                    return true;
                (kind, toSkillet) = (AIClickIngredientType.RawSkilletIngredient, true);
                break;
            case HopStation.Fryer:
                if (model.mStage != 0)
                    return true;
                (kind, toFryer) = (AIClickIngredientType.RawOilIngredient, true);
                break;
            case HopStation.CokeMachine:
                if (!MayPlaceCups())
                    break;
                if (model.IsFinish)
                    return true;
                item.OnGrabMoveEndCallback?.Invoke();
                kind = AIClickIngredientType.Empty_CokeCup;
                break;
            default:
                return true;
        }

        DebugExtra.Log($"AIGrabblePosJudgeNonAuto {item.Owner.Name} recorded {slotTaken.ContainsKey(item)} skillet {isSkilletLock} fryer {isFryLock}");
        return SendToStation(item, kind, slot: -1, toSkillet, toFryer);
    }

    /// <summary>The automatic mode's placement, which also builds dishes on the two cooking slots.</summary>
    public bool AIGrabblePosJudge(DistanceGrabbable item)
    {
        var model = item.mAiGrabbable;
        var map = MapManager.Instance;
        var (kind, slot, toSkillet, toFryer) = (AIClickIngredientType.None, -1, false, false);
        switch (model.mNameEnum)
        {
            case var tool when IngredientTraits.Of(tool).AlwaysToHand:
                return true;
            case var vessel when IngredientTraits.Of(vessel).Vessel is VesselKind.Bun or VesselKind.Dish:
                if (model.IsFinish)
                    return true;
                FollowFinishing(item);
                map.GetBaseFoodAvaliableFoodSlotT(out slot);
                kind = BaseKindOf(model.mNameEnum);
                if (kind == AIClickIngredientType.BaseIngredient_Plate && slot >= 0)
                    plateOnSlot[slot] = item;
                break;
            case var cup when IngredientTraits.Of(cup).Vessel == VesselKind.Cup:
                if (model.IsFinish)
                    return true;
                FollowFinishing(item);
                kind = AIClickIngredientType.Empty_CokeCup;
                break;
            case var raw when model.mStage == 0 && IngredientTraits.Of(raw).HopsTo == HopStation.Skillet:
                (kind, toSkillet) = (AIClickIngredientType.RawSkilletIngredient, true);
                break;
            case var raw when model.mStage == 0 && IngredientTraits.Of(raw).HopsTo == HopStation.Fryer:
                (kind, toFryer) = (AIClickIngredientType.RawOilIngredient, true);
                break;
            case var cooked:
                var cookedKind = CookedKindOf(cooked);
                if (cookedKind == AIClickIngredientType.None)
                    break;
                int count = map.getAvaliableFoodPosByClickType(out slot, cookedKind, cooked);
                if (count >= 2)
                    return true;
                if (count == 1 && (cookedKind != AIClickIngredientType.PlateIngredient || PlateTakes(slot, cooked)))
                    kind = cookedKind;
                else if (cookedKind == AIClickIngredientType.HamburgIngredient)
                    kind = cookedKind;
                break;
        }

        return SendToStation(item, kind, slot, toSkillet, toFryer);
    }

    bool SendToStation(DistanceGrabbable item, AIClickIngredientType kind, int slot, bool toSkillet, bool toFryer)
    {
        var map = MapManager.Instance;
        if (!slotTaken.ContainsKey(item) && kind != AIClickIngredientType.None
            && map.GetTargetPosWithAIClickIngredientType(kind, out var target, 0, slot)
            && !(kind == AIClickIngredientType.RawOilIngredient && isFryLock)
            && !(kind == AIClickIngredientType.RawSkilletIngredient && isSkilletLock))
        {
            item.JumpToPos(target);
            if (toSkillet || toFryer)
                Lock(item, toSkillet);
            if (isBaseIngredientClickType(kind))
            {
                posTaking.Add(item);
                slotTaken[item] = slot;
            }

            if (isRawIngredientClickType(kind))
                posTaking.Add(item);
            return false;
        }

        EventMgr.Instance.ResponseEvent(EventType.ShowErrorFoodPopup, new OneVector3Parameter { WorldPos = item.Owner.Position });
        TakeBackOnDoubleTap(item, kind);
        return false;
    }

    void Lock(DistanceGrabbable item, bool skillet)
    {
        curSkilletObj = item;
        if (skillet)
        {
            isSkilletLock = true;
            item.OnJumpDone += UnLockSkilletLock;
        }
        else
        {
            isFryLock = true;
            item.OnJumpDone += UnLockFryLock;
        }
    }

    /// <summary>A second tap soon after the first sends a placed container home again and frees its slot.</summary>
    void TakeBackOnDoubleTap(DistanceGrabbable item, AIClickIngredientType kind)
    {
        bool isContainer = kind is >= AIClickIngredientType.BaseIngredient_Plate and <= AIClickIngredientType.Empty_CokeCup;
        bool isLoose = kind is AIClickIngredientType.None or AIClickIngredientType.PlateIngredient or AIClickIngredientType.HamburgIngredient;
        if (!posTaking.Contains(item) || !(isContainer || isLoose))
        {
            (lastGrab, finishFoodTime) = (null, -1);
            return;
        }

        float now = Clock.Time;
        if (lastGrab != item)
        {
            (finishFoodTime, lastGrab) = (now, item);
            return;
        }

        if (now - finishFoodTime >= deleThreshold)
        {
            finishFoodTime = now;
            return;
        }

        item.Return();
        posTaking.Remove(item);
        if (isContainer && kind == AIClickIngredientType.Empty_CokeCup)
            MapManager.Instance.ClearCokeStart();
        else if (isContainer)
            MapManager.Instance.ClearCookPosBaseType(slotTaken.GetValueOrDefault(item, -1));
    }

    /// <summary>Before the first stage is passed, cups wait for the cola lesson's step that asks for one.</summary>
    static bool MayPlaceCups() =>
        PlayerProp.Inst.PlayerStageLevelData.CurrentLevelID != PlayerStageLevelDataV1.NoStagePassed
        || Griddle.Game.UILevel.Tutorial.StrongGuideManager.Existing?.GetUpdateTableStrongGuideData()?.id > FirstSpotlightStepPastCup;

    bool PlateTakes(int slot, IngredientName cooked) => plateOnSlot.GetValueOrDefault(slot) is { } plate && plate.Exists()
        && plate.mAiGrabbable.mDishFoodType is FoodType.none
            || (IngredientTraits.Of(cooked).AddsToFriedChickenPlate && plateOnSlot.GetValueOrDefault(slot)?.mAiGrabbable.mDishFoodType == FoodType.cpsc_fried_chicken);

    void FollowFinishing(DistanceGrabbable item)
    {
        item.mAiGrabbable.OnFoodFinish -= OnFoodFinish;
        item.mAiGrabbable.OnFoodFinish += OnFoodFinish;
    }

    public void OnFoodFinish(DistanceGrabbable item)
    {
        item.mAiGrabbable.OnFoodFinish -= OnFoodFinish;
        int slot = slotTaken.GetValueOrDefault(item, -1);
        // A container refused for want of a slot, or the cup, holds none: the map has no slot −1 and would fault on it.
        if (slot >= 0)
            MapManager.Instance.FinshTargetPos(item.mAiGrabbable, slot);
    }

    public void UnLockSkilletLock()
    {
        if (curSkilletObj != null)
            curSkilletObj.OnJumpDone -= UnLockSkilletLock;
        isSkilletLock = false;
    }

    public void UnLockFryLock()
    {
        if (curSkilletObj != null)
            curSkilletObj.OnJumpDone -= UnLockFryLock;
        isFryLock = false;
    }

    public void ClearAIPickCache()
    {
        posTaking.Clear();
        slotTaken.Clear();
        plateOnSlot.Clear();
    }

    public int GetCurDragablePosIndex(DistanceGrabbable? item) => item != null && slotTaken.TryGetValue(item, out int slot) ? slot : -1;

    public bool IsDragableInPos(DistanceGrabbable item) => slotTaken.ContainsKey(item);

    public bool CheckSkilletIngrentLock(AIClickIngredientType kind) => kind == AIClickIngredientType.RawSkilletIngredient && isSkilletLock;

    public bool CheckFryngrentLock(AIClickIngredientType kind) => kind == AIClickIngredientType.RawOilIngredient && isFryLock;

    public static bool isBaseIngredientClickType(AIClickIngredientType kind) =>
        kind is >= AIClickIngredientType.BaseIngredient_Plate and <= AIClickIngredientType.Empty_CokeCup;

    public static bool isRawIngredientClickType(AIClickIngredientType kind) =>
        kind is >= AIClickIngredientType.Empty_CokeCup and <= AIClickIngredientType.RawSkilletIngredient;

    public static bool isCookedIngredientClickType(AIClickIngredientType kind) => kind is AIClickIngredientType.None
        or AIClickIngredientType.PlateIngredient or AIClickIngredientType.HamburgIngredient;

    /// <summary>The slot kind of a bun or a dish vessel, the only items asked.</summary>
    static AIClickIngredientType BaseKindOf(IngredientName vessel) => IngredientTraits.Of(vessel).BaseKind;

    static AIClickIngredientType CookedKindOf(IngredientName item) => IngredientTraits.Of(item).CookedKind;
}
