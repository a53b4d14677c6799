using Griddle.Game.Data;
using Griddle.Game.Framework.Audio;
using Griddle.Game.Player;
using Griddle.Game.Round;
using Griddle.Game.Round.SceneContract;

namespace Griddle.Game.Kitchen;

/// <summary>The knife's blade: drawn across a cooked steak's cut line, it splits the steak in two there.</summary>
public class Trigger_Knife : Component
{
    const float ThrownCutSpeed = 1, RearmMetres = .05f, NoCut = 1e-10f;
    const int MostCutOff = 2;
    static readonly string[] Cuttable = IngredientTraits.NamesWhere(row => row.CutByKnife);

    DistanceGrabbable? knife;

    /// <summary>A cut was made and the knife has not moved away since.</summary>
    public bool hasCut;

    public Vector3 knifeCutPos;

    public DistanceGrabbable? mDistanceGrabbable => knife ??= Owner.GetInParents<DistanceGrabbable>() ?? Missing();

    protected override void TriggerEntered(Collider other) => Cut(other);

    public void Cut(Collider other)
    {
        if (hasCut || mDistanceGrabbable is not { IsKnifeFollow: false } blade || other.Owner.Tag != Tags.SteakCut)
            return;
        if (other.Owner.GetInParents<DistanceGrabbable>() is not { } steak || steak.Owner.Get<AISteak>() is not { } pieces)
            return;
        if (steak.mAiGrabbable is not { mStage: >= 1, mGrabbableType: GrabbableType.ingredient } model || !Cuttable.Contains(model.name))
            return;
        if (!blade.isGrabbed && (blade.mRigidbody?.Velocity.Length() ?? 0) < ThrownCutSpeed)
            return;

        int cutOff = ItemPaths.SteakPieceCount - pieces.GetShowNum();
        if (cutOff > MostCutOff)
            return;
        other.Owner.IsActive = false;
        if (MapManager.Instance.CreateNewSteak(steak) is not { } half)
            return;

        var kept = pieces.Steaks;
        var halfPieces = half.Require<AISteak>();
        halfPieces.Steaks = [.. kept.Select((left, index) => index > cutOff && left)];
        pieces.Steaks = [.. kept.Select((left, index) => index <= cutOff && left)];
        pieces.Refresh();
        halfPieces.Refresh();
        OnPlate(steak, half);
        half.IsActive = true;
        steak.ResetGrabTimeOnPutIngredient();
        AudioManager.Instance.PlaySound(AudioConfig.AudioType.厨刀切肉);
        hasCut = true;
        knifeCutPos = Owner.Position;
    }

    /// <summary>A steak cut on a plate stays on it in its two parts.</summary>
    static void OnPlate(DistanceGrabbable steak, SceneObject half)
    {
        if (steak.Owner.Parent?.Get<Trigger_Dish>() is not { } plate)
            return;
        plate.RefreshSteakPos(steak, true);
        var scale = steak.Owner.LocalScale;
        half.SetParent(plate.Owner);
        half.LocalScale = scale;
        if (half.Get<Collider>() is { } collider)
            plate.AddCutSteak(collider);
        plate.MDishGrabbable?.mDistanceGrabbable.OnGrabMoveEndCallback?.Invoke();
    }

    /// <summary>
    /// The blade is switched on for each click's cut. The stroke before went 0.18 down and back up, well away from any cut it
    /// made, but with the blade switched off at its end the knife had no frame left to re-arm in.
    /// </summary>
    protected override void Enabled() => (hasCut, knifeCutPos) = (false, Vector3.Zero);

    protected override void Tick()
    {
        // A click's cut dips the blade 0.18 and brings it back up, further than the knife needs to re-arm: re-armed within the
        // stroke, the blade cut again the new part whose cut line it still touched, and a single click left the steak in three.
        if (!hasCut || IsInClickedCut)
            return;
        if (knifeCutPos.LengthSquared() < NoCut || Vector3.Distance(Owner.Position, knifeCutPos) > RearmMetres)
            (hasCut, knifeCutPos) = (false, Vector3.Zero);
    }

    bool IsInClickedCut => mDistanceGrabbable is { isGrabbed: true } && HamburgGameManager.Instance.PlayerHandAnimManager is { IsCutting: true };

    DistanceGrabbable? Missing()
    {
        Log.Error("Error:This " + Owner.Name + " has no DistanceGrabbable,pls check it!");
        return null;
    }
}
