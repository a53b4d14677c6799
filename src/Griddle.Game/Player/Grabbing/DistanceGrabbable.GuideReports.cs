namespace Griddle.Game.Player;

// What the guided round hears from an item: that it was taken, that it landed on the board or elsewhere, and that it fell to
// the floor, where the round takes care that the lesson can go on.
public partial class DistanceGrabbable
{
    const int BunOnPlateStep = 6;

    /// <summary>On the skillet, where a cooked patty that fell is put back for the player to take again.</summary>
    static readonly Vector3 GuideMeatRecoveryPoint = new(-1.639f, .9454262f, 1.1821f);

    void ReportGuideGrab()
    {
        if (HamburgGameManager.Existing is not { mGameMode: GameMode.guidemode } round)
            return;
        if (round.CheckGuideNext("grab," + Id))
            round.NextGuide("");
        else if (Id != IngredientName.cj_plate)
            round.ResetArrowPos();
    }

    void ReportGuideContact(SceneObject other)
    {
        if (HamburgGameManager.Existing is not { mGameMode: GameMode.guidemode, GuideIndex: not 0 } round)
            return;
        if (other.Tag != Tags.Wall)
            ReportGuideLanding(round, other);
        else
            RecoverFromTheFloor(round);
    }

    void ReportGuideLanding(HamburgGameManager round, SceneObject other)
    {
        // The bun comes to rest on the lesson's plate, which lies on the board, and never reaches the board itself: without
        // this report the lesson would wait for ever at the step that asks for the bun on the plate.
        string? report = other.Tag == Tags.Board ? "board," + Id
            : round.GuideObj_plate is { } plate && other == plate.Owner ? "plate," + Id
            : null;
        if (report != null && round.CheckGuideNext(report))
            round.NextGuide("");
        else if (other.Tag != Tags.Board)
            round.CheckArrow(Owner);
    }

    void RecoverFromTheFloor(HamburgGameManager round)
    {
        bool isBurgerBase = Id == IngredientName.jcsc_downbread
            || (Id == IngredientName.cj_plate && mTriggerDisgrabbable is Trigger_Dish { IsAttaching: true });
        if (isBurgerBase && round.GuideIndex != BunOnPlateStep)
        {
            ForceReturn();
        }
        else if (Id == IngredientName.jcsc_meat && MAIGrabbable.mStage == 1)
        {
            guideOutTimer = 0;
            (Owner.Position, Owner.Rotation) = (GuideMeatRecoveryPoint, Quaternion.Identity);
            mRigidbody?.Stop();
        }
        else if (guideGrabble)
        {
            Exit();
            round.ReplayGuide();
        }
    }
}
