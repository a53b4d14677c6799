namespace Griddle.Game.UILevel;

/// <summary>The developer's results window, with a mark for each new best.</summary>
public sealed partial class UICheckout : UIBase
{
    public const string ScoreRecord = "score";
    public const string CoinRecord = "coin";
    public const string TimeRecord = "time";

    readonly HashSet<(GameMode, string)> newRecords = [];

    /// <summary>The bests of this showing, by mode and kind.</summary>
    public IReadOnlySet<(GameMode Mode, string Type)> NewRecords => newRecords;

    /// <summary>Marks a new best: <paramref name="type"/> is "score", "coin" or "time".</summary>
    public void Notify_NewRecord(GameMode mode, string type) => newRecords.Add((mode, type));
}
