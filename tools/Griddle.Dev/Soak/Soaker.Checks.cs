using Griddle.Driver;
using Griddle.Game.Data.Save;
using Griddle.Game.Framework.Audio;
using Griddle.Game.Framework.UI;
using Griddle.Game.Player;
using Griddle.Game.Round;
using Griddle.Game.UILobby;

namespace Griddle.Dev.Soak;

// What must hold after every move, and from one round to the next.
sealed partial class Soaker
{
    /// <summary>Lobbies differ a little with who walks about in them; more than this is growth.</summary>
    const float ObjectsSlackShare = .1f;

    const int ObjectsSlack = 50, RunnersSlack = 10;

    /// <summary>What a lobby keeps alive after a round.</summary>
    readonly record struct LobbyCount(Census Engine, int InPlay, int Listeners, Dictionary<string, int> ObjectsByName);

    int movesCutShort;

    /// <summary>
    /// Makes a move that a player could have made. A move that the game cuts short, when a round ends under a cook's hands or a
    /// window covers what was to be clicked, only costs the move; an exception out of the game's own frame ends the life.
    /// </summary>
    void Attempt(Action move)
    {
        try
        {
            move();
        }
        catch (Exception exception) when (exception is TimeoutException or InvalidOperationException && !TestGame.CameFromFrame(exception))
        {
            movesCutShort++;
            Tell($"a move was cut short in stage {Stage}: {exception.Message}");
        }
    }

    /// <summary>Coins are never below nothing, and time never stands still without a window to set it going again.</summary>
    bool StillSound(double lockedSeconds)
    {
        if (App.Request == AppRequest.Quit)
        {
            // The player left; the next launch carries on from the save.
            game.Restart();
            game.WaitForLobby();
            lobbyCounts.Clear();
        }

        if (PlayerProp.Inst.mPlayerData.PlayerData_totalMoney is var coins and < 0)
        {
            Fail($"the coins fell to {coins} in stage {Stage}");
            return false;
        }

        return lockedSeconds <= LockedLimitSeconds || Stall($"time stands still in stage {Stage} with {Showing} and nothing to click");
    }

    bool Stall(string what)
    {
        stalls++;
        Fail($"stall: {what}");
        return false;
    }

    Census TakeCensus()
    {
        var census = Census.Take();
        lastCensus = census;
        var byName = InPlay().GroupBy(found => found.Name).ToDictionary(named => named.Key, named => named.Count());
        lobbyCounts.Add(new LobbyCount(census, byName.Values.Sum(), EventMgr.Instance.ListenerCount, byName));
        return census;
    }

    readonly List<LobbyCount> lobbyCounts = [];

    /// <summary>
    /// Every object but those kept to be used again: what waits in a pool, the homes' own items put away for the next round,
    /// the windows kept closed for their next opening with the stages that they film from, the stores' dish models and the
    /// speakers of the sounds. Each grows only until every kind of it has been needed once, so all of them level off;
    /// anything else that a lobby gains from round to round is left behind for good.
    /// </summary>
    static List<SceneObject> InPlay()
    {
        var resting = SceneObjectManager.Instance.Resting.ToHashSet();
        var homes = MapManager.Existing?.GrabbableSeatDic.Values.OfType<DistanceGrabbable>() ?? [];
        resting.UnionWith(homes.Select(home => home.Owner).Where(home => !home.IsActive));
        SceneObject?[] caches = [IconStudio.Existing?.Owner, AudioManager.Existing?.Owner];
        var found = new List<SceneObject>();
        foreach (var root in Scene.Roots)
            Gather(root, inResting: false);
        return found;

        // A pooled thing that is switched on inside a resting one, as a stone left in a hand, is still in play.
        void Gather(SceneObject thing, bool inResting)
        {
            if (caches.Contains(thing) || !thing.IsActive && (thing.Get<UIBase>() != null || thing.Parent == null))
                return;
            inResting = resting.Contains(thing) || inResting && !(thing.IsActive && thing.Template != null);
            if (!inResting)
                found.Add(thing);
            foreach (var child in thing.Children)
                Gather(child, inResting);
        }
    }

    const int NamesTold = 6;

    static string Growth(LobbyCount from, LobbyCount to) => string.Join(", ", to.ObjectsByName
        .Select(named => (named.Key, Grown: named.Value - from.ObjectsByName.GetValueOrDefault(named.Key)))
        .OrderByDescending(named => named.Grown).Take(NamesTold).Select(named => $"{named.Key} +{named.Grown}"));

    /// <summary>The first round brings the table and its items; from the second on the lobby must not hold more after each round.</summary>
    void CheckGrowth()
    {
        if (lobbyCounts.Count < 3)
            return;
        var (warm, last) = (lobbyCounts[1], lobbyCounts[^1]);
        if (last.InPlay > warm.InPlay * (1 + ObjectsSlackShare) + ObjectsSlack)
            Fail($"objects in play grew from {warm.InPlay} to {last.InPlay} over {lobbyCounts.Count} rounds, most of all {Growth(warm, last)}");
        if (last.Engine.Routines > warm.Engine.Routines + RunnersSlack)
            Fail($"routines grew from {warm.Engine.Routines} to {last.Engine.Routines} over {lobbyCounts.Count} rounds");
        if (last.Engine.Tweens > warm.Engine.Tweens + RunnersSlack)
            Fail($"tweens grew from {warm.Engine.Tweens} to {last.Engine.Tweens} over {lobbyCounts.Count} rounds");
        if (last.Listeners > warm.Listeners + RunnersSlack)
            Fail($"listeners grew from {warm.Listeners} to {last.Listeners} over {lobbyCounts.Count} rounds");
    }
}
