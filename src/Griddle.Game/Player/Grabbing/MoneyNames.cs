namespace Griddle.Game.Player;

/// <summary>Money and coins are told by their names, which are searched again only once the name has changed.</summary>
public sealed class MoneyNames(Component host)
{
    const string Money = "money", Coins = "coins";

    string? nameRead;
    bool isMoney, isCoins;

    public bool IsMoney
    {
        get
        {
            ReadName();
            return isMoney;
        }
    }

    public bool IsCoins
    {
        get
        {
            ReadName();
            return isCoins;
        }
    }

    void ReadName()
    {
        var name = host.Owner.Name;
        if (!ReferenceEquals(name, nameRead))
            (nameRead, isMoney, isCoins) = (name, name.Contains(Money, StringComparison.Ordinal), name.Contains(Coins, StringComparison.Ordinal));
    }
}
