using Griddle.Game.Data;
using Griddle.Game.Kitchen;
using Griddle.Game.Round;
using Griddle.Game.Round.SceneContract;

namespace Griddle.Game.Player;

/// <summary>
/// An item as the guided round sees it: whether it is the lesson's item, what the round hears from it (taken, landed on the
/// board or elsewhere, fallen to the floor) and how it is put back where the lesson can go on.
/// </summary>
public sealed class GuidedItem(DistanceGrabbable item)
{
    const int BunOnPlateStep = 6;
    const float GuideFloorHeight = .718f, GuideOutSeconds = 2;

    /// <summary>Where an item that fell or strayed is put back for the player to take again.</summary>
    static readonly Vector3 GuideRecoveryPoint = new(-1.042f, 1, 1.3306f);

    /// <summary>On the skillet, where a cooked patty that fell is put back for the player to take again.</summary>
    static readonly Vector3 GuideMeatRecoveryPoint = new(-1.639f, .9454262f, 1.1821f);

    /// <summary>The item is the lesson's item; it is never sent home while it is.</summary>
    public bool IsGuided { get; private set; }

    /// <summary>The recovery has moved the item since it was last grabbed.</summary>
    public bool HasForceReturn { get; set; }

    /// <summary>Seconds the lesson's item has spent below the counter.</summary>
    public float OutTimer { get; private set; }

    SceneObject Owner => item.Owner;

    public void SetGuided(bool guided)
    {
        IsGuided = guided;
        DebugExtra.Log("check SetGuideGrabble " + guided + " : " + Owner.Name);
    }

    public void ForceReturn()
    {
        Log.Info("check ForceReturn!!!");
        OutTimer = 0;
        (Owner.Position, Owner.Rotation) = (GuideRecoveryPoint, Quaternion.Identity);
        item.mRigidbody?.Stop();
        HasForceReturn = true;
    }

    /// <summary>The lesson's item that stays below the counter for two seconds in all is put back.</summary>
    public void RecoverFromBelow()
    {
        if (!DistanceGrabbable.IsGuideRound || !IsGuided || Owner.Position.Y >= GuideFloorHeight)
            return;
        if ((OutTimer += Clock.Delta) >= GuideOutSeconds)
            ForceReturn();
    }

    public void ReportGrab()
    {
        if (HamburgGameManager.Existing is not { mGameMode: GameMode.guidemode } round)
            return;
        if (round.CheckGuideNext("grab," + item.Id))
            round.NextGuide("");
        else if (item.Id != IngredientName.cj_plate)
            round.ResetArrowPos();
    }

    public void ReportContact(SceneObject other)
    {
        if (HamburgGameManager.Existing is not { mGameMode: GameMode.guidemode, GuideIndex: not 0 } round)
            return;
        if (other.Tag != Tags.Wall)
            ReportLanding(round, other);
        else
            RecoverFromTheFloor(round);
    }

    void ReportLanding(HamburgGameManager round, SceneObject other)
    {
        // The bun comes to rest on the lesson's plate, which lies on the board, and never reaches the board itself: without
        // this report the lesson would wait for ever at the step that asks for the bun on the plate.
        string? report = other.Tag == Tags.Board ? "board," + item.Id
            : round.GuideObj_plate is { } plate && other == plate.Owner ? "plate," + item.Id
            : null;
        if (report != null && round.CheckGuideNext(report))
            round.NextGuide("");
        else if (other.Tag != Tags.Board)
            round.CheckArrow(Owner);
    }

    void RecoverFromTheFloor(HamburgGameManager round)
    {
        var id = item.Id;
        bool isBurgerBase = id == IngredientName.jcsc_downbread
            || (id == IngredientName.cj_plate && item.mTriggerDisgrabbable is Trigger_Dish { IsAttaching: true });
        if (isBurgerBase && round.GuideIndex != BunOnPlateStep)
        {
            ForceReturn();
        }
        else if (id == IngredientName.jcsc_meat && item.MAIGrabbable.mStage == 1)
        {
            OutTimer = 0;
            (Owner.Position, Owner.Rotation) = (GuideMeatRecoveryPoint, Quaternion.Identity);
            item.mRigidbody?.Stop();
        }
        else if (IsGuided)
        {
            item.Exit();
            round.ReplayGuide();
        }
    }
}
