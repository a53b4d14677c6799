using Griddle.Game.Data;
using Griddle.Game.Player;
using Griddle.Game.Round;
using Griddle.Game.Round.SceneContract;

namespace Griddle.Game.Kitchen;

/// <summary>The bottom bun: every piece dropped on it snaps onto the top of the stack until the top bun ends the burger.</summary>
public partial class Trigger_Hamburg : Trigger_Disgrabbable
{
    // A piece shaken more than this many times shows a heap of seasoning, pressed flat once something is put on it.
    const int HeapedShakes = 3;
    const float FlattenedShare = .1f;

    public FoodType foodType;

    AIGrabbable? dish;

    /// <summary>Where the last piece snapped, at the bun's height.</summary>
    public Vector3 otherEnterPos;

    public DistanceGrabbable? theTopDg;

    public Vector3 dishOffset = new(0, .0128f, 0);

    readonly string[] _abdoned = ["twl_paprika", "twl_salt", "twl_tomato_dressing", "jcsc_mixed_vegetables", "trigger_steak"];

    /// <summary>How far a piece's flattened seasoning rises above it, by the kind of piece.</summary>
    readonly Dictionary<IngredientName, float> _twlOffset = IngredientTraits.All
        .Where(row => row.PressedSeasoningRise != 0).ToDictionary(row => row.Id, row => row.PressedSeasoningRise);

    public float HambugrRadius = .03f;

    public AIGrabbable? MDishGrabbable => dish ??= Bread?.mAiGrabbable;

    DistanceGrabbable? Bread => Owner.Parent?.Get<DistanceGrabbable>();

    public List<DistanceGrabbable> ingredients => MDishGrabbable?.mFoodList ?? [];

    public DistanceGrabbable? TheTopDg => theTopDg;

    public override void OnIngredientEnter(Collider other)
    {
        var entering = other.Owner;
        if (Bread is not { } bread || bread.isGrabbed || !bread.Hasbeengrabbed || MDishGrabbable is not { IsFinish: false } burger
            || entering.Tag != Tags.Ingredient || _abdoned.Contains(entering.Name) || ItemOf(other) is not { } piece || piece.isGrabbed
            || piece == bread)
            return;
        if (piece.mAiGrabbable.mNameEnum == IngredientName.jcsc_downbread && RefusesBun(piece))
            return;
        if (!piece.HasbeengrabbedBrief || piece.Owner.Get<Body>() == null)
            return;
        if (HamburgGameManager.Existing is { mGameMode: GameMode.guidemode } guided
            && piece.mAiGrabbable is { mNameEnum: IngredientName.jcsc_meat, mStage: 0 })
        {
            // Raw meat has no place on the guided burger: the arrow points at the bun again.
            guided.CheckArrow(bread.Owner);
            return;
        }
        if (foodType == FoodType.none)
        {
            foodType = FoodType.cpsc_hamburg;
            burger.ChangeFoodType(burger, foodType);
        }

        if (!piece.mAiGrabbable.mUsages.Contains((int)FoodType.cpsc_hamburg))
            return;

        Stack(burger, bread, piece);
    }

    /// <summary>A bun goes on a burger only from above, and only while it carries nothing of its own.</summary>
    bool RefusesBun(DistanceGrabbable bun) =>
        Owner.Position.Y > bun.Owner.Position.Y || bun.triggerT is { } own && own.Children.Count > 0;

    void Stack(AIGrabbable burger, DistanceGrabbable bread, DistanceGrabbable piece)
    {
        burger.AddFood(piece);
        BreakFly(piece);
        piece.Owner.SetParent(Owner);
        piece.Owner.LocalScale = Vector3.One;
        otherEnterPos = ResetObjectPos(piece.Owner) with { Y = 0 };
        Settle(piece);
        StartRoutine(ReCalculateCollider(piece.Owner));
        piece.BeComeFood();
        piece.IsEnabled = false;
        bread.OnGrabMoveEndCallback?.Invoke();
        string step = "put," + piece.mAiGrabbable.mNameEnum;
        if (HamburgGameManager.Existing is { } round && round.CheckGuideNext(step))
            round.NextGuide(step);
        if (piece.mAiGrabbable.mNameEnum == IngredientName.jcsc_downbread)
            piece.triggerT?.IsActive = false;
        SwitchTopDg(piece);
        piece.Owner.Layer = Layers.Default;
    }

    /// <summary>The nearest of the top piece's centre and the four points round it, in the burger's own space.</summary>
    public Vector3 ResetObjectPos(SceneObject piece)
    {
        var centre = theTopDg?.Owner.Position ?? piece.Position;
        var best = centre;
        float bestDistance = Vector3.Distance(piece.Position, centre);
        for (int turn = 0; turn < 360; turn += 90)
        {
            var point = centre + Quaternion.Around(Vector3.Up, turn) * new Vector3(HambugrRadius, 0, 0);
            float distance = Vector3.Distance(piece.Position, point);
            if (distance < bestDistance)
                (best, bestDistance) = (point, distance);
        }

        return Owner.PointToLocal(best);
    }

    public void SwitchTopDg(DistanceGrabbable piece)
    {
        if (MDishGrabbable is { } bun && (bun.mSalt > HeapedShakes || bun.mPepper > HeapedShakes) && theTopDg == null)
            theTopDg = bun.mDistanceGrabbable;
        if (theTopDg?.mAiGrabbable is { } top && (top.mSalt > HeapedShakes || top.mPepper > HeapedShakes))
            FlattenSeasoning(top);
        theTopDg = piece;
    }

    void FlattenSeasoning(AIGrabbable top)
    {
        var flat = IngredientTraits.Of(top.mNameEnum).SeasoningStandsOnItsSide ? new Vector3(1, 1, FlattenedShare) : new Vector3(1, FlattenedShare, 1);
        float rise = _twlOffset.GetValueOrDefault(top.mNameEnum);
        foreach (var model in top.mObject.Find(ItemPaths.SeasoningShown)?.Children ?? [])
        {
            model.LocalScale = flat;
            model.LocalPosition += new Vector3(0, rise, 0);
        }
    }

    public override void OnRecycle()
    {
        base.OnRecycle();
        dish = null;
        foodType = FoodType.none;
    }
}
