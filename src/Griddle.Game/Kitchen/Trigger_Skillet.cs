using Griddle.Game.Data;
using Griddle.Game.Data.Save;
using Griddle.Game.Framework.Audio;
using Griddle.Game.Player;
using Griddle.Game.Round;
using Griddle.Game.Round.SceneContract;

namespace Griddle.Game.Kitchen;

/// <summary>The skillet: steaks and patties fry in it while it is hot, on the stove or after touching the oil.</summary>
public class Trigger_Skillet : FryingStation
{
    const float LeaveMetres = .2f, ForgetExitMetres = .1f, StoveMetres = .2f;

    /// <summary>Between the spots of pieces that fry side by side: a steak's width, with its fat.</summary>
    const float SpotSpacingMetres = .13f;

    /// <summary>A steak sharing the pan lies across it, its long side along the handle, so that it keeps to its half.</summary>
    const float SteakAcrossDegrees = 90;

    public readonly string[] IngredientNames = IngredientTraits.NamesWhere(row => row.CooksIn == CookingStation.Skillet);

    /// <summary>The skillet is hot.</summary>
    public bool isOil = true;

    public Vector3 stovePos;

    DistanceGrabbable? skillet;

    SkilletSize? size;

    public bool IsOil => isOil;

    public Speaker? Skillet_FryAudioSource => FryLoop;

    /// <summary>The skillet's own grab component, the parent of its trigger.</summary>
    public DistanceGrabbable? mDistanceGrabbable => skillet ??= Owner.Parent?.Get<DistanceGrabbable>()
        ?? LogMissing(Owner.Parent?.Name);

    protected override AudioConfig.AudioType SplashSound => AudioConfig.AudioType.煎锅煎;

    protected override AudioConfig.AudioType LoopSound => AudioConfig.AudioType.煎锅煎循环;

    protected override void Created()
    {
        base.Created();
        MapManager.Existing?.mTrigger_Skillets.Add(this);
    }

    protected override void Started()
    {
        if (stovePos == Vector3.Zero && MapManager.Existing is { } map)
            stovePos = map.getStovePos();
        TakeSlots(PlayerProp.Inst.SkilletSlotNum);
    }

    /// <summary>Takes the slots of the player's skillet, and the size of pan that they need.</summary>
    public void TakeSlots(int slots)
    {
        MaxFrySlot = slots;
        if (Owner.Parent is { } pan)
            (size ??= new SkilletSize(pan, Owner, pan.GetAll<BoxCollider>().FirstOrDefault())).Fit(slots);
    }

    public override bool isCurrentAvailable()
    {
        bool isFree = base.isCurrentAvailable();
        Log.Error($"check isCurrentAvailable {mFryGrabbables.Count} : {MaxFrySlot}");
        return isFree;
    }

    public override void OnIngredientEnter(Collider other)
    {
        var entering = other.Owner;
        Log.Error($"check Trigger_Skillet OnIngredientEnter {entering.Name} : {entering.Parent?.Name} : {entering.Parent?.Layer}");
        bool isOilTouch = entering.Tag == Tags.Oil;
        if (!isCurrentAvailable() || entering.Get<Body>() == null && !isOilTouch || mExitTrans.Contains(entering)
            || entering.Parent?.Name == ItemPaths.Trigger)
            return;
        if (isOilTouch)
        {
            HeatUp();
            return;
        }

        if (ItemOf(other) is not { } item || item.isGrabbed || !IngredientNames.Contains(entering.Name) || !item.HasbeengrabbedBrief)
            return;

        base.OnIngredientEnter(other);
        PlayEffectSound(true);
        item.mAiGrabbable.mTrigger_Skillet = this;
        if (isOil)
            item.mAiGrabbable.StartFry();
        Fry(item);
        BreakFly(item);
        LayInItsSpot(item);
        // A piece that hopped in keeps its own body, and would stay behind, out of sight, when the skillet is picked up.
        Settle(item);
        GuideFried(item);
    }

    /// <summary>
    /// Each piece lies in a spot of its own, side by side across the pan: laid at the pan's centre, as a pan of one slot
    /// does, a steak and a patty frying together would show as one.
    /// </summary>
    void LayInItsSpot(DistanceGrabbable item)
    {
        // A patty lies flat in the pan, whichever way it fell in.
        if (item.mAiGrabbable.mNameEnum == IngredientName.jcsc_meat)
            item.Owner.Rotation = Owner.Rotation;
        else if (MaxFrySlot > 1)
            item.Owner.Rotation = Owner.Rotation * Quaternion.Around(Vector3.Up, SteakAcrossDegrees);
        var spots = Enumerable.Range(0, Math.Max(1, MaxFrySlot)).Select(SpotAt).ToList();
        item.Owner.Position = spots.FirstOrDefault(spot => !mFryGrabbables.Any(other => other != item && other.Exists()
            && Vector3.Distance(other.Owner.Position, spot) < SpotSpacingMetres / 2), spots[0]);
    }

    Vector3 SpotAt(int slot) => Owner.Position + Owner.Rotation * new Vector3((slot - (MaxFrySlot - 1) / 2f) * SpotSpacingMetres, 0, 0);

    void GuideFried(DistanceGrabbable item)
    {
        if (HamburgGameManager.Existing is not { mGameMode: GameMode.guidemode } round)
            return;
        if (item.mAiGrabbable is { mNameEnum: IngredientName.jcsc_meat, mStage: 0 })
            item.SetGuideGrabble(false);
        if (round.CheckGuideNext("fry," + item.mAiGrabbable.mNameEnum))
            round.NextGuide("");
    }

    void HeatUp()
    {
        isOil = true;
        mFryGrabbables.RemoveAll(item => !item.Exists() || !item.Owner.IsActiveInScene);
        foreach (var item in mFryGrabbables.Where(item => !item.mAiGrabbable.isFry))
            item.mAiGrabbable.StartFry();
    }

    public override void OnIngredientExit(Collider other)
    {
        var leaving = other.Owner;
        Log.Error("check Trigger_Skillet OnTriggerExit " + leaving.Name);
        if (IngredientNames.Contains(leaving.Name) && ItemOf(other) is { } item && item.mAiGrabbable.mTrigger_Skillet == this)
        {
            if (leaving.Parent == Owner)
                leaving.SetParent(MapManager.Instance.reCreateObjsT);
            item.mAiGrabbable.mTrigger_Skillet = null;
            StopFrying(item);
            if (HamburgGameManager.Existing is { mGameMode: GameMode.guidemode })
                item.SetGuideGrabble(true);
        }
        else if (leaving.Tag == Tags.Oil && MapManager.Existing?.CheckIsOriginPos("cj_skillet", Owner.Parent ?? Owner) == false)
        {
            isOil = false;
            foreach (var frying in mFryGrabbables.ToArray())
            {
                frying.mAiGrabbable.EndFry();
                // Its end of frying takes it off the list, and the stove would then never heat it again.
                Fry(frying);
            }
        }

        if (!mExitTrans.Contains(leaving))
            mExitTrans.Add(leaving);
    }

    /// <summary>
    /// Its sizzle stops with the last frying item only, when the end of its frying takes it off the list: stopping the sound
    /// for every item that leaves would silence a skillet in which another still fries.
    /// </summary>
    void StopFrying(DistanceGrabbable item)
    {
        item.mAiGrabbable.EndFry();
        mFryGrabbables.Remove(item);
    }

    public override void OnDump()
    {
        base.OnDump();
        foreach (var item in mFryGrabbables.ToArray())
            item.mAiGrabbable.EndFry();
        mFryGrabbables.Clear();
    }

    protected override void Tick()
    {
        if (mFryGrabbables.Count > 0)
        {
            var last = mFryGrabbables[^1];
            if (thisCol != null && Vector3.Distance(thisCol.Bounds.ClosestPoint(last.Owner.Position), last.Owner.Position) > LeaveMetres)
            {
                StopFrying(last);
                mExitTrans.Add(last.Owner);
            }
        }
        else if (mExitTrans.Count > 0)
        {
            // An empty skillet with nothing just lifted off it, as in most frames, makes no test and no allocation.
            mExitTrans.RemoveAll(left => left.IsDestroyed || left.Get<DistanceGrabbable>() is not { isGrabbed: true }
                || Vector3.Distance(left.Position, Owner.Position) > ForgetExitMetres);
        }

        if (!isOil && stovePos != Vector3.Zero && Vector3.Distance(Owner.Position, stovePos) <= StoveMetres)
            HeatUp();
    }

    static DistanceGrabbable? LogMissing(string? name)
    {
        Log.Error("Error:This " + name + " has no DistanceGrabbable,pls check it!");
        return null;
    }
}
