/*
 * Takes a second steak from the pool and gives it the state of the one being cut, returning null
 * with the steak untouched when the pool has none. The piece is first made grabbable, since the
 * later steps work on its grabbable and model. It then gets its place, size, look and seasoning
 * from the steak, and joins the same skillet if the steak is frying.
 */
using Griddle.Game.Data;
using Griddle.Game.Player;
using Griddle.Game.Round.SceneContract;

namespace Griddle.Game.Round;

/// <summary>The half that the knife cuts off a steak: a steak of its own, cooked, seasoned and frying as the steak was.</summary>
/// <param name="respawnRoot">The parent of respawned and pooled items.</param>
public sealed class SteakCutter(PickableItems pickables, Func<SceneObject?> respawnRoot)
{
    const float CutGap = .01f, TurnedLift = .005f, Turned = 180;
    const string Steak = "jcsc_steak";

    public SceneObject? CreateNewSteak(DistanceGrabbable steak)
    {
        if (SceneObjectManager.Instance.GetPoolObject(Steak, GrabbableType.ingredient) is not { } piece)
            return null;

        piece.SetParent(respawnRoot());
        // Set before InitSingleGrabbable, which finds the ingredient row by the object's name.
        piece.Name = Steak;
        pickables.InitSingleGrabbable(piece, _isrigid: true, _iscollider: true);
        piece.IsActive = true;
        var half = piece.Require<DistanceGrabbable>();
        bool isTurned = steak.Owner.LocalAngles.Y == Turned;
        float side = isTurned ? -1 : 1;
        var gap = side * CutGap * piece.Forward;
        piece.Position = steak.Owner.Position + gap + (isTurned ? new Vector3(0, TurnedLift, 0) : Vector3.Zero);
        // Must follow the piece's placement, which reads the steak's old position: the two move
        // .01 each way and end .02 apart, where the reverse order would leave only .01.
        steak.Owner.Position -= gap;
        (piece.Rotation, piece.LocalScale) = (steak.Owner.Rotation, steak.Owner.LocalScale);

        var model = half.mAiGrabbable;
        model.Cut(steak);
        if (steak.mAiGrabbable.IsBig)
            model.SetBig(true, steak.Owner.Name);
        CopyLook(steak.Owner, piece);
        model.Chip_Seasoning(steak.mAiGrabbable.mSalt, steak.mAiGrabbable.mPepper);
        // The steak's first seasoning child decides which kind goes on first; with no such child
        // paprika does. Amounts below 1 are skipped.
        bool saltFirst = steak.Owner.Find(ItemPaths.SeasoningStock)?.Children.FirstOrDefault()?.Name.Contains("mix_salt") == true;
        foreach (var kind in saltFirst ? [IngredientName.twl_salt, IngredientName.twl_paprika] : new[] { IngredientName.twl_paprika, IngredientName.twl_salt })
            if ((kind == IngredientName.twl_salt ? model.mSalt : model.mPepper) >= 1)
                model.SwitchSeasoning(piece, kind, kind == IngredientName.twl_salt ? model.mSalt : model.mPepper);

        if (steak.mAiGrabbable is { isFry: true, mTrigger_Skillet: { } skillet } && half.mCollider is { } collider)
        {
            half.Init_OnAddSauceToHamburg();
            skillet.OnIngredientEnter(collider);
            // The piece carries on from the steak's frying time instead of starting its own.
            model.ResetFryTime(steak.mAiGrabbable.mFryTime);
            model.IsOrigin = true;
        }

        return piece;
    }

    /// <summary>The pieces of the cut-off part look as done as the steak's first piece.</summary>
    static void CopyLook(SceneObject steak, SceneObject piece)
    {
        // With no active look under the steak's first piece, the new piece keeps the looks it has.
        if (steak.Find(ItemPaths.SteakPieces)?.Children.FirstOrDefault() is not { } first
            || first.Branch().FirstOrDefault(look => look.IsActive && IsLook(look)) is not { } shown)
            return;
        foreach (var part in piece.Find(ItemPaths.SteakPieces)?.Children.Take(ItemPaths.SteakPieceCount) ?? [])
            foreach (var look in part.Branch().Where(IsLook))
                look.IsActive = look.Name == shown.Name;
    }

    /// <summary>
    /// Names must match a FoodTexture in exact case, so other child objects are never switched on
    /// or off.
    /// </summary>
    static bool IsLook(SceneObject part) => Enum.TryParse(part.Name, out FoodTexture look) && look != FoodTexture.none;
}
