using Griddle.Game.Data.Save;

namespace Griddle.Content.Windows.Lobby;

/// <summary>The sprites of the lobby's functions and settings.</summary>
static class LobbyIcons
{
    public const string Burger = "Lobby/Burger", Pan = "Lobby/Pan", Gift = "Lobby/Gift", Book = "Lobby/Book";
    public const string Envelope = "Lobby/Envelope", Speaker = "Lobby/Speaker", Note = "Lobby/Note", Glove = "Lobby/Glove";
    public const string Bell = "Lobby/Bell";

    /// <summary>The icon of each lobby function, in the order of <see cref="MenuUILocker"/>.</summary>
    public static readonly string[] Functions =
        [Burger, Pan, Icons.Clock, Icons.Customer, Icons.Coin, Gift, Gift];
}
