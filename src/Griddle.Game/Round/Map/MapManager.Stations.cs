namespace Griddle.Game.Round;

// The cola dispensers, ice checks, skillets and deep fryers under the map, which the touch mode asks for a free slot.
public sealed partial class MapManager
{
    public Auto_CokeIceCheck[] AutoCokeIceChecks = [];
    public Trigger_ColoMashine_Ver2[] AutoStarters = [];
    public Trigger_Skillet[] SkilletTriggers = [];
    public Trigger_Pan[] PanTriggers = [];

    /// <summary>The skillets and fryers that have come into the scene since the last round ended; each adds itself.</summary>
    public readonly List<Trigger_Skillet> mTrigger_Skillets = [];

    public readonly List<Trigger_Pan> mTrigger_Pans = [];

    public Trigger_ColoMashine_Ver2? GetAvailableCokeTrigger() => AutoStarters.FirstOrDefault(station => station.isCurrentAvailable());

    public Trigger_Skillet? GetAvailableSkilletTrigger() => SkilletTriggers.FirstOrDefault(station => station.isCurrentAvailable());

    public Trigger_Pan? GetAvailablePanTrigger() => PanTriggers.FirstOrDefault(station => station.isCurrentAvailable());

    public void ClearCokeStart()
    {
        foreach (var station in AutoStarters)
            station.ClearCup();
    }

    /// <summary>
    /// Finds the stations, and gives the skillets and fryers the slots of the player's kitchenware as it is now: those that last
    /// from stage to stage would otherwise keep the slots that they had when they first started.
    /// </summary>
    void FindStations()
    {
        AutoCokeIceChecks = [.. Under<Auto_CokeIceCheck>()];
        AutoStarters = [.. Under<Trigger_ColoMashine_Ver2>()];
        SkilletTriggers = [.. Under<Trigger_Skillet>()];
        PanTriggers = [.. Under<Trigger_Pan>()];

        var player = PlayerProp.Inst;
        foreach (var skillet in SkilletTriggers)
            skillet.TakeSlots(player.SkilletSlotNum);
        foreach (var fryer in PanTriggers)
            fryer.MaxFrySlot = player.FriedSlotNum;
    }

    /// <summary>Round exit: the stations let go of their food. Those of a table that is gone are passed over.</summary>
    void ExitStations()
    {
        foreach (var skillet in mTrigger_Skillets.Where(station => station.Exists()))
            skillet.Exit();
        foreach (var fryer in mTrigger_Pans.Where(station => station.Exists()))
            fryer.Exit();
        mTrigger_Skillets.Clear();
        mTrigger_Pans.Clear();
    }

    List<T> Under<T>() where T : class => Map?.GetAllInChildren<T>(includeInactive: true) ?? [];
}
