using System.Text.Json.Nodes;
using Griddle.Game.Framework.UI;
using Griddle.Game.Services.Analytics;

namespace Griddle.Game.Services.Ads;

/// <summary>What the advertising managers share: starting the network, the ready flags, retries and reporting.</summary>
public abstract class AdManagerBase<T> : ComponentSingleton<T> where T : AdManagerBase<T>, new()
{
    const float RetryStepSeconds = 5;
    const float FailureToastSeconds = 1.5f;

    readonly Dictionary<AdType, int> retryCounts = [];

    /// <summary>A rewarded video was watched to the end. Every subscriber hears it and acts only on its own position.</summary>
    public event Action<AdPosition>? OnRewardedAdReceiveReward;

    public string SdkKey => Config.Setting("adNetworkKey");

    public Dictionary<AdPosition, string> AdPosToIdDic { get; } = [];

    public Dictionary<AdPosition, bool> AdIsReadyDic { get; } = [];

    public int InterstitialRetryCount => retryCounts.GetValueOrDefault(AdType.Interstitial);

    public int RewardedAdRetryCount => retryCounts.GetValueOrDefault(AdType.Rewarded);

    /// <summary>The position of the last rewarded request.</summary>
    public AdPosition RewardedAdRealPos { get; private set; } = AdPosition.Rewarded_BackUp1;

    /// <summary>The position of the last interstitial request.</summary>
    public AdPosition InterstitialBackupRealPos { get; private set; } = AdPosition.Interstitial_BackUp1;

    protected static AdNetwork Network => AdNetwork.Instance;

    protected abstract AdPosition UnknownUnitPosition { get; }

    protected abstract string NothingReadyText { get; }

    /// <summary>The number under which the game server knows a position; 0 for the backups.</summary>
    public static int SwitchAdpointToIntString(AdPosition position) => position.IsBackup() ? 0
        : position.Kind() == AdType.Rewarded ? position - AdPosition.Rewarded_Gatlin + 1
        : position - AdPosition.Interstitial_1 + 1;

    public AdPosition findPositionByUnitId(string unitId) => AdConfigLoader.PositionOf(unitId) ?? UnknownUnitPosition;

    /// <summary>False, with a toast, when no video is ready. The reward comes later, through the event.</summary>
    public bool ShowRewardedAd(AdPosition position)
    {
        RewardedAdRealPos = position;
        if (Show(AdKind.Rewarded, position))
            return true;

        UIManager.Instance.ShowForm<ToastUI>(UIFormID.ToastUI)?.InitTxt(NothingReadyText, FailureToastSeconds);
        return false;
    }

    public void ShowInterstitialAd(AdPosition position)
    {
        InterstitialBackupRealPos = position;
        Show(AdKind.Interstitial, position);
    }

    public bool InterstitialAdIsReady(AdPosition position) => UnitsFor(AdKind.Interstitial, position).Any(IsReady);

    protected override void Created()
    {
        base.Created();
        if (!IsInstance)
            return;

        try
        {
            AdConfigLoader.ReadConfigFromCSV();
        }
        catch (FormatException error) // The manager stays, unstarted, so that asking for a video finds none ready.
        {
            EngineLog.Exception(error.ToString());
            return;
        }

        AdNetworkInit();
    }

    /// <summary>Maps the positions of a kind to their units and starts the first loads.</summary>
    protected abstract void SetUpUnits(AdKind kind);

    /// <summary>The positions whose units can serve a request, best first.</summary>
    protected abstract AdPosition[] UnitsFor(AdKind kind, AdPosition requested);

    protected abstract void Recover(AdKind kind, string failedUnitId);

    protected abstract AdPosition RewardedPosition(string unitId);

    protected void MapUnit(AdConfigData row)
    {
        AdPosToIdDic[row.adPosition] = row.AndroidUnitId;
        AdIsReadyDic[row.adPosition] = false;
    }

    /// <summary>Loads the unit again, waiting longer with every failure since the last success of its kind.</summary>
    protected void Retry(AdKind kind, string unitId)
    {
        int count = retryCounts.GetValueOrDefault(kind.Type);
        retryCounts[kind.Type] = count + 1;
        After(Wait.Seconds(count * RetryStepSeconds), () => Network.Load(kind.Type, unitId));
    }

    /// <summary>The unit's own position or, as a backup stands in for any, the one that was asked for.</summary>
    protected AdPosition ReportedPosition(AdKind kind, string unitId) =>
        findPositionByUnitId(unitId) is var position && position.IsBackup() ? LastRequested(kind) : position;

    void AdNetworkInit()
    {
        Network.Initialised += () =>
        {
            SetUpUnits(AdKind.Rewarded);
            SetUpUnits(AdKind.Interstitial);
        };
        Network.Loaded += OnLoaded;
        Network.LoadFailed += (type, unitId, error) => OnLoadFailed(KindOf(type), unitId, error);
        Network.Displayed += (type, unitId) => Report(KindOf(type), ReportedPosition(KindOf(type), unitId), "show");
        Network.RewardReceived += OnRewardReceived;
        Network.Hidden += (type, unitId) => OnHidden(KindOf(type), unitId);
        Network.Start(SdkKey, Config.Setting("adTestDeviceId"));
    }

    bool Show(AdKind kind, AdPosition position)
    {
        Track($"{kind.ShowEvent}:{position}");
        var units = UnitsFor(kind, position);
        int ready = Array.FindIndex(units, IsReady);
        Track($"{kind.ShowEvent}_{ready switch { < 0 => "Fail", 0 => "Suc", _ => "Suc_BK" }}:{position}");
        if (ready >= 0)
            Network.Show(kind.Type, AdPosToIdDic[units[ready]], "pos:" + position);
        return ready >= 0;
    }

    void OnLoaded(AdType type, string unitId)
    {
        retryCounts[type] = 0;
        AdIsReadyDic[findPositionByUnitId(unitId)] = true;
    }

    void OnLoadFailed(AdKind kind, string unitId, AdError error)
    {
        Log.Error($"{kind.Type} ad failed to load: {unitId} Error: {error.Message} ErrorCode: {error.Code}");
        Recover(kind, unitId);
        Track($"{kind.ClosedEvent}_fail:{LastRequested(kind)}");
    }

    void OnRewardReceived(string unitId)
    {
        var position = RewardedPosition(unitId);
        OnRewardedAdReceiveReward?.Invoke(position);
        Report(AdKind.Rewarded, position, "getReward");
    }

    void OnHidden(AdKind kind, string unitId)
    {
        AdStrategyManager.Instance.RecordLastInterstitialTime();
        Report(kind, ReportedPosition(kind, unitId), "dismiss");
        Track(kind.ClosedEvent);
        Network.Load(kind.Type, unitId);
        AdIsReadyDic[findPositionByUnitId(unitId)] = false;
    }

    bool IsReady(AdPosition position) => AdIsReadyDic.GetValueOrDefault(position);

    AdPosition LastRequested(AdKind kind) => kind == AdKind.Rewarded ? RewardedAdRealPos : InterstitialBackupRealPos;

    static AdKind KindOf(AdType type) => type == AdType.Rewarded ? AdKind.Rewarded : AdKind.Interstitial;

    static void Track(string eventName) => EventUplogManager.Instance.TryLogEvent(eventName);

    static void Report(AdKind kind, AdPosition position, string state) => LogUpManager.Instance.UpLog(
        kind.LogType, new JsonObject { ["pos"] = SwitchAdpointToIntString(position), ["state"] = state }.ToJsonString());
}
