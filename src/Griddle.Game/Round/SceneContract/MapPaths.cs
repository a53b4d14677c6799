using Griddle.Game.Data;

namespace Griddle.Game.Round.SceneContract;

/// <summary>Where the rules find things in the restaurant, from the map's root.</summary>
public static class MapPaths
{
    public const int SeatCount = 4;

    /// <summary>The name that the map's root is given.</summary>
    public const string RootName = "Map";

    /// <summary>The name that the current stage's table is given, under <see cref="Furniture"/>.</summary>
    public const string TableName = "Table_Game";

    /// <summary>The name of the one solid top that finished dishes glide over.</summary>
    public const string CounterName = "collider";

    /// <summary>The name of what the cat sits on, by which a fist that strikes it knows the cat.</summary>
    public const string CatTableName = "table";

    public const string Furniture = "cj_all";
    public const string Table = Furniture + "/" + TableName + "/";
    public const string BlankTable = "cj_all/Table_None";
    public const string Counter = "cj_all/counter/" + CounterName;
    public const string WeaponStand = "cj_all/gunRoot";
    public const string CatStage = WeaponStand + "/cat_stage";
    public const string Drawer = "cj_all/wall_decoration/cj_drawer";
    public const string Door = "cj_all/wall_decoration/doorbag";
    public const string ExitSign = "cj_all/wall_decoration/RightCanvas/Exit";
    public const string CommunitySign = "cj_all/wall_decoration/RightCanvas/Community";
    public const string RateUsSign = "cj_all/rateus";
    public const string Respawned = "ReCreateObjsT";
    public const string BoardVolume = "Triggers/boardTrigger";
    public const string BellVolume = "Triggers/bell";
    public const string ChallengeSelector = "Triggers/modes/fivelimitmode";
    public const string Customers = "AIObjs";
    public const string Effects = "EffectT";
    public const string EffectCanvas = "EffectT/Canvas";
    public const string Sounds = "AudioT";
    public const string LootReturn = "BurstBackPoint";
    public const string BellStand = "Touch_mode";

    /// <summary>The parent of the serving spots.</summary>
    public const string DishesName = "dishes";

    // From the bell stand.
    public const string BellPointer = "pointer";
    public const string BellRegularButton = "regular_button";
    public const string BellSingleButton = "simgle_button";

    // From a chair.
    public const string ChairPost = "mid";
    public const string ChairPostTop = "mid/desk_mid/top";
    public const string ChairCushion = "desk_up";

    // From a seat timer; only the guided round's has the highlight.
    public const string TimerFill = "Image";
    public const string TimerLabel = "text";
    public const string TimerHighlight = "high";

    // The animators of the door and the drawer.
    public const string IsOpenParameter = "isopen";
    public const string DoorCloseSpeedParameter = "doorcloseSpd";
    public const string DoorCloseClip = "Ani_DoorClose";

    public static string PathNode(string name) => "PathPoints/" + name;

    public static string Chair(int seat) => seat == 0 ? "cj_all/Chairs/desk_new" : $"cj_all/Chairs/desk_new ({seat})";

    public static string SeatTimer(int seat) => $"cj_all/3DUI/Timers/timer{seat}";

    public static string ServingSpot(int seat) => $"Triggers/{DishesName}/Dish{seat}";

    /// <summary>The volume that hands a finished dish to the seat's customer.</summary>
    public static string Bar(int seat) => $"Triggers/bars/{seat}";

    /// <param name="slot">0 or 1.</param>
    public static string CookSlot(int slot) => $"Triggers/FoodPos/FoodPosT{slot + 1}";

    public static string Weapon(IngredientName name) => $"{WeaponStand}/{name}";
}
