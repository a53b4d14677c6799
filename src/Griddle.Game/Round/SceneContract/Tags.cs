namespace Griddle.Game.Round.SceneContract;

/// <summary>The tags that the rules and the scene agree on.</summary>
public static class Tags
{
    /// <summary>The player's body, which stones hit and which rings the bell.</summary>
    public const string Player = "Player";

    /// <summary>The on-screen hands, which collect coins and pet the cat.</summary>
    public const string Hand = "hand";

    // A pickable item is tagged with the type of its row in the ingredient table.
    public const string Ingredient = "ingredient";
    public const string Food = "food";
    public const string Tool = "tool";
    public const string Other = "other";
    public const string Missile = "missile";

    /// <summary>Hot fat, which heats a skillet.</summary>
    public const string Oil = "oil";

    /// <summary>Floor and walls: plates break on them, and what lands there is tidied away.</summary>
    public const string Wall = "Wall";

    public const string Board = "tool_board";
    public const string Drawer = "drawer";

    /// <summary>A serving spot, whose name is its seat's number.</summary>
    public const string Bar = "bar";

    /// <summary>A hit volume of a customer or of the cat.</summary>
    public const string CustomerTarget = "aicustomer_target";

    /// <summary>The volumes beside a customer that tell which side a blow comes from.</summary>
    public const string AttackDirection = "trigger_attack_dir";

    /// <summary>A volume in which the bat is solid and everything else is not.</summary>
    public const string BatZone = "trigger_basebal";

    /// <summary>A line along which the knife cuts a steak.</summary>
    public const string SteakCut = "trigger_steak";
}
