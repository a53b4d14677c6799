namespace Griddle.Dev.Soak;

/// <summary>The one line that a run of kills ends with. Moments are told apart by what the game was doing when it died.</summary>
sealed record KillSummary(
    int Kills,
    int LoadsFailed,
    int Disagreements,
    int PurchasesChecked,
    int KilledLaunching,
    int KilledInRound,
    int KilledShopping,
    int KilledInLobby,
    int Seed);

/// <summary>
/// The one line that a run of damaged saves ends with. Left unread are values that a faulty game could have written, which
/// nothing reads on the way to the lobby.
/// </summary>
sealed record DamageSummary(
    int Records,
    int Launches,
    int StartsFailed,
    int LostBeyondDamage,
    int WarningsAmiss,
    int LeftUnread,
    int Seed);
