namespace Griddle.Game.Round;

// What a round leaves lying about: respawned items, loot, rubbish and whatever strayed from home.
public sealed partial class MapManager
{
    /// <summary>Holders of the loot that dead customers dropped, one each.</summary>
    public readonly List<SceneObject> DropObjs = [];

    /// <summary>Rubbish that came into play this round.</summary>
    public readonly List<DistanceGrabbable> rubishes = [];

    public void AddDrop(SceneObject holder)
    {
        if (!DropObjs.Contains(holder))
            DropObjs.Add(holder);
    }

    public void RecycleAllDrops()
    {
        foreach (var holder in Enumerable.Reverse(DropObjs).Where(holder => holder.Exists() && holder.Children.Count > 0))
        {
            var loot = holder.Children[0];
            foreach (var item in loot.Children.Where(item => item.IsActive).ToArray())
                item.Get<DistanceGrabbable>()?.Exit();
            loot.IsActive = false;
        }
    }

    /// <summary>Leftover meat comes out of the trash charred about half the time.</summary>
    static readonly IngredientName[] CharrableRubbish =
    [
        IngredientName.jcsc_steak, IngredientName.jcsc_chicken, IngredientName.tssc_big_steak, IngredientName.tssc_big_chicken,
        IngredientName.jcsc_meat,
    ];

    const int CharredAtMostPercent = 50;

    /// <summary>
    /// Brings a piece of rubbish into play, such as the grenade that a tap takes from its cup; none when its pool has no more.
    /// With <paramref name="_isSound"/> the trash can remarks on it.
    /// </summary>
    public DistanceGrabbable? Recreate_Rubish(IngredientName id, PoolEnum kind, bool _isSound)
    {
        if (SceneObjectManager.Instance.GetPoolObject(id.ToString(), kind) is not { } item)
            return null;

        item.SetParent(reCreateObjsT);
        InitSingleGrabbable(item, _isrigid: true, _iscollider: true);
        (item.Position, item.LocalScale) = (Vector3.Zero, Vector3.One);
        StripThrownParts(item);
        item.IsActive = true;
        var rubbish = item.Get<DistanceGrabbable>();
        if (CharrableRubbish.Contains(id) && Rng.Range(0, 100) <= CharredAtMostPercent)
            rubbish?.mAiGrabbable.ChangeModel(FoodTexture.food_charred);
        if (id == IngredientName.grenade)
            AudioManager.Instance.PlaySound(AudioConfig.AudioType.拾取手雷);
        if (_isSound)
            mDustbin?.PlayAudio(AudioConfig.AudioType.玩家从垃圾桶里掏东西不论是从嘴里还是顶部);
        if (rubbish == null)
            return null;

        rubishes.Add(rubbish);
        rubbish.RubishBorn();
        return rubbish;
    }

    public void RecycleAllRubishes()
    {
        foreach (var rubbish in Enumerable.Reverse(rubishes).Where(rubbish => rubbish.Exists()).ToArray())
            rubbish.Exit();
        rubishes.Clear();
    }

    /// <summary>
    /// The item part of a round's end: spare respawns go, the ice goes back to its box, strays at the table's homes go, and every
    /// item that lives at a home goes back there. Any of it may be missing, or destroyed with the last table.
    /// </summary>
    void ReturnItemsHome()
    {
        RecycleSpareRespawns();
        foreach (var iceCheck in AutoCokeIceChecks.Where(iceCheck => iceCheck.Exists()))
            iceCheck.ReturnAllIce();
        SendStraysAway();
        foreach (var occupant in GrabbableSeatDic.Values.ToArray())
            if (occupant.Exists())
                ResetOriginPos(occupant);
    }

    void RecycleSpareRespawns()
    {
        foreach (var child in reCreateObjsT?.Children.ToArray() ?? [])
        {
            if (child.IsActive && GrabbableSeatDic.TryGetValue(child.Name, out var occupant)
                && occupant?.Owner != child && child.Get<DistanceGrabbable>() is { } spare)
                spare.Recycle();
        }
    }

    void SendStraysAway()
    {
        var items = FindOnTable(TablePaths.Items)?.Children.ToArray() ?? [];
        foreach (var child in Enumerable.Reverse(items).Where(child => child.IsActive && GrabbableSeatDic.ContainsKey(child.Name)))
        {
            var occupant = GrabbableSeatDic[child.Name];
            if (occupant == null)
                GrabbableSeatDic.Remove(child.Name);
            else if (occupant.Owner != child)
                child.Get<DistanceGrabbable>()?.Exit();
        }
    }

    /// <summary>Lobby reset: every item respawned during the round goes back to its pool.</summary>
    void RecycleRespawned()
    {
        foreach (var item in mDelayAddGrabbableList.Where(item => item.Exists()).ToArray())
            item.Recycle();
    }

    /// <summary>
    /// Items that were put out of sight without leaving play, as a dish that was eaten or a cube that melted into a cup, lie
    /// under the respawn root for good: no pool hands out an object bound to an item again. Only the homes' own items stay.
    /// </summary>
    void DestroySpentItems()
    {
        foreach (var child in reCreateObjsT?.Children.ToArray() ?? [])
        {
            if (!child.IsActive && child.Get<DistanceGrabbable>() is { } spent && GrabbableSeatDic.GetValueOrDefault(child.Name) != spent)
                child.Destroy();
        }
    }
}
