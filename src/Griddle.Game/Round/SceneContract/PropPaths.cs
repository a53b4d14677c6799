namespace Griddle.Game.Round.SceneContract;

/// <summary>The children of the restaurant's props that the rules look up, relative to each prop's root.</summary>
public static class PropPaths
{
    public const string CatTemplate = ItemPaths.PropFolder + "cat";
    public const string TrashCanTemplate = ItemPaths.PropFolder + "trash_can";
    public const string CoinCanTemplate = ItemPaths.PropFolder + "coin_can";
    public const string SavingCanTemplate = ItemPaths.PropFolder + "saving_can";
    public const string MoneyTemplate = ItemPaths.PropFolder + "money_one";
    public const string CoinsTemplate = ItemPaths.PropFolder + "coins";

    /// <summary>The cat's animated body, which carries its animator and hears the ends of its clips.</summary>
    public const string CatBody = "cat";

    /// <summary>The head that a dish is brought to and that the hand pets.</summary>
    public const string CatHead = "cat/body/head";

    /// <summary>Where a thrown knife shows stuck; each child is one point.</summary>
    public const string CatKnifePoints = "cat/body/knife_points";

    /// <summary>The volumes that blows and bullets hit.</summary>
    public const string CatHitVolume = "cat/body";

    /// <summary>The trash can's animated body, whose states are named by <c>TrashcanAnimName</c>.</summary>
    public const string TrashCanBody = "can";

    /// <summary>The opening that takes what falls in.</summary>
    public const string TrashCanOpening = "can/opening";

    /// <summary>Where a dropped item is carried to, above the opening.</summary>
    public const string TrashCanTop = "top";

    // The fill states of a money can, each with sparkles of its own but the first.
    public const string CanEmpty = "StateEmpty";
    public const string CanQuarter = "StateQuater";
    public const string CanHalf = "StateHalf";
    public const string CanFull = "StateFull";
    public const string CanParticle = "stateParticle";

    /// <summary>The slot that coins drop into.</summary>
    public const string CanTop = "top";

    /// <summary>The glowing edge shown while the saving can's window is open.</summary>
    public const string CanOutline = "outline";

    public static string[] CanStates { get; } = [CanEmpty, CanQuarter, CanHalf, CanFull];
}
