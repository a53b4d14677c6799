namespace Griddle.Game.Player;

/// <summary>
/// Knocks counted within a second: a vessel's hits, which limit its hit sounds, and a plate's touches of the board and of the
/// table. Each count starts afresh a second after its first knock.
/// </summary>
public sealed class HitCounters
{
    const float CountSeconds = 1;
    const int PlateProtectionTouches = 20;
    const string Board = "cj_board", FirstTable = "table_1";

    public int Hits { get; set; }

    public float HitsTimer { get; set; }

    public int BoardTouches { get; set; }

    public float BoardTimer { get; set; }

    public int TableTouches { get; set; }

    public float TableTimer { get; set; }

    public void Tick()
    {
        if (Hits >= 1 && (HitsTimer += Clock.Delta) >= CountSeconds)
            (Hits, HitsTimer) = (0, 0);
        if (BoardTouches >= 1 && (BoardTimer += Clock.Delta) >= CountSeconds)
            (BoardTouches, BoardTimer) = (0, 0);
        if (TableTouches >= 1 && (TableTimer += Clock.Delta) >= CountSeconds)
            (TableTouches, TableTimer) = (0, 0);
    }

    /// <summary>
    /// Counts a plate's touch of the board or of the first table; true once both have been touched often enough that the plate
    /// would be put back where the guided round wants it. Nothing in play counts the touches, so the counters stay at nought.
    /// </summary>
    public bool CountPlateTouch(SceneObject other)
    {
        if (other.Name == Board)
            BoardTouches++;
        else if (UtilTools.FindPreviousInParentWithCondition(other, parent => parent.Name == FirstTable) != null)
            TableTouches++;
        return BoardTouches >= PlateProtectionTouches && TableTouches >= PlateProtectionTouches;
    }
}
