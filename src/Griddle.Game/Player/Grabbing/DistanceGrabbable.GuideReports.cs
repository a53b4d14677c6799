namespace Griddle.Game.Player;

// What the guided round hears from an item: that it was taken, and that it landed on the board or on the plate.
public partial class DistanceGrabbable
{
    const string BoardName = "cj_board", PlateName = nameof(IngredientName.cj_plate);

    void ReportGuideGrab()
    {
        if (HamburgGameManager.Existing is not { mGameMode: GameMode.guidemode } round)
            return;
        string report = "grab," + Id;
        if (round.CheckGuideNext(report))
            round.NextGuide(report);
        round.ResetArrowPos();
    }

    void ReportGuideContact(SceneObject other)
    {
        string? onto = other.Name == BoardName ? "board" : other.Name.StartsWith(PlateName, StringComparison.Ordinal) ? "plate" : null;
        if (onto == null || HamburgGameManager.Existing is not { mGameMode: GameMode.guidemode } round)
            return;
        string report = onto + "," + Id;
        if (round.CheckGuideNext(report))
            round.NextGuide(report);
    }
}
