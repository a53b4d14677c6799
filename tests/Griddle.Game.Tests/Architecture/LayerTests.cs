using Griddle.Game.Startup;

namespace Griddle.Game.Tests.Architecture;

/// <summary>
/// The tables and the save, the framework's core and the online services sit under the game: they may be used by the
/// round, the kitchen, the customers, the lobby and the windows, and never use them back.
/// </summary>
public sealed class LayerTests
{
    const string Game = "Griddle.Game.";

    static readonly string[] LowerLayers = [Game + "Data", Game + "Framework.Core", Game + "Services"];

    static readonly string[] UpperLayers =
    [
        Game + "Customers", Game + "Kitchen", Game + "Player", Game + "Round", Game + "UILevel", Game + "UILobby",
        Game + "DevScenes", Game + "Framework.UI",
    ];

    /// <summary>Leans that are older than this test and need more than a move to undo, each with why it stays.</summary>
    static readonly Dictionary<string, string> KnownLeans = new()
    {
        ["Griddle.Game.Data.Save.PlayerProp -> Griddle.Game.UILobby.UpgradeStores"] = Upgrade,
        ["Griddle.Game.Framework.Core.Loading.ResPath -> Griddle.Game.Framework.UI.UIFormID"] =
            "A window's template path is named by its form id, until a window's id comes from its class.",
        ["Griddle.Game.Services.Ads.AdManagerBase`1 -> Griddle.Game.Framework.UI.FormManager`1"] = Commercial,
        ["Griddle.Game.Services.Ads.AdManagerBase`1 -> Griddle.Game.Framework.UI.ToastUI"] = Commercial,
        ["Griddle.Game.Services.Ads.AdManagerBase`1 -> Griddle.Game.Framework.UI.UIManager"] = Commercial,
        ["Griddle.Game.Services.Ads.AdNetwork -> Griddle.Game.Framework.UI.FormManager`1"] = Commercial,
        ["Griddle.Game.Services.Ads.AdNetwork -> Griddle.Game.Framework.UI.UIManager"] = Commercial,
        ["Griddle.Game.Services.Ads.Commercial -> Griddle.Game.Framework.UI.ButtonEffects"] = Commercial,
        ["Griddle.Game.Services.Ads.AdStrategyManager -> Griddle.Game.Round.GameMode"] = AdGate,
        ["Griddle.Game.Services.Ads.AdStrategyManager -> Griddle.Game.Round.HamburgGameManager"] = AdGate,
    };

    const string Upgrade =
        "The upgrade that the save recommends is opened from the save (AutoGotoAvailableUpgradeMenu): the loading window, then a store.";

    const string Commercial = "The stand-in ad network shows its commercial and its nothing-ready toast on the window canvas itself.";

    const string AdGate = "The ad gate asks the round controller for its mode, and asking makes the controller: a hook would change when it is made.";

    [Fact]
    public void The_tables_the_core_and_the_services_use_no_gameplay_and_no_window()
    {
        var found = LeansUpward();

        var newLeans = found.Where(lean => !KnownLeans.ContainsKey(lean)).ToList();
        var undone = KnownLeans.Keys.Where(lean => !found.Contains(lean)).ToList();

        Assert.True(newLeans.Count == 0, "A lower layer uses the game above it:\n" + string.Join("\n", newLeans));
        Assert.True(undone.Count == 0, "No longer happens, so take it off the known list:\n" + string.Join("\n", undone));
    }

    /// <summary>Each "lower type -> upper type" reference in the game's assembly.</summary>
    static SortedSet<string> LeansUpward()
    {
        var assembly = new TypeReferences(typeof(GameManager).Assembly);
        var bases = assembly.Bases();
        var leans = new SortedSet<string>();
        foreach (var (type, used) in assembly.ByType().Where(entry => InAny(entry.Key, LowerLayers)))
            foreach (var target in used.Where(target => IsUpper(target, bases)))
                leans.Add(type + " -> " + target);
        return leans;
    }

    /// <summary>Gameplay, the window framework, or a window: a type built on the window framework.</summary>
    static bool IsUpper(string type, Dictionary<string, List<string>> bases) =>
        InAny(type, UpperLayers) || bases.GetValueOrDefault(type, []).Any(baseType => InAny(baseType, [Game + "Framework.UI"]));

    static bool InAny(string type, string[] namespaces) =>
        namespaces.Any(space => type.StartsWith(space + ".", StringComparison.Ordinal));
}
