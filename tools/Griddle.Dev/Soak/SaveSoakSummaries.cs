using System.Text.Json.Serialization;

namespace Griddle.Dev.Soak;

/// <summary>The one line that a run of kills ends with. Moments are told apart by what the game was doing when it died.</summary>
sealed record KillSummary(
    [property: JsonPropertyName("kills")] int Kills,
    [property: JsonPropertyName("loadsFailed")] int LoadsFailed,
    [property: JsonPropertyName("disagreements")] int Disagreements,
    [property: JsonPropertyName("purchasesChecked")] int PurchasesChecked,
    [property: JsonPropertyName("killedLaunching")] int KilledLaunching,
    [property: JsonPropertyName("killedInRound")] int KilledInRound,
    [property: JsonPropertyName("killedShopping")] int KilledShopping,
    [property: JsonPropertyName("killedInLobby")] int KilledInLobby,
    [property: JsonPropertyName("seed")] int Seed);

/// <summary>
/// The one line that a run of damaged saves ends with. Left unread are values that a faulty game could have written, which
/// nothing reads on the way to the lobby.
/// </summary>
sealed record DamageSummary(
    [property: JsonPropertyName("records")] int Records,
    [property: JsonPropertyName("launches")] int Launches,
    [property: JsonPropertyName("startsFailed")] int StartsFailed,
    [property: JsonPropertyName("lostBeyondDamage")] int LostBeyondDamage,
    [property: JsonPropertyName("warningsAmiss")] int WarningsAmiss,
    [property: JsonPropertyName("leftUnread")] int LeftUnread,
    [property: JsonPropertyName("seed")] int Seed);
