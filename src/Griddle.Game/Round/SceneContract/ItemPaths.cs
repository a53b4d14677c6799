namespace Griddle.Game.Round.SceneContract;

/// <summary>The children of pickable items and props that the rules look up, relative to the item's root.</summary>
public static class ItemPaths
{
    /// <summary>Where props are kept: the pet cat, the talking trash can, the money cans and the coins.</summary>
    public const string PropFolder = "Templates/Props/";

    public const string Model = "model";

    /// <summary>The skillet's bowl, without its handle: the part that a pan for more pieces has wider.</summary>
    public const string Bowl = "bowl", SkilletBowl = Model + "/" + Bowl;

    /// <summary>The skillet's handle, whose origin is where it leaves the bowl's rim.</summary>
    public const string Handle = "handle", SkilletHandle = Model + "/" + Handle;

    /// <summary>The root under which a vessel holds its contents, and on which its trigger sits.</summary>
    public const string Trigger = "trigger";

    /// <summary>Where the right hand holds the item, and where the left one would.</summary>
    public const string Snap = "snap";

    public const string SnapLeft = "snap_left";

    /// <summary>Extra colliders, made triggers while the item is held.</summary>
    public const string Colliders = "collider";

    /// <summary>Where seasoning, sauce and spent money come out.</summary>
    public const string EffectPoint = "effectpos";

    /// <summary>Shown seasoning models, and the hidden stock that they are taken from.</summary>
    public const string SeasoningShown = "show";

    public const string SeasoningStock = "seasoning";

    // Weapons.
    public const string Muzzle = "muzzle";
    public const string BulletPoint = "bulletPoint";
    public const string ExtinguisherMouth = "mouth";
    public const string BatAttackPoint = "AttackPoint";
    public const string RewardBadge = "AdUI";
    public const string GunRightHand = "RootRHand";
    public const string GunLeftHand = "RootLHand";

    /// <summary>
    /// The knife's cutting edge, which carries its trigger: the hand's cut looks for the knife's trigger child, so an edge of
    /// any other name would leave a click with the knife doing nothing.
    /// </summary>
    public const string KnifeBlade = Trigger;

    /// <summary>A steak's pieces, from the first cut off to the last.</summary>
    public const string SteakPieces = "steak";

    public const int SteakPieceCount = 4;

    /// <summary>The cup's cola, which rises while it fills.</summary>
    public const string Cola = "model/cpsc_coke";

    /// <summary>The cola and its ice, which a sip lowers by squashing it down to the cup's floor.</summary>
    public const string ColaLevel = "model/cpsc_coke/cola_move";

    public const string ColaIce = "model/cpsc_coke/cola_move/ice";

    /// <summary>The cup's animator trigger that fills it.</summary>
    public const string ColaFillTrigger = "get";

    /// <summary>The look of a raw potato, which the boxed fries copy.</summary>
    public const string PotatoLook = "chip/jcsc_raw_potato/jcsc_raw_potato";

    /// <summary>The node of the boxed fries that takes the potato's look.</summary>
    public const string BoxedFries = "jcsc_raw_potato";

    // The money that a customer leaves, and the coins that fly to the can.
    public const string MoneySingle = "model/money_single";
    public const string MoneyStack = "model/money_stack";
    public const string MoneyPaper = "model/money_paper";
    public const string CoinModel = "Core/Model";

    /// <param name="piece">1 to 4.</param>
    public static string SteakPiece(int piece) => $"{SteakPieces}/steak{piece}_s";

    /// <param name="cut">0 to 2: the line between pieces cut + 1 and cut + 2.</param>
    public static string SteakCut(int cut) => $"{Trigger}/{Tags.SteakCut}{cut}";

    /// <summary>The floating ice that the cup shows for an ice degree of 1 to 10.</summary>
    public static string FloatingIce(int degree) => $"{ColaIce}/twl_ice{degree}";
}
