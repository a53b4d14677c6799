using Griddle.Game.Data;
using static Griddle.Game.Data.IngredientName;

namespace Griddle.Content.Restaurant;

public enum TrayKind { Crate, ColdTray, Mat, Coaster }

/// <summary>An item's place: the middle of the surface that it rests on, and the width, height and depth that it may fill.</summary>
public sealed record Home(IngredientName Item, Vector3 Position, Vector3 Room, TrayKind Tray);

public static partial class Layout
{
    public const float TrayFloor = .014f;
    public const float SkilletRadius = .19f;
    public const float FryerOilHeight = .975f;
    public const float DrawerTravel = .340266f;

    /// <summary>The rows of homes, by their z: far enough apart that from the cook's place no tray shows over the one before.</summary>
    public const float FrontRow = 1.36f, MiddleRow = 1.05f, BackRow = .73f;

    /// <summary>Burger makings lie behind the board, and raw food behind the station that cooks it.</summary>
    public static IReadOnlyList<Home> Homes { get; } =
    [
        Crate(twl_cheese_flakes, -.82f, MiddleRow, TrayKind.ColdTray),
        Crate(jcsc_upbread, -.59f, MiddleRow),
        Crate(jcsc_lettuce, -.36f, MiddleRow),
        Crate(jcsc_downbread, -.13f, MiddleRow),
        Crate(jcsc_meat, .10f, MiddleRow, TrayKind.ColdTray),
        Crate(jcsc_mixed_vegetables, -.66f, BackRow),
        Crate(jcsc_steak, .42f, BackRow, TrayKind.ColdTray, width: .23f),
        Crate(jcsc_chicken, .70f, BackRow, TrayKind.ColdTray),
        Crate(jcsc_raw_potato, .94f, BackRow),
        Resting(cj_salad_bowl, -.41f, BackRow, new(.19f, .08f, .19f), TrayKind.Coaster),
        Resting(cj_potato_box, 1.17f, BackRow + .04f, new(.14f, .15f, .14f), TrayKind.Coaster),
        Resting(cj_plate, -.60f, FrontRow, new(.29f, .03f, .29f), TrayKind.Mat),
        Resting(cj_coke_cup, -1.02f, 1.14f, new(.1f, .15f, .1f), TrayKind.Coaster),
        Resting(cj_knife, .178f, FrontRow, new(.055f, .03f, .27f), TrayKind.Mat),
        Bottle(twl_salad_dressing, -.195f),
        Bottle(twl_tomato_dressing, -.075f),
        Bottle(twl_salt, .045f),
        Bottle(twl_paprika, .165f),
    ];

    /// <summary>The middle of the board's top.</summary>
    public static Vector3 Board { get; } = Plan(-.14f, .93f, 1.35f);

    public static Vector3 BoardSize { get; } = new(.52f, .03f, .34f);

    /// <summary>The middle of the burner's grate, on which the skillet stands.</summary>
    public static Vector3 Stove { get; } = Plan(.457f, .93f, 1.182f);

    /// <summary>
    /// The middle of the fryer's foot: far enough from the stove that the widest skillet stands clear of it, and its handle shows
    /// clear of the fryer's corner from the cook's place, and near enough the middle and far enough back that a squarer screen,
    /// which sees less to either side, still shows its near corner whole.
    /// </summary>
    public static Vector3 Fryer { get; } = Plan(.9f, WorktopHeight, 1.07f);

    /// <summary>Narrow enough to fit between the widest skillet and the edge of a squarer screen, and long enough for three pieces.</summary>
    public static Vector3 FryerSize { get; } = new(.3f, .1f, .36f);

    /// <summary>
    /// The middle of the cola machine's foot. Its taps face +z. Near enough to the cook that a cup carried onto its ice box does
    /// not brush the first seat's serving bar, which with the seats set wide reaches across to the machine's side, and in far
    /// enough that a squarer screen shows its top whole.
    /// </summary>
    public static Vector3 ColaMachine { get; } = Plan(-1.085f, WorktopHeight, .8f);

    public static Vector3 ColaMachineRoom { get; } = new(.28f, .3f, .2f);

    /// <summary>
    /// The foot of the can that collects a round's coins, in a dish that catches what spills: on the counter between the two
    /// place mats, aside from the middle, over which a robber on its spot throws at the cook.
    /// </summary>
    public static Vector3 CoinCan { get; } = Plan(.38f, CounterHeight + TrayFloor, .41f);

    /// <summary>The foot of the saving can, on the lobby's blank table.</summary>
    public static Vector3 SavingCan { get; } = Plan(0, WorktopHeight + TrayFloor, .85f);

    /// <summary>
    /// The top of the cat's cushion, facing the cook, far enough along the counter from the nearest seat's serving spot that a
    /// dish carried from the resting hand to the cat's head passes clear of the spot: brushing its corner, the dish was taken
    /// off the hand as served to that seat, and fell beside the cat.
    /// </summary>
    public static Pose Cat { get; } = new(Plan(1.64f, CounterHeight + .05f, .42f), new(0, 35, 0));

    /// <summary>The middle of the trash can's opening, as the can stands on the floor by the cook.</summary>
    public static Pose TrashCan { get; } = new(Plan(1.4f, Griddle.Content.Items.TalkingTrashCan.OpeningHeight, 1.95f), new(0, 80, 0));

    public static Pose BellStand { get; } = new(Plan(2.11f, WorktopHeight + .22f, 1.24f), new(0, 235, 0));

    /// <summary>The middle of the shut drawer's floor. Picking sees through wood, so it lies outside the starting view.</summary>
    public static Vector3 Drawer { get; } = Plan(-1.56f, .71f, 1.39f);

    public static Vector3 DrawerSize { get; } = new(.76f, .12f, .38f);

    /// <summary>Each weapon's place, its muzzle or tip along its +z: what it rests on, or for the two on hooks its middle.</summary>
    public static IReadOnlyDictionary<IngredientName, Pose> Weapons { get; } = new Dictionary<IngredientName, Pose>
    {
        [cj_skillet] = new(Stove, new(0, 150, 0)),
        [fire_extinguisher] = new(Plan(-1.82f, WorktopHeight, .86f), new(0, -50, 0)),
        [cj_baseball_bat] = new(Plan(Partition + .09f, 1.64f, 1.7f), new(0, 180, 0)),
        [cj_gatlin] = new(Plan(Partition + .13f, 1.3f, 1.7f), new(0, 180, 0)),
        [cj_rifle] = new(Drawer + new Vector3(0, 0, -.04f), new(0, 90, 0)),
        [cj_gun] = new(Drawer + new Vector3(-.16f, 0, .11f), new(0, 90, 0)),
    };

    /// <summary>The bottom of the egg cup that the display grenade stands in.</summary>
    public static Vector3 Grenade { get; } = Plan(-1.36f, WorktopHeight + .02f, 1.44f);

    /// <param name="slot">0 or 1, from left to right on the board.</param>
    public static Vector3 CookSlot(int slot) => Board + new Vector3(slot == 0 ? .125f : -.125f, 0, 0);

    static Home Crate(IngredientName item, float right, float z, TrayKind tray = TrayKind.Crate, float width = .17f) =>
        Resting(item, right, z, new(width, .08f, .17f), tray);

    static Home Bottle(IngredientName item, float right) => Resting(item, right, BackRow, new(.075f, .18f, .075f), TrayKind.Coaster);

    static Home Resting(IngredientName item, float right, float z, Vector3 room, TrayKind tray) =>
        new(item, Plan(right, WorktopHeight + TrayFloor, z), room, tray);
}
