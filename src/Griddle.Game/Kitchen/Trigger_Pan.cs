using Griddle.Game.Data;
using Griddle.Game.Data.Save;
using Griddle.Game.Framework.Audio;
using Griddle.Game.Player;
using Griddle.Game.Round;

namespace Griddle.Game.Kitchen;

/// <summary>The deep fryer: potatoes and chicken dropped in its oil fry until they are lifted out.</summary>
public partial class Trigger_Pan : FryingStation
{
    const string OilNode = "foodLayer";
    const float ForgetExitMetres = .1f;

    /// <summary>Between the spots of pieces that fry side by side: a potato's width, so that three fit along the oil.</summary>
    const float SpotSpacingMetres = .1f;

    /// <summary>Each piece lies with its long side across the line of spots, so that it keeps to its own.</summary>
    const float AcrossDegrees = 90;

    static readonly IngredientName[] canOilIngredientNames = IngredientTraits.Where(row => row.SinksInOil);

    /// <summary>The names that fry here.</summary>
    public readonly string[] IngredientNames2 = IngredientTraits.NamesWhere(row => row.CooksIn == CookingStation.Fryer);

    /// <summary>How many items lie in the oil, counted after every frame.</summary>
    public int CookIngNum;

    protected override AudioConfig.AudioType SplashSound => AudioConfig.AudioType.油锅炸;

    protected override AudioConfig.AudioType LoopSound => AudioConfig.AudioType.油锅炸循环;

    protected override SceneObject ContentsRoot => Owner.Find(OilNode) ?? Owner;

    protected override void Created()
    {
        base.Created();
        MapManager.Existing?.mTrigger_Pans.Add(this);
    }

    protected override void Started() => MaxFrySlot = PlayerProp.Inst.FriedSlotNum;

    public bool CheckCouldFry(string name) => IngredientNames2.Contains(name);

    public override void OnIngredientEnter(Collider other)
    {
        if (!isCurrentAvailable() || ItemOf(other) is not { } item || item.Owner.Get<Body>() == null
            || mExitTrans.Contains(item.Owner) || item.isGrabbed || !canOilIngredientNames.Contains(item.mAiGrabbable.mNameEnum))
            return;

        base.OnIngredientEnter(other);
        PlayEffectSound(true);
        item.mAiGrabbable.mTrigger_Pan = this;
        if (CheckCouldFry(item.Owner.Name))
        {
            item.mAiGrabbable.StartFry();
            Fry(item);
        }

        LayInItsSpot(item);
        BreakFly(item);
    }

    /// <summary>
    /// Each piece lies in a spot of its own along the oil: laid at the middle of the oil, a second piece came down on the first
    /// and fried sitting on top of it.
    /// </summary>
    void LayInItsSpot(DistanceGrabbable item)
    {
        var oil = ContentsRoot;
        int slots = Math.Max(1, MaxFrySlot);
        var spots = Enumerable.Range(0, slots)
            .Select(slot => oil.Position + oil.Rotation * new Vector3((slot - (slots - 1) / 2f) * SpotSpacingMetres, 0, 0)).ToList();
        item.Owner.Rotation = oil.Rotation * Quaternion.Around(Vector3.Up, AcrossDegrees);
        item.Owner.Position = spots.FirstOrDefault(spot => !mFryGrabbables.Any(other => other != item && other.Exists()
            && (other.Owner.Position - spot).Flat.Length() < SpotSpacingMetres / 2), spots[0]);
    }

    public override void OnIngredientExit(Collider other)
    {
        if (ItemOf(other) is { } item)
            CheckLeave(item);
    }

    /// <summary>An item lifted out of the oil stops frying.</summary>
    void CheckLeave(DistanceGrabbable item)
    {
        if (!CheckCouldFry(item.Owner.Name) || item.mAiGrabbable.mTrigger_Pan != this || IsInOil(item))
            return;

        // The end of its frying stops the sizzle once nothing else fries; stopping it here would silence the others.
        item.mAiGrabbable.EndFry();
        item.mAiGrabbable.mTrigger_Pan = null;
        mFryGrabbables.Remove(item);
        if (!mExitTrans.Contains(item.Owner))
            mExitTrans.Add(item.Owner);
    }

    /// <summary>Whether the item still lies in the middle of the fryer: within a quarter of its size each way.</summary>
    bool IsInOil(DistanceGrabbable item)
    {
        if (thisCol == null || item.mCollider == null)
            return false;
        var core = Bounds.Around(Owner.Position, thisCol.Bounds.Size / 2);
        return item.mCollider.Bounds.Overlaps(core);
    }

    protected override void Tick()
    {
        // Most frames nothing is lifted and nothing has just left, and then a frame costs no allocation.
        if (mFryGrabbables.Exists(static item => item.isGrabbed))
        {
            foreach (var item in mFryGrabbables.Where(item => item.isGrabbed).ToArray())
                CheckLeave(item);
        }

        if (mExitTrans.Count > 0)
            ForgetExits();
    }

    /// <summary>What left the oil may fall back in once the fryer is put down or it is far enough away.</summary>
    void ForgetExits()
    {
        bool isCarried = Owner.Get<DistanceGrabbable>()?.isGrabbed == true;
        mExitTrans.RemoveAll(left => !isCarried || Vector3.Distance(left.Position, Owner.Position) > ForgetExitMetres);
    }

    protected override void LateTick() => CheckCookIngCount();

    public void CheckCookIngCount() => CookIngNum = ContentsRoot.ActiveChildCount;
}
