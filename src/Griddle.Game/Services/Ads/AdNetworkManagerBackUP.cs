/*
 * Maps the table's rows for a kind to their units and starts the loads, then offers a request its
 * own position's unit ahead of three backups. A unit that fails is itself retried, with no switch
 * to a backup.
 */
namespace Griddle.Game.Services.Ads;

/// <summary>An alternative to <see cref="AdNetworkManager"/> for a table that gives every position a unit of its own.</summary>
public sealed class AdNetworkManagerBackUP : AdManagerBase<AdNetworkManagerBackUP>
{
    public IReadOnlyList<AdPosition> PreloadInterstitialPosList { get; } =
        [.. Enum.GetValues<AdPosition>()
            .Where(position => position is >= AdPosition.Interstitial_5 and <= AdPosition.Interstitial_BackUp3)];

    protected override AdPosition UnknownUnitPosition => AdPosition.Interstitial_1;

    protected override string NothingReadyText => "Rewarded ad failed to load";

    protected override void SetUpUnits(AdKind kind)
    {
        // Rows can share a unit id, so the set requests each id once per call. Interstitial_1 to
        // Interstitial_4 are mapped, but their rows start no load.
        HashSet<string> loading = [];
        foreach (var row in AdConfigLoader.currentAdConfig.AdConfigList.Where(row => row.adType == kind.Type))
        {
            MapUnit(row);
            bool wanted = kind == AdKind.Rewarded || PreloadInterstitialPosList.Contains(row.adPosition);
            if (wanted && loading.Add(row.AndroidUnitId))
                Network.Load(kind.Type, row.AndroidUnitId);
        }
    }

    /// <summary>
    /// The additions need a kind's three backups to stay consecutive in AdPosition:
    /// Rewarded_BackUp1 + 2 is Rewarded_BackUp3.
    /// </summary>
    protected override AdPosition[] UnitsFor(AdKind kind, AdPosition requested) =>
        [requested, kind.Backup, kind.Backup + 1, kind.Backup + 2];

    protected override void Recover(AdKind kind, string failedUnitId) => Retry(kind, failedUnitId);

    protected override AdPosition RewardedPosition(string unitId) => ReportedPosition(AdKind.Rewarded, unitId);
}
