namespace Griddle.Game.Round;

/// <summary>The restaurant that customers, kitchen and hands share: its paths, seats, queues, homes and slots.</summary>
public sealed partial class MapManager : ComponentSingleton<MapManager>
{
    const string MapTemplate = "Map2";
    const float ChallengeSeconds = 300;

    /// <summary>The restaurant, made once from its template, which lasts for the whole run.</summary>
    public SceneObject? Map;

    public SceneObject? AIObjs { get; set; }
    public SceneObject? gunRootT;
    public SceneObject? reCreateObjsT;
    public SceneObject? EffectT { get; set; }
    public SceneObject? EffectUIT { get; set; }
    public SceneObject? AudioT { get; set; }
    /// <summary>The parent of respawned and pooled items.</summary>
    public SceneObject? ReCreateObjsT { get => reCreateObjsT; set => reCreateObjsT = value; }

    public SceneObject? DishT0;
    public SceneObject? DishT1;

    /// <summary>Where grabbed money that is not a coin flies back to.</summary>
    public SceneObject? BurstBackPoint { get; set; }

    /// <summary>The hint on the right wall that points the way out of a round.</summary>
    public SceneObject? ExitTip;

    /// <summary>The cutting board's volume.</summary>
    public BoxCollider? boardTrigger;

    /// <summary>The touch mode's bell stand.</summary>
    public SceneObject? Touch_modeT;

    /// <summary>A warning sound that plays until the round ends; nothing in the game sets it.</summary>
    public Speaker? _flashSound;

    /// <summary>Every frame of an unpaused round: the seat timers, then the challenge's clock on the table, if it has one.</summary>
    protected override void Tick()
    {
        var round = HamburgGameManager.Instance;
        if (round.Pause)
            return;

        Update_SeatTiemrs();
        if (timeLabel is { Owner.IsActiveInScene: true })
            timeLabel.Text = PublicFunction.Float2TimeStr(ChallengeSeconds - round.GameTime);
    }

    /// <summary>Builds the restaurant, once, at the lobby entry.</summary>
    public void InitMap()
    {
        if (AssetsLoadManager.Instance.LoadAsset<Template>(ResPath.GetEffectTemplatePath(MapTemplate)) is { } template)
        {
            Map = template.Spawn();
            Map.SurvivesSceneLoad = true;
        }

        InitPathNodes();
        FindFixtures();
        InitCookSlots();
        InitChairs();
        InitSeatTimers();
        AddCasualObjects();
        OpenCasualObjects(_open: false);
    }

    void FindFixtures()
    {
        BlankTable = Find(MapPaths.BlankTable);
        DrawerT = Find(MapPaths.Drawer);
        reCreateObjsT = Find(MapPaths.Respawned);
        gunRootT = Find(MapPaths.WeaponStand);
        Show(gunRootT, false);
        Show(reCreateObjsT, false);
        DishT0 = Find(MapPaths.ServingSpot(0));
        DishT1 = Find(MapPaths.ServingSpot(1));
    }

    /// <summary>An object of the map, active or not.</summary>
    SceneObject? Find(string path) => Map?.Find(path);

    static void Show(SceneObject? part, bool isShown)
    {
        if (part != null)
            part.IsActive = isShown;
    }
}
