namespace Griddle.Game.Round;

/// <summary>An item that a stage gives, and how many.</summary>
public sealed class RewardItemInfo(int itemID, int itemCount)
{
    public int itemID = itemID;
    public int itemCount = itemCount;
}
