namespace Griddle.Game.UILobby;

/// <summary>The limits of a dish's price list that the store and the popup keep to.</summary>
static class UpgradeLevels
{
    /// <summary>The last price entry that a dish's upgrade is ever charged from.</summary>
    public const int TopEntry = 4;

    /// <summary>The highest level of a dish.</summary>
    public const int TopLevel = 5;
}
