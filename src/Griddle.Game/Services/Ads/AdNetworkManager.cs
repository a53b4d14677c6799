using Griddle.Game.Framework.Localisation;

namespace Griddle.Game.Services.Ads;

/// <summary>
/// Shows videos. Each kind has one main unit for all its positions, and a backup that takes over if the main one fails.
/// </summary>
public sealed class AdNetworkManager : AdManagerBase<AdNetworkManager>
{
    protected override AdPosition UnknownUnitPosition => AdPosition.Interstitial_5;

    protected override string NothingReadyText => MultinationalTextManager.instance.getValue("^adnetwork_hint_rwdfailed");

    protected override void SetUpUnits(AdKind kind)
    {
        Network.Load(kind.Type, Row(kind.Main).AndroidUnitId);
        MapUnit(Row(kind.Main));
        MapUnit(Row(kind.Backup));
    }

    protected override AdPosition[] UnitsFor(AdKind kind, AdPosition requested) => [kind.Main, kind.Backup];

    protected override void Recover(AdKind kind, string failedUnitId)
    {
        string backup = AdPosToIdDic[kind.Backup];
        if (failedUnitId == backup)
            Retry(kind, backup);
        else
            Network.Load(kind.Type, backup);
    }

    protected override AdPosition RewardedPosition(string unitId) => RewardedAdRealPos;

    static AdConfigData Row(AdPosition position) => AdConfigLoader.currentAdConfig.AdConfigList[(int)position];
}
