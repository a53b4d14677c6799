namespace Griddle.Game.Round;

/// <summary>Runs one round of play.</summary>
public sealed partial class HamburgGameManager : ComponentSingleton<HamburgGameManager>
{
    public GameMode mGameMode { get; set; }
}
