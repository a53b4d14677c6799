using Griddle.Game.Data.Save;
using Griddle.Game.Kitchen;

namespace Griddle.Game.Round;

/// <summary>The cola dispensers, ice checks, skillets and deep fryers under the map, which the touch mode asks for a free slot.</summary>
/// <param name="map">The restaurant, under which the stations stand.</param>
public sealed class KitchenStations(Func<SceneObject?> map)
{
    public Auto_CokeIceCheck[] AutoCokeIceChecks { get; private set; } = [];
    public Trigger_ColoMashine_Ver2[] AutoStarters { get; private set; } = [];
    public Trigger_Skillet[] SkilletTriggers { get; private set; } = [];
    public Trigger_Pan[] PanTriggers { get; private set; } = [];

    /// <summary>The skillets and fryers that have come into the scene since the last round ended; each adds itself.</summary>
    public List<Trigger_Skillet> mTrigger_Skillets { get; } = [];

    public List<Trigger_Pan> mTrigger_Pans { get; } = [];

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
    public void FindStations()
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

    /// <summary>Round exit: every ice check takes back its ice, unless it went with the last table.</summary>
    public void ReturnAllIce()
    {
        foreach (var iceCheck in AutoCokeIceChecks.Where(iceCheck => iceCheck.Exists()))
            iceCheck.ReturnAllIce();
    }

    /// <summary>Round exit: the stations let go of their food. Those of a table that is gone are passed over.</summary>
    public void ExitStations()
    {
        foreach (var skillet in mTrigger_Skillets.Where(station => station.Exists()))
            skillet.Exit();
        foreach (var fryer in mTrigger_Pans.Where(station => station.Exists()))
            fryer.Exit();
        mTrigger_Skillets.Clear();
        mTrigger_Pans.Clear();
    }

    List<T> Under<T>() where T : class => map()?.GetAllInChildren<T>(includeInactive: true) ?? [];
}
